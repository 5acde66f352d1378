namespace Korvex.Game;

/// <summary>Scrolls a line of track pieces to the left, sending each that leaves the view round to the far end.</summary>
public sealed class LoopTrack : Component
{
    public List<SceneObject> Objects = [];

    /// <summary>Where a piece leaves and where it comes back, along x.</summary>
    public float LeaveAt = -400.292f;
    public float ReturnAt = 882.4983f;

    /// <summary>Units a frame.</summary>
    public float Step = 0.5f;

    protected override void OnFrame()
    {
        for (int i = 0; i < Objects.Count; i++)
        {
            foreach (SceneObject piece in Objects)
            {
                if (piece.Position.X <= LeaveAt) piece.LocalPosition = new Vector3(ReturnAt, piece.Position.Y, piece.Position.Z);
            }

            Objects[i].Move(new Vector3(-Step, 0, 0));
        }
    }
}
