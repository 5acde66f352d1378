namespace Korvex.Game;

/// <summary>The names by which track objects know the parts of the 3D bike.</summary>
public static class Bike3DNames
{
    public const string FrontWheel = "front wheel";
    public const string RearWheel = "rear wheel";

    /// <summary>The rear wheel as the tipping and swinging pieces call it.</summary>
    public const string BackWheel = "back wheel";

    /// <summary>The motorcycle's body, which the spring throws and the 3D gap filler answers.</summary>
    public const string Body = "motorcycle mm";

    public static bool IsWheel(string name) => name is FrontWheel or RearWheel;
}
