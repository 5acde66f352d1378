namespace Korvex.Content;

/// <summary>The art and font files built into this assembly, by their path within the project.</summary>
internal static class Embedded
{
    public static Stream Open(string path) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException("No such embedded file.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
