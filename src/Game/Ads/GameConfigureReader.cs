namespace BubbleForest.Ads;

using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using BubbleForest.Common;
using BubbleForest.Engine.Scene;

/// <summary>
/// Reads "Config.xml": the copy the level server sent, kept in the level folder, first, else the content's
/// "Config/Config.xml". The XML is read without a DTD and without resolving anything outside the file, and only
/// from a regular file of at most 64 KB. A missing file gives the defaults; a broken one gives the defaults and
/// says why.
/// </summary>
public static class GameConfigureReader
{
    public const string FileName = "Config.xml";
    public const string ContentPath = "Config/Config.xml";
    public const string RootName = "GameConfigure";
    public const int MaxBytes = 64 * 1024;

    public static GameConfigure Load(string? folder, Action<string> report)
    {
        var (bytes, unreadable) = folder is null ? (null, null) : CappedFile.Read(Path.Combine(folder, FileName), MaxBytes);
        if (unreadable is not null)
        {
            report($"[Ads] {FileName} could not be read ({LogText.Of(unreadable)}); the profile uses its defaults");
            return new GameConfigure();
        }
        string? text = bytes is null ? Resources.LoadText(ContentPath) : Encoding.UTF8.GetString(bytes);
        if (text is null)
        {
            return new GameConfigure();
        }
        var (config, problem) = Parse(text);
        if (problem is not null)
        {
            report($"[Ads] {FileName} is broken ({LogText.Of(problem)}); the profile uses its defaults");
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
            MaxCharactersInDocument = MaxBytes,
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

    private static int Int(XElement root, string name, int fallback) =>
        root.Element(name) is { } element
            ? int.Parse(element.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
            : fallback;
}
