namespace Korvex.Game;

// The respawn, the outfit and the crash of a bike that nothing crashes.
public sealed partial class RBikeOpponent
{
    /// <summary>Puts the bike back above a safe point after a second, once however often it is asked meanwhile.</summary>
    public void Regenerate(Vector3 SafePoint)
    {
        if (isRegenerating) return;

        isRegenerating = true;
        Begin(Regenerate(SafePoint, RespawnWait));
    }

    public IEnumerable<Wait> Regenerate(Vector3 SafePoint, float waitTime)
    {
        yield return Wait.For(waitTime);

        // The wheels hang beside the frame in its rig, so the whole rig moves and the frame lands on the point upright.
        Vector3 shift = SafePoint + RespawnLift - Owner.Position;
        if (Owner.Parent is { } rig) rig.Position += shift;
        else Owner.Position += shift;
        Owner.Rotation = Quaternion.Identity;
        isRegenerating = false;
    }

    public void SetHelmetTexture(Picture texture) => RiderOutfit.Dress(texture, anim_helmet);

    public void SetCharJacketTexture(Picture texture) => RiderOutfit.Dress(texture, anim_jacket);

    public void SetCharPantTexture(Picture texture) => RiderOutfit.Dress(texture, anim_pant);

    public void ClearBikeSet()
    {
        fullset?.Destroy();
        bike3d_col?.Destroy();
        PhChar?.Destroy();
        AnChar?.Destroy();
    }

    /// <summary>Outside a race the bike stops being ridden and its 3D body falls; in a race it does nothing.</summary>
    public void ConvertBodyTo3D()
    {
        if (Menu_Korvex.IsMultiPlayer) return;

        BikeRideStep.LetFall(body, frontwheel, backwheel, bike3d_col);
        holded = 1;
    }

    public void RemoveJoints()
    {
        PhChar?.Send(RiderMessages.Release);
        AnChar?.Switch(false);
    }
}
