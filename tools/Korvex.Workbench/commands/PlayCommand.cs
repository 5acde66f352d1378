/*
 * Sets the chosen world and level in the game's static fields, then opens the scene in a desktop
 * window and stays in its Run until that returns.
 */
using System.CommandLine;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>Opens any scene in the real window, with a throwaway store.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("scene") { Description = "The scene to open." };
        var choice = new RideChoiceOptions();
        var command = new Command("play", "Open a scene in the window.") { scene };
        choice.AddTo(command);
        command.SetAction(result =>
        {
            // Comes before the window opens so that the scene finds the choice already made; an
            // option left out leaves its static field as it was.
            choice.Read(result).Apply();
            try
            {
                var setup = new RuntimeSetup { WaitsForLoads = false, Host = new DesktopHost(Fonts.Display) };
                using GameWindow window = GameWindow.Open(Workbench.Game, setup, result.GetValue(scene));
                window.Run();
                return 0;
            }
            catch (WindowUnavailableException failure)
            {
                // Only a missing window is handled here: its message goes to stderr and the exit
                // code is 2.
                Console.Error.WriteLine(failure.Message);
                return 2;
            }
        });
        return command;
    }
}
