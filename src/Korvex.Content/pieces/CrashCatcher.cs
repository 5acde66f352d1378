namespace Korvex.Content;

/// <summary>
/// What lies under the whole level: a water trigger just above the surface, so that any fall ends in a crash, and a
/// floor below it, so that nothing falls for ever.
/// </summary>
public static class CrashCatcher
{
    private const float Overhang = 80;
    private const float TriggerDepth = 3;
    private const float AboveWater = 0.3f;
    private const float ShallowDepth = 0.7f;

    public static SceneObject Make(float fromX, float toX)
    {
        float from = fromX - Overhang, to = toX + Overhang;
        var catcher = new SceneObject(PieceNames.CrashCatcher);
        float middle = Stage.WaterLevel + AboveWater - TriggerDepth / 2;
        catcher.AddChild(PieceKit.BoxTrigger(PieceNames.WaterTrigger, new Vector3((from + to) / 2, middle, 0), new Vector2(to - from, TriggerDepth)));

        SceneObject floor = catcher.AddChild(new SceneObject("Floor") { Tag = Tags.Ground });
        float floorY = Stage.WaterLevel - TriggerDepth - 0.5f;
        floor.Add(new EdgeCollider2D { Points = [new(from, floorY + 20), new(from, floorY), new(to, floorY), new(to, floorY + 20)] });

        // Shallows just under the surface, where a crashed rider and bike come to rest in sight of the camera.
        floor.Add(new BoxCollider3D { Size = new Vector3(to - from, 1, 40), Centre = new Vector3((from + to) / 2, Stage.WaterLevel - ShallowDepth - 0.5f, 0) });
        return catcher;
    }
}
