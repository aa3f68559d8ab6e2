/*
 * Settles on one XML text and turns it into a GameConfigure record. Load picks the text and does
 * the reporting; Parse works on the string alone and hands a problem back beside the record, so it
 * can run without files or a log. UserProfiler.Start calls Load with the game's warning log and
 * keeps the record as the profiler's Configure.
 */
namespace BubbleForest.Ads;

using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using BubbleForest.Engine.Scene;

/// <summary>
/// Reads "Config.xml": the data folder's copy first, else the content's "Config/Config.xml". The XML is read
/// without a DTD and without resolving anything outside the file. A missing file gives the defaults; a broken
/// one gives the defaults and says why.
/// </summary>
public static class GameConfigureReader
{
    public const string FileName = "Config.xml";
    public const string ContentPath = "Config/Config.xml";
    public const string RootName = "GameConfigure";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 characters; a longer document makes the reader throw an
    /// XmlException, which Parse turns into the defaults.
    /// </summary>
    private const long MaxCharacters = 1 << 20;

    public static GameConfigure Load(string? dataDir, Action<string> report)
    {
        string? text = null;
        try
        {
            string? local = dataDir is null ? null : Path.Combine(dataDir, FileName);
            // The two copies are never merged: once a local file exists, an element it leaves out
            // takes the record's default, not the value in the content's copy.
            text = local is not null && File.Exists(local) ? File.ReadAllText(local) : Resources.LoadText(ContentPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report($"[Ads] {FileName} could not be read ({e.Message}); the profile uses its defaults");
            return new GameConfigure();
        }
        if (text is null)
        {
            return new GameConfigure();
        }
        var (config, problem) = Parse(text);
        if (problem is not null)
        {
            // On a problem Parse has already put the defaults in config, so only the warning is
            // left to do.
            report($"[Ads] {FileName} is broken ({problem}); the profile uses its defaults");
        }
        return config;
    }

    // Elements left out keep their defaults; a value that is not a number spoils the whole file.
    public static (GameConfigure Config, string? Problem) Parse(string text)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
        };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            var root = XDocument.Load(reader).Root;
            if (root?.Name.LocalName != RootName)
            {
                return (new GameConfigure(), $"the root element is not {RootName}");
            }
            var basis = new GameConfigure();
            // The record is built in one go, so a FormatException from any number leaves no
            // half-read settings behind.
            var config = new GameConfigure
            {
                NoPayLimitDayFromInstall = Int(root, nameof(GameConfigure.NoPayLimitDayFromInstall), basis.NoPayLimitDayFromInstall),
                NoPayLimitLevelPlayed = Int(root, nameof(GameConfigure.NoPayLimitLevelPlayed), basis.NoPayLimitLevelPlayed),
                NoPayLimitFailedTotal = Int(root, nameof(GameConfigure.NoPayLimitFailedTotal), basis.NoPayLimitFailedTotal),
                NoPayLimitFailedSpecificLevel = Int(root, nameof(GameConfigure.NoPayLimitFailedSpecificLevel), basis.NoPayLimitFailedSpecificLevel),
                LevelFailedCountShowRewardVideoForNoPay = Int(root, nameof(GameConfigure.LevelFailedCountShowRewardVideoForNoPay), basis.LevelFailedCountShowRewardVideoForNoPay),
                SkipLevelFailedCount = Int(root, nameof(GameConfigure.SkipLevelFailedCount), basis.SkipLevelFailedCount),
                WillingPayCountry = root.Element(nameof(GameConfigure.WillingPayCountry))?.Value.Trim() ?? basis.WillingPayCountry,
            };
            return (config, null);
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            return (new GameConfigure(), e.Message);
        }
    }

    /// <summary>
    /// Looks only at direct children of the root and takes the first of that name. " -5 " gives -5,
    /// while "3.5", "1,000" or an element with no text throws a FormatException; the fallback
    /// serves only an absent element.
    /// </summary>
    private static int Int(XElement root, string name, int fallback) =>
        root.Element(name) is { } element
            ? int.Parse(element.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
            : fallback;
}
