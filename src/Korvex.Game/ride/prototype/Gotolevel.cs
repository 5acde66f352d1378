namespace Korvex.Game;

/// <summary>A test tool that reads the number of a pressed "Level" object and only logs it.</summary>
public sealed class Gotolevel : Component
{
    private const float Reach = 100;
    private const int NumberFrom = 5;

    public Camera? Cam;
    public RayHit3D? hit;

    protected override void OnFrame()
    {
        if (!Input.MouseDown(Input.PrimaryButton) || Cam.Alive is not { } eye) return;

        hit = Physics3D.RayCast(eye.RayThrough(Input.PointerPosition), Reach);
        if (hit is not { Object.Name: var name } || !name.Contains("Level", StringComparison.Ordinal)) return;
        if (name.Length > NumberFrom && int.TryParse(name[NumberFrom..], out int number)) Log.Info("i value " + number);
    }
}
