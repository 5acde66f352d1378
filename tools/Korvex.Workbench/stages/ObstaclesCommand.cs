/*
 * Defines the obstacles command and runs it: Create declares the arguments and hands the parsed
 * values to Ride. Ride opens the stage, whose expert rider does the steering, then alternates
 * between stepping the game and saving a picture with a line of status. The lookups by name need
 * the stage's scene, so they come after the window is opened.
 */
using System.CommandLine;
using Korvex.Desktop;

namespace Korvex.Workbench;

/// <summary>Rides the obstacles stage in a hidden window, keeping a picture every so often and saying where the bike is.</summary>
internal static class ObstaclesCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to write the pictures." };
        var seconds = new Option<float>("--seconds") { Description = "How long to ride.", DefaultValueFactory = _ => 60 };
        var every = new Option<float>("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 1 };
        var command = new Command("obstacles", "Rides every track object in a row and takes pictures of them moving.") { folder, seconds, every };
        command.SetAction(parsed => Ride(parsed.GetValue(folder)!, parsed.GetValue(seconds), parsed.GetValue(every)));
        return command;
    }

    private static void Ride(DirectoryInfo folder, float seconds, float every)
    {
        folder.Create();
        using GameWindow window = GameWindow.Open(ObstaclesStage.Data(), new RuntimeSetup(), ObstaclesStage.Name, visible: false);
        // The cast drops any part of a tick, so the pictures can come slightly sooner than asked.
        int ticks = (int)(every * GameTime.TicksPerSecond);
        // Listing where each piece stands lets a bike position printed later be matched to the
        // obstacle there.
        foreach (SceneObject piece in SceneObject.Find(ObstaclesStage.LevelName)?.Children ?? [])
        {
            Console.WriteLine($"{piece.Name} at {piece.Position.X:F1}");
        }

        // Each turn steps before it captures, so picture 0 shows the ride after one interval. With
        // 60 seconds and 1 between, the loop makes 61 pictures.
        for (int shot = 0; shot * every <= seconds; shot++)
        {
            window.Step(ticks);
            Vector3 bike = SceneObject.Find(BikeRig2D.FrameName)?.Position ?? default;
            string file = Path.Combine(folder.FullName, $"obstacles_{shot:D3}.png");
            File.WriteAllBytes(file, window.CapturePng());
            Vector2 speed = RBike.obj.Alive?.body.Velocity ?? default;
            // With no live bike the speed prints as zero and the crash value as -1.
            Console.WriteLine($"{file}: t {GameTime.Now:F1} bike ({bike.X:F1}, {bike.Y:F1}) speed {speed.X:F1} crashed {RBike.obj.Alive?.holded ?? -1}, finish at {ObstaclesStage.FinishX:F0}");
        }
    }
}
