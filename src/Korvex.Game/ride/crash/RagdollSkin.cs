namespace Korvex.Game;

/// <summary>
/// Dresses the ragdoll: a second rider whose bones follow the ragdoll's bodies. When the rider lets go it takes the
/// animated rider's pose as it stands, so the crash shows no jump, and from then on each bone keeps to its body.
/// </summary>
public sealed class RagdollSkin : Component
{
    /// <summary>The animated rider whose pose the skin takes over.</summary>
    public Animator? Source;

    /// <summary>The skin, hidden while the animated rider shows.</summary>
    public SceneObject? Skin;

    /// <summary>The skin's bones, root first; the root alone is placed, the rest only turned.</summary>
    public SceneObject[] Bones = [];

    /// <summary>For each bone, the ragdoll body that carries it.</summary>
    public Body3D[] Bodies = [];

    private (Vector3 Place, Quaternion Turn)[] offsets = [];

    public bool HasTakenOver => offsets.Length == Bones.Length && offsets.Length > 0;

    protected override void OnCreated() => Skin?.SwitchOff();

    protected override void OnMessage(string message, string argument)
    {
        if (message == RiderMessages.Release && !HasTakenOver) TakeOver();
    }

    // The root follows its body whole; the others only turn with theirs, so the limbs stay joined at the skeleton's lengths.
    protected override void OnLateFrame()
    {
        if (!HasTakenOver) return;

        for (int i = 0; i < Bones.Length; i++)
        {
            (SceneObject bone, SceneObject carrier) = (Bones[i], Bodies[i].Owner);
            (Vector3 place, Quaternion turn) = offsets[i];
            Quaternion rotation = Quaternion.Normalize(carrier.Rotation * turn);
            if (i == 0) bone.Place(carrier.ToWorld(place), rotation);
            else bone.Rotation = rotation;
        }
    }

    private void TakeOver()
    {
        offsets = new (Vector3, Quaternion)[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
        {
            (SceneObject bone, Body3D body) = (Bones[i], Bodies[i]);
            SceneObject shown = Source?.Bone(bone.Name) ?? bone;
            SceneObject carrier = body.Owner;
            offsets[i] = (carrier.ToLocal(shown.Position), Quaternion.Normalize(Quaternion.Conjugate(carrier.Rotation) * shown.Rotation));
        }

        Skin?.SwitchOn();
        OnLateFrame();
    }
}
