namespace Korvex.Content;

/// <summary>
/// The level-failed page's home and replay, which the fail panel's 3D buttons call. Nothing opens the page itself, so
/// it stays hidden; its fail text is ready should a scene show it.
/// </summary>
public static class FailedPage
{
    public static LevelFail_Korvex AddTo(SceneObject layer)
    {
        SceneObject page = Pages.Hidden(layer, "LevelFailed", out _);
        Label text = Ui.Text(page, "FailText", "", new Vector2(640, 520), new Vector2(600, 70), TextStyles.Title);
        return page.Add(new LevelFail_Korvex { textToShow = text, objectsType1 = [text.Owner] });
    }
}
