namespace Korvex.Game;

/// <summary>Shows the next of several water variants each time any key or button goes down.</summary>
public sealed class ChangeWater : Component
{
    public SceneObject[] waters = [];
    private int currentIndex;

    protected override void OnFrame()
    {
        if (!Input.AnyKeyDown && !Input.MouseDown(Input.PrimaryButton) || waters.Length == 0) return;

        currentIndex = currentIndex == waters.Length - 1 ? 0 : currentIndex + 1;
        foreach (SceneObject water in waters) Subtree.Switch(water, false);
        Subtree.Switch(waters[currentIndex], true);
    }
}
