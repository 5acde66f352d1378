using System.Text.RegularExpressions;

namespace Korvex.Game;

/// <summary>
/// A syntax check of mail addresses. It tells case, so the long top-level names pass in lower case only. It never
/// backtracks, so no text can keep it busy.
/// </summary>
public sealed partial class emailValidator : Component
{
    public static bool IsValidEmail(string? email) => !string.IsNullOrEmpty(email) && Address().IsMatch(email);

    [GeneratedRegex(
        """
        ^[-a-zA-Z0-9][-.a-zA-Z0-9]*@[-.a-zA-Z0-9]+(\.[-.a-zA-Z0-9]+)*\.
            (com|edu|info|gov|int|mil|net|org|biz|name|museum|coop|aero|pro|tv|[a-zA-Z]{2})$
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.NonBacktracking)]
    private static partial Regex Address();
}
