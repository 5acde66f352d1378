namespace Korvex.Workbench;

/// <summary>What a monkey saw: every error line and every fault of the state that it watches, and every scene that it reached.</summary>
public sealed record MonkeyReport(List<string> Errors, List<string> Scenes);

/// <summary>Plays a scene like a toddler with a mouse and a keyboard.</summary>
public static class Monkey
{
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Escape, Key.Space];

    public static MonkeyReport Play(string scene, int seed, float seconds)
    {
        var report = new MonkeyReport([], []);
        var dice = new Random(seed);
        int ticksLeft = (int)(seconds * GameTime.TicksPerSecond);
        while (ticksLeft > 0)
        {
            using var run = GameRun.Start(SceneNames.Boot, seed, failOnFaults: false);

            // The first scene's loader stays for the whole of a real run, so every romp starts there and goes on at once.
            if (scene != SceneNames.Boot)
            {
                Scenes.Load(scene);
                run.Tick();
            }

            ticksLeft -= Romp(run, dice, ticksLeft, report);
        }

        return report;
    }

    private static int Romp(GameRun run, Random dice, int ticks, MonkeyReport report)
    {
        var held = new HashSet<Key>();
        var watch = new MonkeyWatch();
        for (int tick = 0; tick < ticks; tick++)
        {
            Act(dice, held);
            run.Tick();
            Note(run, report);
            watch.Look(report.Errors);
            if (Application.QuitWanted) return tick + 1;
        }

        return ticks;
    }

    private static void Act(Random dice, HashSet<Key> held)
    {
        int roll = dice.Next(100);
        var somewhere = new Vector2(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
        if (roll < 8 && Controls() is { Count: > 0 } controls && dice.Next(10) < 8) somewhere = controls[dice.Next(controls.Count)];
        if (roll < 8)
        {
            Devices.PointerMoved(somewhere);
            Devices.PointerButton(0, down: true, somewhere);
            Devices.PointerButton(0, down: false, somewhere);
        }
        else if (roll < 10)
        {
            Devices.PointerButton(0, down: true, somewhere);
        }
        else if (roll < 12)
        {
            Devices.PointerMoved(somewhere);
            Devices.PointerButton(0, down: false, somewhere);
        }
        else if (roll < 18)
        {
            Key key = Keys[dice.Next(Keys.Length)];
            bool down = held.Add(key) || !held.Remove(key);
            Devices.KeyChanged(key, down);
        }
        else if (roll < 19)
        {
            Devices.Wheel(dice.Next(2) == 0 ? 1 : -1);
        }
    }

    /// <summary>
    /// A callback that threw, or a way to a scene that is not there. The game's own error-level lines, such as the
    /// crash and explosion markers, are part of its log and no fault.
    /// </summary>
    private static bool IsFault(LogLine line) =>
        line.Failure is not null || line.Text.StartsWith(Scenes.MissingScene, StringComparison.Ordinal);

    /// <summary>The centres of everything on the screen that answers a press, GUI textures included.</summary>
    private static List<Vector2> Controls() =>
    [
        .. Pressable().Select(widget => widget.Area.Centre),
        .. ShownGuiTextures().Select(texture => texture.ScreenRect.Centre),
    ];

    /// <summary>The buttons and toggles that a press reaches now, those of scroll views and carousels left out since they scroll away.</summary>
    internal static List<Widget> LiveControls() => [.. Pressable().Where(widget => !InList(widget))];

    private static IEnumerable<Widget> Pressable() =>
        WidgetLayer.All
            .SelectMany(layer => layer.Owner.AllBelow<Widget>())
            .Where(widget => widget is Button or Toggle && widget.IsRunning);

    internal static bool GuiTexturesShow() => ShownGuiTextures().Any();

    private static IEnumerable<GuiTexture> ShownGuiTextures() =>
        GuiTexture.All.Where(texture => texture.Picture is not null && OnScreen(texture.ScreenRect.Centre));

    private static bool InList(Widget widget)
    {
        for (SceneObject? above = widget.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { IsRunning: true } || above.Get<SwipeControlXY>() is { IsRunning: true }) return true;
        }

        return false;
    }

    private static bool OnScreen(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Screen.Width && point.Y < Screen.Height;

    private static void Note(GameRun run, MonkeyReport report)
    {
        if (report.Scenes.Count == 0 || report.Scenes[^1] != run.Scene.Name)
        {
            if (!report.Scenes.Contains(run.Scene.Name)) report.Scenes.Add(run.Scene.Name);
        }

        foreach (LogLine line in run.TakeLog())
        {
            if (IsFault(line)) report.Errors.Add(line.Text);
        }
    }
}
