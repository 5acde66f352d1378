namespace Korvex.Tests.Game.Editor3D;

/// <summary>A fresh run of a 3D-bike scene, played by touches and keys as a player would.</summary>
internal sealed class Ride3D : IDisposable
{
    private readonly GameRun run;

    public Ride3D(string scene) => run = GameRun.Start(scene);

    public GameRun Run => run;

    public Vector3 Bike => SceneObject.Find(Bike3DNames.Frame)!.Position;

    public string Scene => run.Scene.Name;

    public void Tick(int ticks = 1) => run.Tick(ticks);

    public void Wait(float seconds) => run.Wait(seconds);

    public bool WaitUntil(Func<bool> condition, float seconds) => run.WaitUntil(condition, seconds);

    /// <summary>Presses and lets go of a GUI texture, a tick each, at its centre.</summary>
    public void Tap(string guiTexture)
    {
        GuiTexture texture = SceneObject.Find(guiTexture)?.Get<GuiTexture>() ?? throw new InvalidOperationException($"No GUI texture {guiTexture} on show.");
        Click(texture.ScreenRect.Centre);
    }

    public void Click(Vector2 at)
    {
        Devices.PointerButton(Input.PrimaryButton, down: true, at);
        run.Tick();
        Devices.PointerButton(Input.PrimaryButton, down: false, at);
        run.Tick();
    }

    /// <summary>A real finger held on a GUI texture for some seconds.</summary>
    public void Hold(string guiTexture, float seconds, long finger = 7)
    {
        Vector2 at = SceneObject.Find(guiTexture)!.Need<GuiTexture>().ScreenRect.Centre;
        Devices.Touch(finger, TouchPhase.Began, at);
        run.Tick();
        for (int i = 1; i < seconds * GameTime.TicksPerSecond; i++)
        {
            Devices.Touch(finger, TouchPhase.Stationary, at);
            run.Tick();
        }

        Devices.Touch(finger, TouchPhase.Ended, at);
        run.Tick();
    }

    public void Key(Key key, bool down) => Devices.KeyChanged(key, down);

    public void Dispose() => run.Dispose();
}
