namespace Korvex.Game;

/// <summary>What both menus clear as they start, so that no editor level's finish or save point outlives the trip home.</summary>
public static class MenuStart
{
    public static void ClearLevelFlags()
    {
        BodyTriggerCs.EditorlevelComplete = false;
        BodyTriggerCs.Islevelcompleted = false;
        Leveltarget.isreset = true;
        triggercheck.savepos = Vector3.Zero;
    }
}
