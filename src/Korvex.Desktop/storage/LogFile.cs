using System.Globalization;
using System.Text;

namespace Korvex.Desktop;

/// <summary>
/// The developers' log, korvex.log beside the save file; the previous run's log is kept as korvex.previous.log.
/// Warnings and errors reach the disk at once, in case the game dies soon after.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly StreamWriter? writer;

    public LogFile(string path, TimeProvider? clock = null, TextWriter? errors = null)
    {
        this.clock = clock ?? TimeProvider.System;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            var notice = $"Korvex cannot write its log to {path} ({trouble.Message}); it runs without one.";
            (errors ?? Console.Error).WriteLine(notice);
        }
    }

    /// <summary>The engine's log reader: hand it to the run as its LogReader.</summary>
    public void Read(LogLine line)
    {
        if (writer is null) return;
        var stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var level = line.Level.ToString().ToUpperInvariant();
        lock (gate)
        {
            writer.WriteLine($"{stamp} {level,-7} {line.Text}");
            if (line.Level != LogLevel.Info) writer.Flush();
        }
    }

    public void Dispose()
    {
        lock (gate) writer?.Dispose();
    }
}
