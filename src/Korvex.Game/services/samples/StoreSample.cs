namespace Korvex.Game;

/// <summary>The service sample's store panel, which only opens and closes.</summary>
public sealed class StoreSample : Component
{
    public static StoreSample? instance;

    public SceneObject? PopUp;

    public void Open() => SamplePanel.SlideIn(Owner, PopUp);

    public void Close() => Owner.SwitchOff();

    protected override void OnCreated()
    {
        instance = this;
        Owner.SwitchOff();
    }
}
