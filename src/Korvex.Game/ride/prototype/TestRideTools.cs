namespace Korvex.Game;

/// <summary>A slick patch of track: a wheel whose ray meets it loses most of its sideways grip, so the rear tyre slides.</summary>
public sealed class OilPatch : Component
{
    public List<WheelCollider3D> wheels = [];
    public float grip = 0.3f;

    private readonly Dictionary<WheelCollider3D, float> normalGrip = [];

    protected override void OnStart()
    {
        foreach (WheelCollider3D wheel in wheels) normalGrip[wheel] = wheel.SidewaysStiffness;
    }

    protected override void OnPhysicsStep()
    {
        foreach (WheelCollider3D wheel in wheels)
        {
            bool onPatch = wheel.GroundHit?.Object == Owner;
            wheel.SidewaysStiffness = onPatch ? grip : normalGrip[wheel];
        }
    }
}

/// <summary>Holds a wheel's brake on while a key is held, hard enough to lock it.</summary>
public sealed class BrakeKey : Component
{
    public WheelCollider3D? wheel;
    public Key key = Key.Space;
    public float torque = 400;

    protected override void OnPhysicsStep() => wheel?.BrakeTorque = Input.KeyHeld(key) ? torque : 0;
}

/// <summary>Shows one follow camera of a list at a time; each press moves on to the next.</summary>
public sealed class CameraCycle : Component
{
    public List<SceneObject> rigs = [];
    public int current;

    public void Next() => Show((current + 1) % rigs.Count);

    protected override void OnStart() => Show(current);

    private void Show(int index)
    {
        current = index;
        for (int i = 0; i < rigs.Count; i++) rigs[i].Switch(i == index);
    }
}

/// <summary>The prototype bike's speed, gear and revolutions, for whoever tests it.</summary>
public sealed class BikeReadout : Component
{
    public Pro_Bike? bike;
    public Label? text;

    protected override void OnLateFrame()
    {
        if (bike is null || text is null) return;

        text.Text = $"{bike.bikeSpeed:0.0} km/h   gear {bike.CurrentGear + 1}   {bike.EngineRPM:0} rpm";
    }
}
