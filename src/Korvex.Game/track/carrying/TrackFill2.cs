namespace Korvex.Game;

/// <summary>The 3D bike's gap filler: when the motorcycle touches it, a track piece slides into line with its marker.</summary>
public sealed class TrackFill2 : Component
{
    public string axisToMove = "";
    public SceneObject? objectToMove;
    public SceneObject? refObject;
    public float timeTravel = 1;

    protected override void OnCollisionEnter(Collision3D collision)
    {
        if (collision.Object.Name != Bike3DNames.Body || !FillAxis.Names(axisToMove)) return;
        if (objectToMove is null || refObject is null) return;

        objectToMove.Play(FillAxis.To(axisToMove, refObject, timeTravel));
    }
}
