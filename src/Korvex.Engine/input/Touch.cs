namespace Korvex.Engine;

/// <summary>One finger on the screen this tick. Position and delta are in pixels from the bottom left.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
