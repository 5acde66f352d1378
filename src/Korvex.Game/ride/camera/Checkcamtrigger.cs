namespace Korvex.Game;

/// <summary>A hidden trigger on the track that the front wheel meets: it asks for a camera view, fires a booster or lights a fire.</summary>
public sealed class Checkcamtrigger : Component
{
    public const string FirePrefix = "Fire_trigger";

    /// <summary>The fire's flames are the object named after its trigger with this after it.</summary>
    public const string FlamesSuffix = "a";

    public string orginalName = "";

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is { } seen) seen.Enabled = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != BikeNames.FrontWheel) return;

        AskForView();
        if (Tag == Tags.Booster) RBike.obj.Alive?.SetBoosterForce();
        if (other.Name.Length > 3) LightFire();
    }

    private void AskForView()
    {
        if (SmoothFollowCs.mee.Alive is not { } camera) return;

        switch (Tag)
        {
            case Tags.LongView:
                (camera.Islongview, camera.Islongview2, camera.Islongview3) = (true, false, false);
                break;
            case Tags.LongView2:
                camera.Islongview2 = true;
                break;
            case Tags.LongView3:
                camera.Islongview3 = true;
                break;
            case Tags.NormalView:
                (camera.Islongview, camera.Islongview2, camera.Islongview3) = (false, false, false);
                break;
        }
    }

    private void LightFire()
    {
        orginalName = Name;
        if (!orginalName.StartsWith(FirePrefix, StringComparison.Ordinal)) return;

        SceneObject.Find(orginalName + FlamesSuffix)?.Get<ParticleSystem>()?.Play();
        SoundManager.obj.Alive?.PlaySource2Clip(SoundIndex.Fire, 0);
    }
}
