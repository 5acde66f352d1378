namespace Korvex.Content;

/// <summary>
/// A pill at the top of the screen, between the photo buttons and the pause button, that counts down the day
/// until the next daily track; the count goes on between visits.
/// </summary>
public static class DayCountdown
{
    public const string BoardName = "DayCountdown";
    private const float Width = 240;
    private const float Height = 60;
    private const float TopMargin = 14;
    private const float Depth = 5;

    public static void AddTo(Scene scene)
    {
        var at = new Vector3(0.5f - Width / 2 / Screen.StandardWidth, 1 - (TopMargin + Height) / Screen.StandardHeight, Depth);
        SceneObject board = scene.Add(BoardName, at);
        board.Add(new GuiTexture { Picture = Art.LabelPill, PixelInset = new(0, 0, Width, Height) });
        board.Add(new GuiText { Text = "NEW DAILY TRACK IN", Style = TextStyles.Small with { Size = 17 }, PixelInset = new(0, Height / 2, Width, Height / 2 - 4) });

        // The count sets its own size from the screen's width.
        SceneObject time = board.AddChild(timers.LabelName, new(0, 0, 0.1f));
        time.Add(new GuiText { Text = "", Style = TextStyles.Number, PixelInset = new(0, 4, Width, Height / 2) });

        scene.Add("DayTimer").Add(new timers { startime = true });
    }
}
