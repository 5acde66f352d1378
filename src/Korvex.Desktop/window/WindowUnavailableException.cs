namespace Korvex.Desktop;

/// <summary>There is no display to open a window on, or its OpenGL is older than 3.3.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"Cannot open a window with OpenGL 3.3: {reason}");
