/*
 * Holds the strings that tie track pieces to the code that finds them by name. PieceKit puts Deck
 * and Surface on a ridden piece, and LoopPiece names its halves LoopEntry and LoopExit, so use
 * these constants rather than retyping the text.
 */
namespace Korvex.Content;

/// <summary>The names that the bike, the crash and the level controller look for on track pieces.</summary>
public static class PieceNames
{
    public const string Deck = "Deck";
    public const string Surface = "Surface";
    public const string WaterTrigger = "waterTrigger";
    public const string CrashCatcher = "CrashCatcher";
    public const string BombShape = "BombShape";
    public const string Bomb = "Bomb";
    public const string Coin = "Coin";
    public const string Star = "Star";
    public const string SavePoint = "SavePoint";
    public const string SavePointLamp = "SavePointLamp";
    public const string Booster = "Booster";
    public const string Fire = "Fire";
    public const string FinishLine = "FinishLine";
    public const string ViewTrigger = "ViewTrigger";
    public const string LoopEntry = "LoopEntry";
    public const string LoopExit = "LoopExit";
}
