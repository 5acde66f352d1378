namespace Korvex.Content;

/// <summary>The names of the objects inside every bike model, for the rig that moves them and the rider on it.</summary>
public static class BikeParts
{
    public const string Frame = "Frame";

    /// <summary>Turns about z with the front wheel; its origin is the front axle.</summary>
    public const string FrontWheel = "WheelFront";

    public const string RearWheel = "WheelRear";

    /// <summary>The lower fork legs, placed on the front axle each step; the upper tubes stay on the frame.</summary>
    public const string Fork = "Fork";

    /// <summary>Its origin is the pivot and its -x axis points at the rear axle; turned about z to follow the wheel.</summary>
    public const string SwingArm = "SwingArm";

    public const string Seat = "Seat";
    public const string RightGrip = "GripRight";
    public const string LeftGrip = "GripLeft";
    public const string RightPeg = "PegRight";
    public const string LeftPeg = "PegLeft";
}
