using System.Globalization;

namespace Korvex.Game;

/// <summary>
/// The one form in which every date-time text is stored: local time to the second, the same in every culture,
/// so a save made under one language reads back under another.
/// </summary>
public static class StoredDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime moment) => moment.ToString(Form, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
