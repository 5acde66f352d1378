namespace Korvex.Tests.Game.Editor3D;

/// <summary>A fresh run of a 3D-bike scene, played by touches and keys as a player would.</summary>
internal sealed class Ride3D : IDisposable
{
    private readonly GameRun run;

    public Ride3D(string scene) => run = GameRun.Start(scene);

    public GameRun Run => run;

    public Vector3 Bike => SceneObject.Find(Scene3DNames.Frame)!.Position;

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

    /// <summary>
    /// Rides by touch alone: a finger on the throttle all along, and a second one leaning forward while the nose is up
    /// and back while it is down, until the condition holds or the time runs out.
    /// </summary>
    public bool RideUntil(Func<bool> condition, float seconds, bool lean = true)
    {
        const long Throttle = 11, Lean = 12;
        string? leaning = null;
        Vector2 Centre(string name) => SceneObject.Find(name)!.Need<GuiTexture>().ScreenRect.Centre;

        Devices.Touch(Throttle, TouchPhase.Began, Centre(Motorcycle_Controller.Accel));
        for (int i = 0; i < seconds * GameTime.TicksPerSecond && !condition(); i++)
        {
            float z = SceneObject.Find(Scene3DNames.Frame)!.Angles.Z;
            string? wanted = !lean ? null : z is > 15 and < 180 ? Motorcycle_Controller.RightButton : z is >= 180 and < 345 ? Motorcycle_Controller.LeftButton : null;
            if (wanted != leaning)
            {
                if (leaning is not null) Devices.Touch(Lean, TouchPhase.Ended, Centre(leaning));
                if (wanted is not null) Devices.Touch(Lean, TouchPhase.Began, Centre(wanted));
                leaning = wanted;
            }

            run.Tick();
        }

        Devices.Touch(Throttle, TouchPhase.Ended, Vector2.Zero);
        if (leaning is not null) Devices.Touch(Lean, TouchPhase.Ended, Vector2.Zero);
        run.Tick();
        return condition();
    }

    /// <summary>Taps a 3D button of a panel where its own camera shows it.</summary>
    public void TapPanel(string button, Camera camera) => Click(camera.ToScreen(SceneObject.Find(button)!.Position).XY);

    /// <summary>The clips sounding on the audio source of a named object.</summary>
    public static string[] Sounding(string holder)
    {
        AudioSource? source = SceneObject.Find(holder)?.Get<AudioSource>();
        return [.. Sound.Voices.Where(voice => voice.Source == source && !voice.IsOver).Select(voice => voice.Clip.Name)];
    }

    public void Dispose() => run.Dispose();
}
