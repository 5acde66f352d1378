namespace Korvex.Engine;

/// <summary>Where the preferences live between runs. The desktop keeps them in a file.</summary>
public interface IPreferenceVault
{
    /// <summary>What earlier runs kept; read once, when a run begins.</summary>
    IReadOnlyDictionary<string, Preference> Open();

    /// <summary>
    /// Takes the whole store after a tick that changed it, so one tick's changes are kept together or not at all.
    /// <paramref name="erasedAll"/> says that the tick began by erasing everything.
    /// </summary>
    void Keep(IReadOnlyDictionary<string, Preference> values, bool erasedAll);
}
