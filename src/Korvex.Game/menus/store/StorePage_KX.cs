namespace Korvex.Game;

/// <summary>The coin store: a pop-up whose panels slide and fade in, paged sideways. It changes no coins itself.</summary>
public sealed class StorePage_KX : Component
{
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public SceneObject[] objectsType4 = [];
    public Label[] itemsTxt = [];

    /// <summary>The carrier of the panels.</summary>
    public SceneObject? Slider;
    public float val = 1000;

    /// <summary>For each panel, the carrier's local position that shows it.</summary>
    public SceneObject[] pagePoses = [];

    /// <summary>The paging buttons; the one of the panel on show is hidden, the others show.</summary>
    public SceneObject[] prvNxtBtns = [];
    public int AtPosition;

    public void Open() => Owner.SwitchOn();

    public void Close() => Owner.SwitchOff();

    /// <summary>Back to whatever lies beneath the store.</summary>
    public void OpenMenu() => Close();

    public void gotoPage(int num)
    {
        if (num < 0 || num >= pagePoses.Length) return;

        Slider?.Play(Tween.MoveTo(pagePoses[num].LocalPosition).Over(0.5f).Local());
        AtPosition = num;
        UpdatePaging();
    }

    protected override void OnEnabled()
    {
        PageEntry.Drop(objectsType1, val, time: 1, delay: 0.2f, stagger: 0.2f);
        Log.Info("show store btns" + GameTime.Scale);
        PageEntry.Drop(objectsType2, -val, time: 0.5f, delay: 0.2f, stagger: 0.1f);
        PageEntry.FadeIn(objectsType3, time: 1);
        float after = 0.2f + 0.1f * objectsType2.Length;
        for (int k = 0; k < objectsType4.Length; k++)
        {
            objectsType4[k].StopTweens();
            objectsType4[k].Play(Tween.MoveFrom(x: -1000).Over(1).After(after + 0.2f * k));
        }

        UpdatePaging();
    }

    private void UpdatePaging()
    {
        for (int i = 0; i < prvNxtBtns.Length; i++) prvNxtBtns[i].Switch(i != AtPosition);
    }
}
