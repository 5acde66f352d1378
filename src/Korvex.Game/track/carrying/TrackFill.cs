namespace Korvex.Game;

/// <summary>A gap filler: as the front wheel comes, it springs a track piece into line with its marker.</summary>
public sealed class TrackFill : Component
{
    public string axisToMove = "";
    public SceneObject? objectToMove;
    public SceneObject? refObject;
    public float timeTravel = 1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == BikeNames.FrontWheel && Owner.Tag != TrackTags.MoveObj) Fill();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Object.Name == BikeNames.FrontWheel) Fill();
    }

    private void Fill()
    {
        if (!FillAxis.Names(axisToMove) || objectToMove is null || refObject is null) return;

        objectToMove.Play(FillAxis.To(axisToMove, refObject, timeTravel).Eased(Ease.spring));
    }
}
