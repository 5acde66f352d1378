namespace Korvex.Engine;

/// <summary>
/// Holds a skeleton in one of its states, chosen by an integer parameter, and fades from pose to pose when the
/// parameter changes. After each pose it bends its limbs onto their targets. Switched off, it leaves the bones be.
/// </summary>
public sealed class Animator : Component
{
    private const float DefaultFade = 0.2f;

    private readonly Dictionary<string, int> integers = [];
    private Quaternion[] fadeFrom = [];
    private Vector3 fadeFromRoot;
    private float fadeLeft;

    /// <summary>The skeleton; the first bone is its root, the one that a pose's offset moves.</summary>
    public SceneObject[] Bones = [];

    public AnimatorState[] States = [];

    /// <summary>The integer parameter whose value picks the state.</summary>
    public string ChoosingParameter = "";

    public float FadeSeconds = DefaultFade;

    /// <summary>
    /// The bones' own turns before any pose, taken when the animator first poses them. A copy of a posed skeleton
    /// carries them over, so that it is not mistaken for a new rest.
    /// </summary>
    public Quaternion[] RestTurns = [];

    /// <summary>The root bone's place before any pose's offset, taken with the rest turns.</summary>
    public Vector3 RestRootPlace;

    /// <summary>Leaned into and then solved, in order, after each pose.</summary>
    public LimbReach[] Limbs = [];

    public AnimatorState? State { get; private set; }

    public int GetInteger(string parameter) => integers.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => integers[parameter] = value;

    public SceneObject? Bone(string name) => Array.Find(Bones, bone => bone.Name == name);

    /// <summary>Jumps to the chosen state's pose at once, with no fade.</summary>
    public void Settle()
    {
        EnsureRest();
        State = Chosen() ?? State;
        fadeLeft = 0;
        Apply();
    }

    protected internal override void OnCreated() => EnsureRest();

    protected internal override void OnEnabled() => Settle();

    protected internal override void OnAnimate()
    {
        if (Chosen() is { } chosen && chosen != State)
        {
            fadeFrom = [.. Bones.Select(bone => bone.LocalRotation)];
            fadeFromRoot = Bones is [var root, ..] ? root.LocalPosition : default;
            fadeLeft = FadeSeconds;
            State = chosen;
        }

        fadeLeft = MathF.Max(fadeLeft - GameTime.Delta, 0);
        Apply();
    }

    private AnimatorState? Chosen()
    {
        int value = GetInteger(ChoosingParameter);
        return Array.Find(States, state => state.When == value);
    }

    private void EnsureRest()
    {
        if (RestTurns.Length == Bones.Length) return;

        RestTurns = [.. Bones.Select(bone => bone.LocalRotation)];
        RestRootPlace = Bones is [var root, ..] ? root.LocalPosition : default;
    }

    private void Apply()
    {
        if (State is not { Pose: var pose }) return;

        float fraction = FadeSeconds > 0 ? Smooth(1 - fadeLeft / FadeSeconds) : 1;
        bool fading = fadeLeft > 0;
        for (int i = 0; i < Bones.Length; i++)
        {
            Quaternion goal = pose.Turns.TryGetValue(Bones[i].Name, out Quaternion turn) ? turn : RestTurns[i];
            Bones[i].LocalRotation = fading ? Maths.Slerp(fadeFrom[i], goal, fraction) : goal;
        }

        if (Bones is [var root, ..])
        {
            Vector3 goal = RestRootPlace + pose.RootOffset;
            root.LocalPosition = fading ? Maths.Lerp(fadeFromRoot, goal, fraction) : goal;
        }

        // Every lean comes first, so that no limb is solved against a chest that moves after it.
        foreach (LimbReach limb in Limbs) limb.LeanIn();
        foreach (LimbReach limb in Limbs) limb.Solve();
    }

    private static float Smooth(float fraction) => fraction * fraction * (3 - 2 * fraction);
}
