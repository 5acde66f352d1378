namespace Korvex.Game;

/// <summary>
/// A link of a chain that snaps when it bends or stretches too far from the next link: it lets go, vanishes and
/// carries nothing more. Counting breaks lets a whole chain stop snapping after a few.
/// </summary>
public sealed class Breakable : Component
{
    public const string SoundPlayerName = "Break Sound Player";

    // A chain settles under its own weight before it may snap.
    private const float Grace = 1;
    private const float EffectLife = 1;

    private static AudioSource? audioSrc;

    public float breakAngle = 30;
    public float breakDistance = 1.3f;
    public bool limitBreakCount;
    public int maxBreakCount = 3;
    public AudioClip? chainBreakSound;
    public Template? breakFX;
    public int breakCount;
    private HingeJoint2D? joint;
    private SceneObject? connectedObject;
    private HingeJoint2D? connectedJoint;
    private SceneObject? tr;
    private bool broken;
    private bool jointGot;
    private float time;

    public bool IsBroken => broken;

    protected override void OnCreated()
    {
        if (audioSrc.Alive is not null) return;

        var player = new SceneObject(SoundPlayerName) { LocalPosition = Camera.Main?.Owner.Position ?? default };
        audioSrc = Scenes.Active.Add(player).Add(new AudioSource());
    }

    protected override void OnEnabled()
    {
        (breakCount, broken, jointGot) = (0, false, false);
        tr ??= Owner;
        joint ??= Owner.Get<HingeJoint2D>();
        if (!limitBreakCount) maxBreakCount = breakCount + 1;
        time = GameTime.Now;
    }

    protected override void OnPhysicsStep()
    {
        if (GameTime.Now <= time + Grace || breakCount >= maxBreakCount || broken) return;

        if (joint?.ConnectedBody is { } next)
        {
            if (!jointGot) (connectedObject, connectedJoint, jointGot) = (next.Owner, next.Owner.Get<HingeJoint2D>(), true);
            if (connectedJoint is not null && Bend() > breakAngle) Break();
            if (connectedObject is not null && Vector3.Distance(tr!.Position, connectedObject.Position) > breakDistance) Break();
        }

        if (joint is null || (jointGot && !joint.Enabled)) broken = true;
    }

    private float Bend()
    {
        float cosine = Math.Clamp(Vector3.Dot(tr!.Up, connectedObject!.Up), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine));
    }

    private void Break()
    {
        if (limitBreakCount && tr!.Parent is { } chain)
        {
            // A child that is not a link has nothing to count.
            foreach (SceneObject link in chain.Children)
            {
                if (link.Get<Breakable>() is { } counted) counted.breakCount++;
            }
        }

        if (joint is not null)
        {
            joint.Enabled = false;
            Owner.Get<Collider2D>()?.IsTrigger = true;
            foreach (Renderer shown in Owner.AllBelow<Renderer>()) shown.Enabled = false;
        }

        breakFX?.Spawn(Owner.Position).Destroy(EffectLife);
        if (audioSrc.Alive is { IsPlaying: false } player && chainBreakSound is not null)
        {
            player.Enabled = true;
            player.Clip = chainBreakSound;
            player.Play();
        }

        broken = true;
    }
}
