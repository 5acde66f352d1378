using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvex.Workbench;

/// <summary>
/// Puts the game's static state back to how a new process finds it. The game keeps its run in statics and carries no
/// reset code, so a fresh run clears every static field of the behaviours and runs their initialisers again.
/// </summary>
internal static class GameState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Type[]> StatefulTypes = new(FindStatefulTypes);

    public static void Restart()
    {
        foreach (Type type in StatefulTypes.Value)
        {
            foreach (FieldInfo field in type.GetFields(Statics))
            {
                if (!field.IsLiteral && !field.IsInitOnly) field.SetValue(null, null);
            }
        }

        // Initialisers may read each other's values, so they run only after everything has been cleared.
        foreach (Type type in StatefulTypes.Value) type.TypeInitializer?.Invoke(null, null);
    }

    private static Type[] FindStatefulTypes() =>
    [
        .. typeof(Korvex.Game.SceneNames).Assembly.GetTypes().Where(type =>
            !type.IsGenericTypeDefinition
            && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            && type.GetFields(Statics).Any(field => !field.IsLiteral && !field.IsInitOnly)),
    ];
}
