namespace Korvex.Game;

/// <summary>Keeps the level page's play button greyed out while the chosen tile is locked.</summary>
public sealed class CheckForActiveLvl_KX : Component
{
    private const float FirstCheck = 1;
    private const float CheckEvery = 0.5f;

    public LevelButtonsCreator_KX? lvlBtnCreatorRef;
    public Button? btn;

    public void chkForActLvls()
    {
        if (lvlBtnCreatorRef?.TileOf(LevelSelection_Korvex.SelectedLevel) is { } tile) btn?.Interactable = tile.isLock == 0;
    }

    protected override void OnEnabled() => Every(CheckEvery, chkForActLvls, firstAfter: FirstCheck);

    protected override void OnDisabled() => Cancel(chkForActLvls);
}
