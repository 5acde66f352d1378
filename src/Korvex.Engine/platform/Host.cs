namespace Korvex.Engine;

/// <summary>
/// The program around the game, asked for adverts, videos and labels by method name. It answers, if at all, with a
/// message to a named scene object, delivered at the start of a later tick.
/// </summary>
public interface IHostActivity
{
    /// <summary>Throws when the host has no such method or the call fails inside it.</summary>
    void Call(string method, IReadOnlyList<string> arguments);
}

/// <summary>The game's way to the host. With no host, every call fails.</summary>
public static class Host
{
    private static readonly List<(string Target, string Method, string Value)> Replies = [];

    public static IHostActivity? Activity { get; set; }

    public static void Call(string method, params string[] arguments) =>
        (Activity ?? throw new HostUnavailableException(method)).Call(method, arguments);

    /// <summary>For the host: a message to the active object of that name, delivered at the start of the next tick.</summary>
    public static void Reply(string target, string method, string value = "") => Replies.Add((target, method, value));

    internal static void DeliverReplies()
    {
        if (Replies.Count == 0) return;

        var due = Replies.ToArray();
        Replies.Clear();
        foreach ((string target, string method, string value) in due) SceneObject.Find(target)?.Send(method, value);
    }

    internal static void Restart()
    {
        Replies.Clear();
        Activity = null;
    }
}

/// <summary>The game runs without a host, or the host lacks the method asked for.</summary>
public sealed class HostUnavailableException(string method) : Exception($"The host cannot answer {method}.");
