/*
 * Moves its object by on-screen buttons whose flags are set from elsewhere, while x, y and z serve
 * as both counters and speeds. Each frame a pressed flag changes its counter by Step and shifts
 * the object mostly along that axis, drifting slightly along the other two. Right, up and zoom-in
 * raise their counter; left, down and zoom-out lower the same one, so those moves slow as they go
 * on.
 */
namespace Korvex.Game;

/// <summary>A free camera that on-screen arrows and zoom buttons move while they are held, faster the longer they are.</summary>
public sealed class MainCamera : Component
{
    private const int Step = 2;
    private const float Fast = 10;
    private const float Slow = 1000;
    private const int FarthestZoom = 100;
    private const int NearestZoom = 2;

    public static MainCamera? mee;

    /// <summary>
    /// From 1, a first frame of RightPressed makes x 3; at 0.02 s a frame the object moves 3 * 0.02
    /// / 10 = 0.006 along x.
    /// </summary>
    public int x;
    public int y;
    public int z;
    public bool LeftPressed;
    public bool RightPressed;
    public bool UpPressed;
    public bool DownPressed;
    public bool ZoominPressed;
    public bool ZoomoutPressed;
    public bool zoomend;
    public bool nottouch;

    protected override void OnStart()
    {
        mee = this;
        (x, y, z) = (1, 1, 1);
    }

    protected override void OnFrame()
    {
        float dt = GameTime.Delta;
        nottouch = !Input.MouseHeld(Input.PrimaryButton);
        if (nottouch)
        {
            if (z >= FarthestZoom) zoomend = true;
            else if (z < NearestZoom) zoomend = false;
            (ZoominPressed, LeftPressed, RightPressed, UpPressed, DownPressed) = (false, false, false, false, false);
        }
        else if (RightPressed)
        {
            x += Step;
            Owner.Move(new Vector3(x * dt / Fast, y * dt / Slow, z * dt / Slow));
        }

        if (LeftPressed && x > 0)
        {
            x -= Step;
            Owner.Move(new Vector3(-x * dt / Fast, y * dt / Slow, z * dt / Slow));
        }

        if (UpPressed)
        {
            y += Step;
            Owner.Move(new Vector3(x * dt / Slow, y * dt / Fast, z * dt / Slow));
        }

        if (DownPressed && y > 0)
        {
            y -= Step;
            Owner.Move(new Vector3(x * dt / Slow, -y * dt / Fast, z * dt / Slow));
        }

        // The limit is tested before the step, so odd values run from 99 to 101 and stop there.
        if (ZoominPressed && z < FarthestZoom)
        {
            z += Step;
            Owner.Move(new Vector3(x * dt / Slow, y * dt / Slow, z * dt / Fast));
        }

        if (!ZoomoutPressed) return;

        Log.Info(z + "red");
        if (z <= 0) return;

        z -= Step;
        Owner.Move(new Vector3(x * dt / Slow, y * dt / Slow, -z * dt / Fast));
    }
}
