using System.Diagnostics.Tracing;

namespace Korvex.Workbench;

/// <summary>
/// Listens to the runtime's allocation samples (one about every 100 KB) and counts the kilobytes by type, to show what
/// a tick allocates most.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private readonly Dictionary<string, long> bytes = [];
    private bool listening;

    public void Start() => listening = true;

    public void Stop() => listening = false;

    /// <summary>The types that took the most sampled bytes, largest first.</summary>
    public IEnumerable<(string Type, long Bytes)> Largest(int count)
    {
        lock (bytes) return [.. bytes.OrderByDescending(pair => pair.Value).Take(count).Select(pair => (pair.Key, pair.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents) EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!listening || written.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
        if (written.Payload is null || written.PayloadNames is null) return;

        string type = written.PayloadNames.IndexOf("TypeName") is >= 0 and var t ? written.Payload[t] as string ?? "?" : "?";
        long amount = written.PayloadNames.IndexOf("AllocationAmount64") is >= 0 and var a ? Convert.ToInt64(written.Payload[a]) : 0;
        lock (bytes) bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }
}
