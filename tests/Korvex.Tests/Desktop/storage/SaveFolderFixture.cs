namespace Korvex.Tests.Desktop.Storage;

/// <summary>A fresh folder for one test's saves, removed afterwards; and a standard error to read back.</summary>
internal sealed class SaveFolderFixture : IDisposable
{
    private readonly StringWriter written = new();

    public SaveFolderFixture()
    {
        Location = Directory.CreateTempSubdirectory("korvex-saves-").FullName;
        Errors = TextWriter.Synchronized(written);
    }

    public string Location { get; }

    public string Preferences => Path.Combine(Location, "preferences.json");

    public TextWriter Errors { get; }

    public string[] ErrorLines => written.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public string[] Files(string pattern) => Directory.GetFiles(Location, pattern);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
