namespace Korvex.Engine;

/// <summary>Offers a list of points to the scene under a name.</summary>
public sealed class TweenPath : Listed<TweenPath>
{
    public required string PathName { get; set; }

    public required Vector3[] Points { get; set; }

    public static Vector3[]? Named(string name) => All.FirstOrDefault(path => path.PathName == name)?.Points;
}
