using System.Globalization;
using Reelmoor.Desktop.Platform;

namespace Reelmoor.Desktop.Tests;

/// The F12 picture's name reads the same whatever the player's culture: a Thai one counts years
/// from the Buddhist era, a Saudi one by the Umm al-Qura calendar.
public sealed class ScreenshotNameTests
{
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    public void The_screenshot_name_is_gregorian_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var name = ScreenshotKey.FileName(new DateTime(2026, 12, 25, 21, 4, 5, 60));
            Assert.Equal("screenshot-20261225-210405-060.png", name);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
