namespace Korvex.Engine;

/// <summary>What a game consists of. Its first scene is the one that it starts with.</summary>
public sealed record GameData(string Identifier, IReadOnlyList<SceneDefinition> Scenes, ResourceCatalogue Resources, IReadOnlyList<Font> Fonts);

/// <summary>The surroundings of a run. The same surroundings and the same input give the same run.</summary>
public sealed record RuntimeSetup
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public Action<LogLine>? LogReader { get; init; }

    public float TickLength { get; init; } = 1f / GameTime.TicksPerSecond;

    public (int Width, int Height) ScreenSize { get; init; } = (Screen.StandardWidth, Screen.StandardHeight);

    /// <summary>Makes every background load take the same number of ticks, by waiting for it. A window never waits.</summary>
    public bool WaitsForLoads { get; init; } = true;

    /// <summary>The program around the game; none answers nothing.</summary>
    public IHostActivity? Host { get; init; }

    public IPushClient? Push { get; init; }

    public ILocalPushClient? LocalPush { get; init; }

    public IUrlOpener? Links { get; init; }

    public IWebDownload? Web { get; init; }

    /// <summary>Where the preferences are kept between runs; by default nowhere.</summary>
    public IPreferenceVault Vault { get; init; } = new MemoryVault();
}

/// <summary>One run of a game. The engine's services are static, so there is one run at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly RuntimeSetup setup;

    public Runtime(GameData game, RuntimeSetup setup)
    {
        this.setup = setup;
        EndScene(game.Scenes);
        Log.Reader = setup.LogReader;
        Resources.Catalogue = game.Resources;
        GameTime.Restart(setup.Clock, setup.TickLength);
        Dice.Restart(setup.Seed);
        Screen.Restart(setup.ScreenSize.Width, setup.ScreenSize.Height);
        Sound.Restart();
        Host.Restart();
        Host.Activity = setup.Host;
        Platform.Restart(setup);
        Preferences.Restart(setup.Vault);
        Application.Restart(game.Identifier);
        Input.Restart();
        PointerDispatch.Clear();
        Canvas.Clear();
        Gui.Clear();
        ScreenGrab.Clear();
    }

    /// <summary>Changes to a scene between two ticks.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        EndTick();
    }

    public void Tick()
    {
        GameTime.Advance();
        Input.Take();
        Host.DeliverReplies();
        Platform.DeliverReplies();
        Schedule.StartPending();

        if (GameTime.Delta > 0)
        {
            Schedule.PhysicsStep.Run();
            World2D.Step(GameTime.Delta);
            Contacts2D.Deliver();
            Physics3D.Step(GameTime.Delta);
        }

        PointerDispatch.Run();
        Schedule.StartPending();
        Schedule.Frame.Run();
        DelayedCalls.Run();
        Routines.Run(atFrameEnd: false);
        Tweens.Run();
        Schedule.Animate.Run();
        Schedule.LateFrame.Run();
        Gui.BeginPass();
        Schedule.Gui.Run();
        Routines.Run(atFrameEnd: true);
        Sound.Advance();
        EndTick();
    }

    /// <summary>Ends the run; what the last objects wrote as they went is kept too.</summary>
    public void Dispose()
    {
        EndScene([]);
        Preferences.Save();
    }

    private static void EndScene(IEnumerable<SceneDefinition> nextScenes)
    {
        Scenes.Restart(nextScenes);
        Physics3D.Clear();
        Schedule.StartPending();
        Schedule.Prune();
        DelayedCalls.Clear();
        Routines.Clear();
        Tweens.Clear();
        Destruction.Clear();
        World2D.Restart();
    }

    private void EndTick()
    {
        Destruction.Run();
        Scenes.ChangeIfDue(setup.WaitsForLoads);

        // A picture may follow, and it must not show a scene or a page that has not been set up yet.
        Schedule.StartPending();
        Schedule.Prune();
        Widgets.Draw();
        GuiDrawing.Draw();
        Preferences.Save();
    }
}
