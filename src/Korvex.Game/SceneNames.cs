/*
 * Names that go to Scenes.Load or are compared with Scenes.Active.Name, so a value must match its
 * scene's name exactly. LevelEditor, Tutorial and UserLevel are special cases: the bike's fail
 * sequence ends early in those three, without its panel or pause.
 */
namespace Korvex.Game;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string MainMenu = "MENU_KORVEX";
    public const string Ride = "Game_Main";
    public const string Loading = "Loading";

    public const string LevelEditor = "LevelEditor";
    public const string Tutorial = "TutorialScene";
    public const string FirstLevel3D = "LEVEL1";
    public const string UserLevel = "LEVEL_USERS";
    public const string LevelComplete3D = "NewLevelComplete";
    public const string UserLevelComplete = "Userlevelcomplete";
    public const string GameWon = "Gamewin";

    public const string LegacyMenu = "Menu";
    public const string Premenu = "Premenu";
    public const string Chapters = "Chapters";
    public const string BikeTesting = "BikeTestingScene";
}
