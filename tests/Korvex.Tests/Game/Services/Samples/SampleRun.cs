namespace Korvex.Tests.Game.Services.Samples;

/// <summary>Presses the sample's widgets as a player would, by the names of their objects.</summary>
internal static class SampleRun
{
    public static void Press(this GameRun run, string button)
    {
        Button found = Widgets.Find<Button>(button) ?? throw new InvalidOperationException($"No button {button} is on show.");
        Vector2 centre = found.Area.Centre;
        Devices.PointerMoved(centre);
        Devices.PointerButton(Input.PrimaryButton, down: true, centre);
        run.Tick();
        Devices.PointerButton(Input.PrimaryButton, down: false, centre);
        run.Tick(2);
    }

    public static string Shown(string label) => Widgets.Find<Label>(label)?.Text ?? "";
}
