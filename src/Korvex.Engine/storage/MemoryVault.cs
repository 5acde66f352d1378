namespace Korvex.Engine;

/// <summary>A vault that forgets everything with the process: for tests and the workbench.</summary>
public sealed class MemoryVault(IReadOnlyDictionary<string, Preference>? earlier = null) : IPreferenceVault
{
    /// <summary>The values of the last tick that changed any.</summary>
    public IReadOnlyDictionary<string, Preference> Kept { get; private set; } = earlier ?? new Dictionary<string, Preference>();

    /// <summary>How many ticks handed their changes over.</summary>
    public int Handovers { get; private set; }

    public int Erasures { get; private set; }

    public IReadOnlyDictionary<string, Preference> Open() => Kept;

    public void Keep(IReadOnlyDictionary<string, Preference> values, bool erasedAll)
    {
        Kept = values;
        Handovers++;
        if (erasedAll) Erasures++;
    }
}
