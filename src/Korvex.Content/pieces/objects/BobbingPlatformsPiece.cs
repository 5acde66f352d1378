namespace Korvex.Content;

/// <summary>Steel platforms over a gap, each bobbing gently in its own way; the bike hops from one to the next.</summary>
public static class BobbingPlatformsPiece
{
    public const float PlatformLength = 3;
    public const float Spacing = 0.3f;

    // Neighbours stand at most this far apart in height: a wheel rolls up that on the lead-in.
    private const float Bob = 0.15f;

    public static SceneObject Make(Vector2 at, int platforms)
    {
        var root = new SceneObject("BobbingPlatforms") { LocalPosition = at.AtDepth() };
        for (int i = 0; i < platforms; i++)
        {
            var place = new Vector3(i * (PlatformLength + Spacing) + Spacing / 2, 0, 0);
            SceneObject platform = root.AddChild(ObjectKit.Plate($"{ObjectNames.Platform}{i + 1}", PlatformLength, place, leadIn: 0.3f));
            switch (i % 3)
            {
                case 0:
                    platform.Add(new Ping { Axisname = "y", Value = Bob, Timetofinish = 1.2f });
                    break;
                case 1:
                    platform.Add(new pingPongMove { startPos = new(0, -Bob, 0), endPos = Vector3.Zero, speed = 2 });
                    break;
                default:
                    platform.Add(new AnimObject { _animationType = AnimObject.AnimType.movement, direction = AnimObject.Direction.y, Value = -Bob, _time = 0.9f, _easeType = AnimObject.easeType.easeInOutSine });
                    break;
            }
        }

        return root;
    }

    public static float LengthOf(int platforms) => platforms * (PlatformLength + Spacing);
}
