namespace Korvex.Engine;

/// <summary>Templates, pictures and fonts that behaviours ask for by path.</summary>
public static class Resources
{
    internal static ResourceCatalogue Catalogue { get; set; } = new();

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public static T? Find<T>(string path) where T : class => Catalogue.Find(path) as T;

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Need<T>(string path) where T : class =>
        Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the resource path {path}.");
}

/// <summary>The game's resources by path. Each is made when it is first asked for.</summary>
public sealed class ResourceCatalogue
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public void Add(string path, Func<object> make) => entries.Add(path, new Lazy<object>(make));

    internal object? Find(string path) => entries.GetValueOrDefault(path)?.Value;
}
