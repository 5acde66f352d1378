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

        int last = PlayerPrefManager.getIntVal(LastShownKey, -1);

        // A stored index outside the list, or a count larger than the list, starts again at the first.
        int index = last >= 0 && last < MGList.Count - 1 ? last + 1 : 0;
        if (index >= MgListCount) index = 0;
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
