namespace Korvex.Engine;

/// <summary>Fetches a file from the web and answers on the main thread at the start of a later tick.</summary>
public interface IWebDownload
{
    void Get(Uri address, Action<Download> done);
}

/// <summary>The outcome of a download: the file, or why there is none.</summary>
public sealed record Download(bool Succeeded, byte[] Body, string Error)
{
    public static Download Failed(string error) => new(false, [], error);
}
