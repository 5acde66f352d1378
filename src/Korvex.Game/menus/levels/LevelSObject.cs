using System.Globalization;

namespace Korvex.Game;

/// <summary>One level tile. The tile nearest the focus point grows and becomes the chosen level; locked tiles are dimmed.</summary>
public sealed class LevelSObject : Component
{
    private const float FocusReach = 3;
    private const float FocusedScale = 1.5f;
    private const float ResizeSeconds = 0.5f;
    private const float LockedAlpha = 0.3f;
    private const float CheckingDelay = 0.5f;

    /// <summary>The focus point, shared by all tiles.</summary>
    public SceneObject? objToCheck;
    public Label? lvlNumber;
    public Image? skin;

    /// <summary>Shown on a locked tile.</summary>
    public SceneObject? lockMark;
    public LevelButtonsCreator_KX? levelsBtnCreatorRef;
    public int isLock;
    public Vector3 orgPos;
    public bool canCheck;
    public Colour col1;
    public Colour col2;

    public int Number => int.TryParse(lvlNumber?.Text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    public void SetNumber(int number) => lvlNumber?.Text = number.ToString(CultureInfo.InvariantCulture);

    public void UpdateSprite()
    {
        Picture[] pictures = levelsBtnCreatorRef?.sprits ?? [];
        int number = Number;
        if (skin is not null && number >= 1 && number <= pictures.Length) skin.Picture = pictures[number - 1];
    }

    /// <summary>The distance to the focus point, rounded half to even.</summary>
    public int checkFocusedBtn()
    {
        if (objToCheck is null) return int.MaxValue;

        // In the row's own units: the tiles' parent carries the row's scale.
        Vector3 apart = Owner.Parent?.ToLocalOffset(Owner.Position - objToCheck.Position) ?? Owner.Position - objToCheck.Position;
        return (int)MathF.Round(apart.Length(), MidpointRounding.ToEven);
    }

    public void ActiveChecking() => canCheck = true;

    protected override void OnStart()
    {
        orgPos = Owner.LocalPosition;
        After(CheckingDelay, ActiveChecking);
        UpdateSprite();
        Colour tint = skin?.Tint ?? Colour.White;
        col1 = tint with { A = 1 };
        col2 = tint with { A = LockedAlpha };
    }

    protected override void OnLateFrame()
    {
        if (!canCheck) return;

        if (checkFocusedBtn() > FocusReach)
        {
            Owner.Play(Tween.ScaleTo(Vector3.One).Over(ResizeSeconds));
        }
        else
        {
            Owner.Play(Tween.ScaleTo(new Vector3(FocusedScale)).Over(ResizeSeconds));
            LevelSelection_Korvex.SelectedLevel = Number;
        }

        skin?.Tint = isLock == 1 ? col2 : col1;
        lockMark?.Switch(isLock == 1);
    }
}
