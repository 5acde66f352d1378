using Korvex.Content;
using Korvex.Desktop;

try
{
    using GameWindow window = GameWindow.Open(KorvexGame.Data, new RuntimeSetup { WaitsForLoads = false });
    window.Run();
    return 0;
}
catch (WindowUnavailableException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
