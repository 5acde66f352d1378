namespace Korvex.Game;

/// <summary>The names by which track objects know the parts of the campaign bike.</summary>
public static class BikeNames
{
    public const string FrontWheel = "coll_front_wheel";
    public const string RearWheel = "coll_rear_wheel";
    public const string Body = "BikeCollisionBody";
    public const string Head = "HeadCollision";
    public const string Collector = "StarCollider";
    public const string Hips = "Hips001";
    public const string RightLeg = "RightLeg001";
    public const string Opponent = "OpponentBike";

    public static bool IsWheel(string name) => name is FrontWheel or RearWheel;
}
