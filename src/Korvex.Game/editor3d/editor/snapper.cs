namespace Korvex.Game;

/// <summary>While its piece is dragged, reports the other pieces lying near it to the left, above, below and to the right.</summary>
public sealed class snapper : Component
{
    public const string PieceTag = "oponents";

    public static SceneObject? iammoving;
    public static List<SceneObject> allOthers = [];

    public SceneObject? ch1;
    public SceneObject? ch2;
    public int snapGap = 10;

    protected override void OnStart()
    {
        // The markers of an editor visited before are gone with its scene; holding them would keep that scene alive.
        allOthers.RemoveAll(marker => marker.Alive is null);
        if (ch1 is not null) allOthers.Add(ch1);
        if (ch2 is not null) allOthers.Add(ch2);
    }

    protected override void OnFrame()
    {
        if (iammoving != Owner || ch1 is null) return;

        Log.Info("Iam alive..." + Owner.Name + " ");
        Vector3 from = ch1.Position;
        Probe(from, -Vector3.UnitX, "Near Left..==");
        Probe(from, Vector3.UnitY, "Near TOP..==");
        Probe(from, -Vector3.UnitY, "Near Down..==");
        Probe(from, Vector3.UnitX, "Near Right..==");
    }

    private void Probe(Vector3 from, Vector3 direction, string report)
    {
        if (Physics3D.RayCast(new Ray(from, direction), snapGap) is { } hit && hit.Object.Tag == PieceTag) Log.Info(report + hit.Object.Name);
    }
}
