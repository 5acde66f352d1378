/*
 * Declares the track command's arguments and passes them to TrackShots.Take, which does the
 * riding, with the interval fixed at two seconds.
 */
using System.CommandLine;

namespace Korvex.Workbench;

/// <summary>Rides a level at full throttle in a hidden window and keeps a picture every two seconds.</summary>
internal static class TrackCommand
{
    public static Command Create()
    {
        var world = new Argument<int>("world") { Description = "1 or 2." };
        var level = new Argument<int>("level") { Description = "The level's number, from 1." };
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to write the pictures." };
        var seconds = new Option<float>("--seconds") { Description = "How long to ride.", DefaultValueFactory = _ => 30 };
        // Left out, this is 0, which TrackStage takes as the ordinary start. Any other value drops
        // the bike from above at that x.
        var from = new Option<float>("--from") { Description = "Where along the track the bike starts." };
        var track = new Command("track", "Rides a level at full throttle and takes a picture every two seconds.") { world, level, folder, seconds, from };
        // The level stays counted from 1 here, as TrackStage.For takes off the one. The default 30
        // seconds gives shots 0 to 15, so 16 pictures.
        track.SetAction(parsed => TrackShots.Take(parsed.GetValue(world), parsed.GetValue(level), parsed.GetValue(folder)!, everySeconds: 2, parsed.GetValue(seconds), parsed.GetValue(from)));
        return track;
    }
}
