namespace Korvex.Game;

/// <summary>A row of gap fillers: as the front wheel comes, each piece slides into line with its own marker, 0.2 s apart.</summary>
public sealed class TrackFill3 : Component
{
    private const float Stagger = 0.2f;

    public string axisToMove = "";
    public SceneObject[] objectToMove = [];
    public SceneObject[] refObject = [];
    public float timeTravel = 1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != BikeNames.FrontWheel || !FillAxis.Names(axisToMove)) return;

        for (int i = 0; i < objectToMove.Length; i++)
        {
            objectToMove[i].Play(FillAxis.To(axisToMove, refObject[i], timeTravel).After(i * Stagger));
        }
    }
}
