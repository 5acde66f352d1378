namespace Korvex.Game;

/// <summary>A developers' label with the stored session count, which nothing in the game counts yet.</summary>
public sealed class Session_N_PageNav_CountDisplay : Component
{
    public const string SessionKey = "SessionCount";

    public bool isSessionNavteCount;

    public void SetNavigationCountDisplay()
    {
        if (!isSessionNavteCount || Owner.Get<Label>() is not { } label) return;

        label.Text = "SessionCount=" + PlayerPrefManager.getIntVal(SessionKey, 1);
    }

    protected override void OnStart() => After(0.5f, SetNavigationCountDisplay);
}
