/*
 * Tags by which physics code tells objects apart: the bike's probe counts only Ground as ground,
 * and the finish answers only to FrontWheel, so values must match the scenes' tags.
 */
namespace Korvex.Game;

public static class Tags
{
    public const string Opponent = "Opponent";
    public const string Player = "Player";
    public const string Bridge = "Bridge";
    public const string Booster = "Booster";
    public const string LongView = "Longview";
    public const string LongView2 = "Longview2";
    public const string LongView3 = "Longview3";
    public const string NormalView = "Normalview";

    public const string FrontWheel = "Frontwheel";
    public const string RearWheel = "Rearwheel";
    public const string Ground = "Ground";
    public const string Finish = "Finish";
}
