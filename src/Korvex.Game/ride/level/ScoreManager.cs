namespace Korvex.Game;

/// <summary>A marker that the level scene may carry; it does nothing.</summary>
public sealed class ScoreManager : Component;
