namespace Korvex.Game;

/// <summary>The 3D bike's body sensor.</summary>
public sealed class BodyTriggerCs : Component
{
    public static bool EditorlevelComplete;
    public static bool Islevelcompleted;
}
