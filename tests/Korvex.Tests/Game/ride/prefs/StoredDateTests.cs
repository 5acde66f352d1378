/*
 * Checks that StoredDate writes one fixed form whatever the current culture, and that TryRead
 * takes that form back and refuses other texts. The form stops at whole seconds, so a round trip
 * drops the milliseconds.
 */
using System.Globalization;

namespace Korvex.Tests.Game.Ride.Prefs;

public sealed class StoredDateTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    public void A_date_written_under_any_culture_reads_back_to_the_second(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Arabic (Saudi Arabia) and Thai cultures default to calendars with other year
            // numbers, so a write that followed the culture would not give 2026.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var moment = new DateTime(2026, 12, 30, 17, 4, 9, 750);
            var text = StoredDate.Write(moment);

            Assert.Equal("2026-12-30 17:04:09", text);
            Assert.True(StoredDate.TryRead(text, out var read));
            Assert.Equal(moment.AddMilliseconds(-750), read);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("12/30/2026 5:04:09 PM")]
    [InlineData("2026-13-30 17:04:09")]
    public void Other_texts_are_not_dates(string text) => Assert.False(StoredDate.TryRead(text, out _));
}
