namespace Korvex.Game;

/// <summary>A more-games page that shows the next of its items each time, in turn, and remembers where it was.</summary>
public sealed class LCMoreGames : Component
{
    public const string LastShownKey = "LastShownMGIndex";

    public static LCMoreGames? instance;

    public List<SceneObject> MGList = [];
    public bool IsCreatedMGList;
    public int MgListCount;

    public void CreateMGList(int count) => (IsCreatedMGList, MgListCount) = (true, count);

    public void SetMGList()
    {
        if (MGList.Count == 0) return;

        int index = PlayerPrefManager.getIntVal(LastShownKey, -1) + 1;

        // A count larger than the list must not reach past it.
        if (index >= MgListCount || index >= MGList.Count) index = 0;
        MGList[index].SwitchOn();
        PlayerPrefManager.setIntVal(LastShownKey, index);
    }

    public void Open() { }

    public void Close() => Owner.SwitchOff();

    public void MGBtnClick(int index) { }

    protected override void OnCreated()
    {
        instance = this;
        IsCreatedMGList = false;
        Owner.SwitchOff();
    }
}
