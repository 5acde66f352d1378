/*
 * Answers presses on the theme page by swapping the pictures of the three length buttons and
 * logging the rest. No field keeps the chosen length; only the pictures show it.
 */
namespace Korvex.Game;

/// <summary>The theme page: three track lengths shown chosen or not by their textures, and theme buttons that only log.</summary>
public sealed class SelectLevelTheme : Component
{
    /// <summary>
    /// LengthLines, selectedTex and resetTex are read with the same index, so all four must keep
    /// the same order and length.
    /// </summary>
    public static readonly string[] Lengths = ["250Mts", "500Mts", "1000Mts"];

    private static readonly (string Name, string Line)[] LoggedOnly =
    [
        ("enterNameSrart", "this is enterNameSrart btn"), ("iceTheme", "this is iceTheme btn"),
        ("nightTheme", "this is nightTheme btn"), ("skyTheme", "this is skyTheme btn"),
        ("fantasyTheme", "this is fantasyTheme btn"), ("desertTheme", "this is desertTheme btn"),
    ];

    private static readonly string[] LengthLines = ["this is 250 MTS btn", "this is 500 MTS btn", "this is 1000 MTS btn"];

    public Picture?[] selectedTex = new Picture?[3];
    public Picture?[] resetTex = new Picture?[3];

    protected override void OnFrame()
    {
        if (LegacyPress.Down(out Vector2 point)) BtnClicks(point);
    }

    public void BtnClicks(Vector2 point)
    {
        // Only the log line is written here; LegacyMoreButtons hears the same press and moves the
        // pages.
        if (LegacyPress.Hit("backSelTheme", point)) Log.Info("this is select theme back btn");

        for (int i = 0; i < Lengths.Length; i++)
        {
            if (!LegacyPress.Hit(Lengths[i], point)) continue;

            for (int other = 0; other < Lengths.Length; other++)
            {
                // A press on "500Mts" gives i = 1, so button 1 takes selectedTex[1] while buttons
                // 0 and 2 take their resetTex pictures.
                LegacyPress.Texture(Lengths[other])?.Picture = other == i ? selectedTex[other] : resetTex[other];
            }

            Log.Info(LengthLines[i]);
        }

        foreach ((string name, string line) in LoggedOnly)
        {
            if (LegacyPress.Hit(name, point)) Log.Info(line);
        }
    }
}
