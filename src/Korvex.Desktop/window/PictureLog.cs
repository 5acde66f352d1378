using System.Diagnostics;
using System.Globalization;

namespace Korvex.Desktop;

/// <summary>
/// Notes in the log when the first picture is up and when it first shows all its art, when each later scene's first
/// picture is up, and the longest pause between pictures before it, so that a slow start or a load that stalls the
/// window shows in the player's log.
/// </summary>
public sealed class PictureLog
{
    public const string FirstPicture = "First picture: ";
    public const string WholePicture = "Whole picture: ";
    public const string OnScreen = "On screen: ";
    public const string LongestPause = "longest pause between pictures ";

    private readonly Stopwatch sinceLast = new();
    private string? shown;
    private bool wasWhole;
    private TimeSpan longestPause;

    /// <summary>Call after each picture is presented, with the name of the scene it shows and whether all its art was in.</summary>
    public void Presented(string scene, bool whole)
    {
        if (sinceLast.IsRunning && sinceLast.Elapsed > longestPause) longestPause = sinceLast.Elapsed;
        sinceLast.Restart();
        if (whole && !wasWhole) Log.Info(WholePicture + scene);
        wasWhole |= whole;
        if (scene == shown) return;

        string pause = longestPause.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture);
        Log.Info(shown is null ? FirstPicture + scene : $"{OnScreen}{scene}, {LongestPause}{pause} ms");
        (shown, longestPause) = (scene, TimeSpan.Zero);
    }
}
