namespace Korvex.Game;

/// <summary>A step that slides sideways once, the first time anything touches it.</summary>
public sealed class steps : Component
{
    private const float SlideTime = 0.3f;

    public SceneObject? objectToMove;
    public float xPos;
    private bool colOnce = true;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!colOnce || Owner.Tag != TrackTags.MoveObj || objectToMove is null) return;

        objectToMove.Play(Tween.MoveTo(x: objectToMove.Position.X + xPos).Over(SlideTime).Eased(Ease.easeInQuad));
        Log.Info("move once");
        colOnce = false;
    }
}
