namespace Korvex.Workbench;

/// <summary>
/// What a monkey watches besides the log: the wallet never below zero, time never stopped with nothing on the screen
/// to press, and no control left standing off the screen or shrunk to nothing once it has come to rest.
/// </summary>
public sealed class MonkeyWatch
{
    /// <summary>A stopped clock that lasts this long with nothing to press has stranded the player.</summary>
    private const int FrozenTicksAllowed = 3 * GameTime.TicksPerSecond;

    /// <summary>A control that has not moved for this long has finished its entry: the longest waits five seconds first.</summary>
    private const int RestTicks = 10 * GameTime.TicksPerSecond;

    private const float SmallestControl = 4;

    private readonly Dictionary<Widget, (Rect Area, int Still)> controls = [];
    private readonly HashSet<string> said = [];
    private int frozenTicks;

    /// <summary>Looks at the state after a tick and adds what is wrong to <paramref name="faults"/>, each fault once.</summary>
    public void Look(List<string> faults)
    {
        string scene = Scenes.Active.Name;
        if (StoreManager.totalCoins < 0) Say(faults, $"{scene}: the wallet holds {StoreManager.totalCoins} coins");
        if (Preferences.GetInt(PlayerPrefManager.totalCoinsHave) < 0)
        {
            Say(faults, $"{scene}: the stored coins are {Preferences.GetInt(PlayerPrefManager.totalCoinsHave)}");
        }

        List<Widget> live = Monkey.LiveControls();
        frozenTicks = GameTime.Scale == 0 && live.Count == 0 && !Monkey.GuiTexturesShow() ? frozenTicks + 1 : 0;
        if (frozenTicks == FrozenTicksAllowed) Say(faults, $"{scene}: time stands still and nothing on the screen answers a press");

        WatchRest(live, faults, scene);
    }

    private void WatchRest(List<Widget> live, List<string> faults, string scene)
    {
        var seen = new HashSet<Widget>(live);
        foreach (Widget gone in controls.Keys.Where(widget => !seen.Contains(widget)).ToList()) controls.Remove(gone);

        foreach (Widget widget in live)
        {
            Rect area = widget.Area;
            int still = controls.TryGetValue(widget, out var before) && before.Area == area ? before.Still + 1 : 0;
            controls[widget] = (area, still);
            if (still != RestTicks || !OutOfPlace(area)) continue;

            Say(faults, $"{scene}: {widget.Owner.Path} rests at {area} on a {Screen.Width}x{Screen.Height} screen");
        }
    }

    private static bool OutOfPlace(Rect area) =>
        area.Width < SmallestControl || area.Height < SmallestControl
        || area.X + area.Width <= 0 || area.Y + area.Height <= 0 || area.X >= Screen.Width || area.Y >= Screen.Height;

    private void Say(List<string> faults, string fault)
    {
        if (said.Add(fault)) faults.Add(fault);
    }
}
