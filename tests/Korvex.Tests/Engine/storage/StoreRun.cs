/*
 * Starts a runtime around a vault, a fresh MemoryVault unless one is given, and collects its log
 * lines for the tests to read.
 */
namespace Korvex.Tests.Engine.Storage;

/// <summary>A run with no scenes, just the preference store, a vault and the log.</summary>
internal sealed class StoreRun : IDisposable
{
    private static readonly GameData Empty = new("test.store", [], new ResourceCatalogue(), []);

    private readonly Runtime runtime;

    public StoreRun(IPreferenceVault? vault = null)
    {
        Vault = vault ?? new MemoryVault();
        runtime = new Runtime(Empty, new RuntimeSetup { Vault = Vault, LogReader = Lines.Add });
    }

    public IPreferenceVault Vault { get; }

    /// <summary>
    /// Throws an InvalidCastException when the run was given another kind of vault.
    /// </summary>
    public MemoryVault Memory => (MemoryVault)Vault;

    /// <summary>
    /// Initialised before the constructor body runs, so Lines.Add there has a list to bind to.
    /// </summary>
    public List<LogLine> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public void Tick() => runtime.Tick();

    public void Dispose() => runtime.Dispose();
}
