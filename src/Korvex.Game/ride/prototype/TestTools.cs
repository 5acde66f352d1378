namespace Korvex.Game;

/// <summary>Turns its object by the same angles every frame, about its own axes.</summary>
public sealed class tireRevolve : Component
{
    public float _x;
    public float _y;
    public float _z;

    protected override void OnFrame() => Owner.Turn(new Vector3(_x, _y, _z));
}

/// <summary>Kept from a camera-drag prototype: it notes the main camera and does nothing else.</summary>
public sealed class camControlKran : Component
{
    public static bool canMoveCam;

    public float dragSpeed = 2;
    public Vector3 dragOrigin;
    public Touch touch;
    public bool cantMove;
    public Camera? guiCamera;

    protected override void OnStart() => guiCamera = Camera.Main;
}

/// <summary>Writes a line when something passes through its trigger.</summary>
public sealed class came : Component
{
    public SceneObject? hero;

    protected override void OnTriggerEnter(Collider3D other) => Log.Info("came: " + other.Name + " entered " + Name);
}

/// <summary>Does nothing; scenes of the prototype still carry it.</summary>
public sealed class ReloadThisScene : Component;
