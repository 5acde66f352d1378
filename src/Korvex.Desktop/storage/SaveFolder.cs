namespace Korvex.Desktop;

/// <summary>
/// The player's Korvex folder: the save file, its backups and the log. A lock file held for the whole run
/// keeps a second copy of the game from overwriting the first one's progress.
/// </summary>
public sealed class SaveFolder(string path) : IDisposable
{
    private const string LockName = "korvex.lock";

    private FileStream? held;

    /// <summary>Korvex inside the user's local application data (XDG_DATA_HOME or ~/.local/share on Linux).</summary>
    public static SaveFolder ForPlayer() =>
        new(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create), "Korvex"));

    public string Location { get; } = path;

    public string PreferencesFile => Path.Combine(Location, "preferences.json");

    public string LogFile => Path.Combine(Location, "korvex.log");

    /// <summary>
    /// False when another running copy holds the folder. A folder that cannot be made or written at all
    /// counts as free: play goes on, and saving reports its own trouble.
    /// </summary>
    public bool TryLock()
    {
        if (held is not null) return true;
        try
        {
            Directory.CreateDirectory(Location);
            held = new FileStream(Path.Combine(Location, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException) when (File.Exists(Path.Combine(Location, LockName)))
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }
}
