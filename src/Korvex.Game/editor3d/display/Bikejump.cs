namespace Korvex.Game;

/// <summary>A jump pad: what touches it is pushed up every frame for three seconds.</summary>
public sealed class Bikejump : Component
{
    private const float JumpSeconds = 3;
    private static readonly Vector3 TestPush = new(0, 10000, 0);

    /// <summary>The push of each frame, to suit the masses of the bike it throws.</summary>
    public Vector3 lift = new(0, 2000, 0);
    public SceneObject? obj;
    public bool isjump;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        Log.Info("force");
        obj = collision.Other.Owner;
        isjump = true;
        After(JumpSeconds, EndJump);
    }

    protected override void OnFrame()
    {
        // Something without a body has nothing to push.
        if (isjump && obj.Alive is { } touched) Body3D.Above(touched)?.AddForce(lift);
        if (Input.KeyDown(Key.RightControl)) Owner.Get<Body3D>()?.AddForce(TestPush);
    }

    private void EndJump() => isjump = false;
}
