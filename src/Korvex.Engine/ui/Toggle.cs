namespace Korvex.Engine;

/// <summary>A switch that a click flips. Code may set it without telling anyone; a click tells the listeners.</summary>
public sealed class Toggle : Widget
{
    public Toggle() => CatchesPointer = true;

    public Picture? Picture { get; set; }

    /// <summary>An object that shows while the toggle is on, such as a tick.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    public bool Interactable { get; set; } = true;

    /// <summary>Told the new state after each click.</summary>
    public List<Action<bool>> Changed { get; } = [];

    internal override bool TakesPresses => true;

    internal override void Draw(int order) => DrawPicture(order, Area, Picture, Tint);

    internal override void Press(Vector2 point)
    {
        if (Interactable) base.Press(point);
    }

    internal override void Click()
    {
        if (!Interactable || !IsRunning) return;

        IsOn = !IsOn;
        foreach (Action<bool> listener in Changed.ToArray()) Guarded(static (self, tell) => tell(((Toggle)self).IsOn), listener);
    }

    private void ShowMark() => Mark?.Switch(IsOn);
}
