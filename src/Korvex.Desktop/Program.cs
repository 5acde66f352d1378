using System.Runtime.InteropServices;
using Korvex.Content;
using Korvex.Desktop;

NativeHeap.HandBackLargeBlocks();
using var folder = SaveFolder.ForPlayer();
if (!folder.TryLock())
{
    Console.Error.WriteLine("Korvex is already running.");
    return 1;
}

using var log = new LogFile(folder.LogFile);
using var saves = new SaveFile(folder.PreferencesFile);
_ = Speaker.Prepare(GameSounds.All);
try
{
    var host = new DesktopHost(Fonts.Display);
    var setup = StandIns.Fill(new RuntimeSetup { WaitsForLoads = false, Vault = saves, LogReader = log.Read, Host = host });
    using GameWindow window = GameWindow.Open(KorvexGame.Data, setup);
    using Speaker? speaker = Speaker.TryOpen();

    // Asked to stop by the system, the game closes as from its window, so that progress and the log are written.
    using var stop = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
    {
        signal.Cancel = true;
        window.Close();
    });
    window.AfterTick = () => speaker?.Mix();
    window.Run();
    return 0;
}
catch (WindowUnavailableException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
