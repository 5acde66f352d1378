using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvex.Workbench;

/// <summary>
/// Puts the game's static state back to how a new process finds it. The game keeps its run in statics and carries no
/// reset code, so the first fresh run notes every static field of the behaviours as their initialisers left it, and
/// each later one puts those values back: arrays and lists as fresh copies, so that no run sees another's changes.
/// </summary>
public static class GameState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<(FieldInfo Field, object? Value)[]> Pristine = new(NoteEverything);

    public static void Restart()
    {
        foreach ((FieldInfo field, object? value) in Pristine.Value) Restore(field, value);
    }

    private static (FieldInfo, object?)[] NoteEverything()
    {
        var noted = new List<(FieldInfo, object?)>();
        foreach (Type type in typeof(Korvex.Game.SceneNames).Assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;

            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (FieldInfo field in type.GetFields(Statics))
            {
                if (!field.IsLiteral) noted.Add((field, Duplicate(field.GetValue(null))));
            }
        }

        return [.. noted];
    }

    private static void Restore(FieldInfo field, object? pristine)
    {
        if (!field.IsInitOnly)
        {
            field.SetValue(null, Duplicate(pristine));
            return;
        }

        // A read-only field keeps its object, so its contents go back instead.
        switch (field.GetValue(null))
        {
            case Array live when pristine is Array original:
                Array.Copy(original, live, original.Length);
                break;
            case IList live when pristine is IList original and not Array:
                live.Clear();
                foreach (object? item in original) live.Add(item);
                break;
        }
    }

    private static object? Duplicate(object? value) => value switch
    {
        Array array => array.Clone(),
        IList list when list.GetType().IsGenericType => Activator.CreateInstance(list.GetType(), list),
        _ => value,
    };
}
