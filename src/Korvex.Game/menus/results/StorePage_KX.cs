namespace Korvex.Game;

/// <summary>The coin store: a pop-up whose contents arrive when it opens and which pages sideways between its panels.</summary>
public sealed class StorePage_KX : Component
{
    public SceneObject[] objectsType1 = [];
    public SceneObject[] objectsType2 = [];
    public SceneObject[] objectsType3 = [];
    public SceneObject[] objectsType4 = [];
    public Label[] itemsTxt = [];
    public SceneObject? Slider;
    public float val = 1000;
    public SceneObject[] pagePoses = [];
    public SceneObject[] prvNxtBtns = [];
    public int AtPosition;

    public void Open() => Owner.SwitchOn();

    public void Close() => Owner.SwitchOff();

    public void OpenMenu() => Close();

    public void gotoPage(int num)
    {
        if (num < 0 || num >= pagePoses.Length) return;

        Slider?.Play(Tween.MoveTo(pagePoses[num].LocalPosition).Over(0.5f).Local());
        AtPosition = num;
        ShowPagingButtons();
    }

    protected override void OnEnabled()
    {
        foreach (SceneObject item in objectsType1) item.StopTweens();
        PageEntry.Drop(objectsType1, val, time: 1, delay: 0.2f, stagger: 0.2f);
        Log.Info("show store btns" + GameTime.Scale);
        PageEntry.Rise(objectsType2, val, time: 0.5f, delay: 0.2f, stagger: 0.1f);
        foreach (SceneObject item in objectsType3) item.StopTweens();
        PageEntry.FadeIn(objectsType3, time: 1);
        foreach (SceneObject item in objectsType4) item.StopTweens();
        PageEntry.SlideInFrom(objectsType4, -1000, time: 1, delay: PageEntry.DelayAfter(objectsType2.Length, 0.2f, 0.1f), stagger: 0.2f);
        ShowPagingButtons();
    }

    // Every paging button but the one of the panel on show, so that the player can always move on.
    private void ShowPagingButtons()
    {
        for (int i = 0; i < prvNxtBtns.Length; i++) prvNxtBtns[i].Switch(i != AtPosition);
    }
}
