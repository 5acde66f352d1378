namespace Korvex.Tests.Game.Menus.Utilities;

/// <summary>Presses, drags and lifts the mouse over several ticks, in GUI pixels from the top left.</summary>
internal static class Finger
{
    public static Vector2 Screen(Vector2 gui) => new(gui.X, Korvex.Engine.Screen.Height - gui.Y);

    /// <summary>A flick lets go in the tick of its last move; a drag stops first.</summary>
    public static void Drag(this GameRun run, Vector2 from, Vector2 to, int ticks, bool flick = false)
    {
        Devices.PointerMoved(Screen(from));
        Devices.PointerButton(Input.PrimaryButton, down: true, Screen(from));
        run.Tick();
        for (int i = 1; i <= ticks; i++)
        {
            Devices.PointerMoved(Screen(Vector2.Lerp(from, to, (float)i / ticks)));
            if (i < ticks || !flick) run.Tick();
        }

        Devices.PointerButton(Input.PrimaryButton, down: false, Screen(to));
        run.Tick();
    }

    public static void Tap(this GameRun run, Vector2 at) => run.Drag(at, at, ticks: 0);
}
