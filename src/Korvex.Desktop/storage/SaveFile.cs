namespace Korvex.Desktop;

/// <summary>
/// Keeps the preferences in preferences.json. A background writer always writes the newest handover, by a
/// temporary file that is flushed to disk and renamed, so the file on disk is always one whole save: the old
/// one or the new. Each save first keeps the previous good file as preferences.json.bak.
/// </summary>
public sealed class SaveFile : IPreferenceVault, IDisposable
{
    private readonly string path;
    private readonly string backup;
    private readonly TextWriter errors;
    private readonly Thread writer;
    private readonly object queue = new();
    private readonly Lock writing = new();

    private IReadOnlyDictionary<string, Preference>? pending;
    private IReadOnlyDictionary<string, Preference>? failed;
    private int erasuresOwed;
    private bool stopping;
    private byte[]? lastGood;
    private bool troubleReported;

    /// <param name="errors">Where the player's one-line notices go; standard error by default.</param>
    public SaveFile(string path, TextWriter? errors = null)
    {
        this.path = Path.GetFullPath(path);
        backup = this.path + ".bak";
        this.errors = errors ?? Console.Error;
        writer = new Thread(WriteWhatComes) { IsBackground = true, Name = "Save file writer" };
        writer.Start();
    }

    public IReadOnlyDictionary<string, Preference> Open()
    {
        var stored = SaveReading.Load(path, backup, errors, out var bytes);
        lock (writing) lastGood = bytes;
        return stored;
    }

    public void Keep(IReadOnlyDictionary<string, Preference> values, bool erasedAll)
    {
        lock (queue)
        {
            pending = values;
            if (erasedAll) erasuresOwed++;
            Monitor.Pulse(queue);
        }
    }

    /// <summary>Writes the newest handover now, on this thread; the desktop calls it as the game quits.</summary>
    public void Flush() => WriteNewest(retryFailed: true);

    public void Dispose()
    {
        lock (queue)
        {
            stopping = true;
            Monitor.Pulse(queue);
        }

        writer.Join();
        Flush();
    }

    private void WriteWhatComes()
    {
        while (true)
        {
            lock (queue)
            {
                while (pending is null && !stopping) Monitor.Wait(queue);
                if (stopping) return;
            }

            WriteNewest(retryFailed: false);
        }
    }

    private void WriteNewest(bool retryFailed)
    {
        lock (writing)
        {
            IReadOnlyDictionary<string, Preference>? values;
            int erasures;
            lock (queue)
            {
                values = pending ?? (retryFailed ? failed : null);
                erasures = erasuresOwed;
                pending = null;
            }

            if (values is null) return;
            try
            {
                Write(values, keepErased: erasures > 0);
                lock (queue) erasuresOwed -= erasures;
                failed = null;
                troubleReported = false;
            }
            catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
            {
                failed = values;
                Report(trouble);
            }
        }
    }

    private void Write(IReadOnlyDictionary<string, Preference> values, bool keepErased)
    {
        var bytes = PreferenceJson.Write(values);
        if (keepErased && File.Exists(path)) File.Copy(path, SaveReading.AsidePath(path, "erased"));
        if (lastGood is not null) WriteWhole(backup, lastGood);
        WriteWhole(path, bytes);
        lastGood = bytes;
    }

    private static void WriteWhole(string target, byte[] bytes)
    {
        var temporary = target + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            // A half-written temporary file (a full disk) is of no use to anyone.
            if (File.Exists(temporary)) File.Delete(temporary);
            throw;
        }
    }

    // Once per spell of trouble: a folder that stays unwritable must not fill the terminal, one line a tick.
    private void Report(Exception trouble)
    {
        if (troubleReported) return;
        troubleReported = true;
        errors.WriteLine($"Korvex cannot save your progress to {path} ({trouble.Message}); "
            + "play goes on and the last saved file is left as it was.");
    }
}
