namespace Korvex.Game;

/// <summary>Marks a scenery block's trigger point; it does nothing itself.</summary>
public sealed class ScenarioTrigger : Component;
