namespace Korvex.Workbench;

/// <summary>
/// A long evening in a few minutes: the first level ridden and replayed over and over, then many trips to the menu
/// and back, with a reading now and then of what might pile up.
/// </summary>
public sealed class Soak(Action<int> tick, Func<(int Textures, int Buffers)> card)
{
    private const int RideTicks = 2 * GameTime.TicksPerSecond;
    private const int MenuTicks = 2 * GameTime.TicksPerSecond;

    /// <summary>In a window, a picture every sixth of a second: often enough for the renderer to let go of what it no longer draws.</summary>
    private const int TicksAPicture = 10;
    private const int LoadTicksAllowed = 20 * GameTime.TicksPerSecond;

    private readonly SoakProbe probe = new();

    public List<SoakReading> Run(int replays, int trips)
    {
        Ride();
        var readings = new List<SoakReading> { Read("first ride") };
        for (int replay = 1; replay <= replays; replay++)
        {
            Scenes.Reload();
            tick(1);
            Ride();
            if (IsMilestone(replay, replays)) readings.Add(Read($"replay {replay}"));
        }

        for (int trip = 1; trip <= trips; trip++)
        {
            Go(SceneNames.MainMenu);
            for (int i = 0; i < MenuTicks; i += TicksAPicture) tick(TicksAPicture);
            RideRun.Choose(world: 1, level: 1, from: null);
            Go(SceneNames.Ride);
            Ride();
            if (IsMilestone(trip, trips)) readings.Add(Read($"menu trip {trip}"));
        }

        return readings;
    }

    private static bool IsMilestone(int done, int all) => done is 1 or 10 || done % 50 == 0 || done == all;

    private SoakReading Read(string after) => probe.Read(after, card());

    private void Ride()
    {
        Devices.KeyChanged(Key.Up, down: true);
        for (int i = 0; i < RideTicks; i += TicksAPicture)
        {
            tick(TicksAPicture);
            probe.Notice();
        }

        Devices.KeyChanged(Key.Up, down: false);
        tick(1);
    }

    private void Go(string scene)
    {
        loading.LoadTheLevel(scene);
        for (int waited = 0; Scenes.Active.Name != scene; waited++)
        {
            if (waited > LoadTicksAllowed) throw new InvalidOperationException($"{scene} did not load; {Scenes.Active.Name} shows.");
            tick(1);
            probe.Notice();
        }
    }
}
