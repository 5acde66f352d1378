namespace Korvex.Content;

/// <summary>Steel platforms over a gap, each bobbing gently in its own way; the bike hops from one to the next.</summary>
public static class BobbingPlatformsPiece
{
    public const float PlatformLength = 3;
    public const float Spacing = 0.3f;

    public static SceneObject Make(Vector2 at, int platforms)
    {
        var root = new SceneObject("BobbingPlatforms") { LocalPosition = at.AtDepth() };
        for (int i = 0; i < platforms; i++)
        {
            var place = new Vector3(i * (PlatformLength + Spacing) + Spacing / 2, 0, 0);
            SceneObject platform = root.AddChild(ObjectKit.Plate($"{ObjectNames.Platform}{i + 1}", PlatformLength, place));
            switch (i % 3)
            {
                case 0:
                    platform.Add(new Ping { Axisname = "y", Value = 0.35f, Timetofinish = 1.2f });
                    break;
                case 1:
                    platform.Add(new pingPongMove { startPos = new(0, -0.3f, 0), endPos = new(0, 0.3f, 0), speed = 2 });
                    break;
                default:
                    platform.Add(new AnimObject { _animationType = AnimObject.AnimType.movement, direction = AnimObject.Direction.y, Value = -0.35f, _time = 0.9f, _easeType = AnimObject.easeType.easeInOutSine });
                    break;
            }
        }

        return root;
    }

    public static float LengthOf(int platforms) => platforms * (PlatformLength + Spacing);
}
