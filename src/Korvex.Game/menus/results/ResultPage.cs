namespace Korvex.Game;

/// <summary>What the finish and the fail pages share: closing gives game time back, and the ways on from the level.</summary>
public static class ResultPage
{
    public static void Close(SceneObject page)
    {
        page.SwitchOff();
        GameTime.Scale = 1;
    }

    /// <summary>The bike starts again at the last save point reached.</summary>
    public static void Replay(SceneObject page)
    {
        Close(page);
        Scenes.Reload();
    }

    /// <summary>Home to the menu with a fresh fail count.</summary>
    public static void GoHome()
    {
        loading.LoadTheLevel(SceneNames.MainMenu);
        GameController.totalFails = 0;
    }

    /// <summary>Shows one of the texts at random, if there is a label and a text to show.</summary>
    public static void ShowOneOf(Label? label, IReadOnlyList<string> texts)
    {
        if (label is not null && texts.Count > 0) label.Text = Dice.Pick(texts);
    }
}
