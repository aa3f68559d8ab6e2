namespace BubbleForest.Common;

using System.Globalization;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Timing;

/// <summary>
/// The device's language and time zone as the game's region rules read them: the system's unless the command
/// line set them. Each game has its own.
/// </summary>
public static class DeviceLocale
{

    /// <summary>Two-letter language code, lower case ("en"). A tag is taken by its language subtag: "en-US" and
    /// "en_GB" are English, "zh-TW" Chinese; no rule of the game tells regions apart by this code.</summary>
    public static string Language
    {
        get => Chosen.Language ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        set
        {
            Chosen.Language = LanguageOf(value);
            Chosen.Country = CountryOf(value);
        }
    }

    /// <summary>Two-letter country code, lower case ("us"): the region of a tag the command line set, else the
    /// system's; empty when neither names one.</summary>
    public static string Country
    {
        get => Chosen.Country ?? CountryOf(CultureInfo.CurrentCulture.Name) ?? "";
        set => Chosen.Country = value.Trim().ToLowerInvariant();
    }

    private static string LanguageOf(string tag) => tag.Trim().Split('-', '_')[0].ToLowerInvariant();

    // The first two-letter subtag after the language ("zh-Hant-TW" is "tw").
    private static string? CountryOf(string tag) =>
        tag.Trim().Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter))?.ToLowerInvariant();

    /// <summary>Hours ahead of UTC now (negative west of Greenwich). Setting it sets the game's local date and time
    /// too (the wall clock's zone), for the daily rules as for the rating region.</summary>
    public static double UtcOffsetHours
    {
        get => (WallClock.UtcOffset ?? TimeZoneInfo.Local.GetUtcOffset(WallClock.UtcNow)).TotalHours;
        set => WallClock.UtcOffset = TimeSpan.FromHours(value);
    }

    /// <summary>The offset in whole hours, the fraction dropped (UTC−9:30 counts as −9).</summary>
    public static int WholeUtcOffsetHours => (int)Math.Truncate(UtcOffsetHours);

    /// <summary>Back to the system's language and zone.</summary>
    public static void Reset()
    {
        Chosen.Language = null;
        Chosen.Country = null;
        WallClock.UtcOffset = null;
    }

    private static ChosenLanguage Chosen => Runtime.Current.Services.GetOrAdd(static () => new ChosenLanguage());

    // The language and country the command line chose for the running game, or null: the system's.
    private sealed class ChosenLanguage
    {
        public string? Language { get; set; }

        public string? Country { get; set; }
    }
}
