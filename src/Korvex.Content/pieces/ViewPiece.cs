namespace Korvex.Content;

/// <summary>An unseen trigger, taller than any jump, that asks the chase camera for a view when the front wheel meets it.</summary>
public static class ViewPiece
{
    private const float Height = 60;

    public static SceneObject Make(Vector3 at, string viewTag)
    {
        SceneObject trigger = PieceKit.BoxTrigger(PieceNames.ViewTrigger, at, new Vector2(0.5f, Height), viewTag);
        trigger.Add(new Checkcamtrigger());
        return trigger;
    }
}
