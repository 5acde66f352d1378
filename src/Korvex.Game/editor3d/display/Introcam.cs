namespace Korvex.Game;

/// <summary>
/// The intro flight of the 3D levels: a second camera flies the waypoints with a "Skip" button, and when its loop
/// closes or the player skips, hands over to the chase camera, the buttons and the countdown.
/// </summary>
public sealed class Introcam : Component
{
    public const string SkipName = "Skip";
    private const float PlayerDelay = 0.1f;

    /// <summary>The intro is skipped; an intro that ends by closing its loop leaves it clear.</summary>
    public static bool isskiped;

    /// <summary>The player's camera and buttons are live.</summary>
    public static bool nowstart;

    public List<SceneObject> waypoints = [];
    public float waypointRadius = 1;
    public bool loop;
    public float speed = 2;
    public int targetwaypoint;

    /// <summary>The intro camera takes over from the player's.</summary>
    public void Createplayer() => Cameras(player: false);

    protected override void OnStart()
    {
        Leveltarget.ShowControls(false);
        if (!isskiped)
        {
            After(PlayerDelay, Createplayer);
            SceneObject.Find(SkipName)?.Get<GuiTexture>()?.Enabled = true;
            nowstart = false;
        }
        else ShowPlayer();

        if (Leveltarget.skipIt) isskiped = true;
        Leveltarget.skipIt = false;
    }

    protected override void OnFrame()
    {
        if (waypoints.Count == 0) return;

        if (Vector3.Distance(Owner.Position, waypoints[targetwaypoint].Position) <= waypointRadius)
        {
            targetwaypoint++;
            if (targetwaypoint >= waypoints.Count)
            {
                targetwaypoint = 0;
                if (!loop)
                {
                    Enabled = false;
                    return;
                }
            }
        }

        Owner.Position = Maths.MoveTowards(Owner.Position, waypoints[targetwaypoint].Position, speed * GameTime.Delta);
        if (Owner.Position == waypoints[0].Position || isskiped)
        {
            ShowPlayer();
            Leveltarget.ResetTimer();

            // Removing the intro drops its pending camera switch, so the player's camera stays on.
            Destroy();
            return;
        }

        if (Input.MouseDown(Input.PrimaryButton) && SceneObject.Find(SkipName)?.Get<GuiTexture>() is { IsRunning: true } skip && skip.Contains(Input.PointerPosition))
        {
            isskiped = true;
        }
    }

    private void ShowPlayer()
    {
        Cameras(player: true);
        Leveltarget.ShowControls(true);
        SceneObject.Find(SkipName)?.Get<GuiTexture>()?.Enabled = false;
        nowstart = true;
    }

    private static void Cameras(bool player)
    {
        SceneObject.FindTagged(Camera.MainTag)?.Get<Camera>()?.Enabled = player;
        if (player) SceneObject.FindTagged(Scene3DNames.IntroCameraTag)?.Get<Camera>()?.Enabled = false;
    }
}
