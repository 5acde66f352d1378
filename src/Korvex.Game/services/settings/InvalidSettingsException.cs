namespace Korvex.Game;

/// <summary>A settings document lacks something that every valid one carries.</summary>
public sealed class InvalidSettingsException(string missing) : Exception($"the settings lack {missing}");
