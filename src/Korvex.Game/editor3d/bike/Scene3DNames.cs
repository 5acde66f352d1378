/*
 * Strings shared by lookups and tag tests in the 3D scenes; they must match the objects as set up
 * there. A mismatch can pass quietly, since callers such as Crashsetup and Finishblast skip what
 * SceneObject.Find does not give them.
 */
namespace Korvex.Game;

/// <summary>Object names and tags of the 3D-bike scenes that more than one behaviour uses.</summary>
public static class Scene3DNames
{
    public const string Frame = "body";
    /// <summary>
    /// An object's name, not its tag: the finish tests Tags.FrontWheel, which is spelled
    /// differently.
    /// </summary>
    public const string FrontWheel = "front wheel";
    public const string RearWheel = "rear wheel";
    public const string FrontFork = "front fork";
    public const string RearFork = "rear fork";
    public const string BodyTrigger = "body trigger";
    public const string LevelTarget = "Leveltarget";
    public const string Levelfail = "Levelfail";
    public const string PlayerPos = "Playerpos";
    public const string MainCamera = "Main Camera";
    /// <summary>
    /// Crashsetup puts this object 30 below the lowest point it recorded: -10 gives -40.
    /// </summary>
    public const string CrashCatcher = "Crash";

    public const string TriggerTag = "Trigger";
    public const string SavePointTag = "Savepoint1";
    public const string HelpFinishTag = "Helpfinish";
    public const string CoinTag = "Coin";
    public const string InventoryTag = "Inventory";
    public const string IntroCameraTag = "Cam2";

    public const string Booster = "Booster";
    public const string Dynamite = "Dynamite";
    public const string Boost = "Boost";
    public const string LevelEnd = "LevelComplete_End";
    public const string LevelEnd1 = "LevelComplete_End1";
}
