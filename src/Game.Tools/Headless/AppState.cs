namespace BubbleForest.Headless;

using System.Text;
using System.Text.Json;
using BubbleForest.Ads;
using BubbleForest.Ads.Banner;
using BubbleForest.Ads.Desktop;
using BubbleForest.Analytics;
using BubbleForest.Board;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.ContentUpdate;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;
using BubbleForest.Flow;

// What a script's `dump` prints: the scene, the shown panels, the buttons one could press, the whole store,
// this run's analytics events and, in a level, the level's own fields.
public static class AppState
{
    public static string Json(EventLog events)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            string scene = SceneManager.GetActiveScene().Name;
            json.WriteString("scene", scene);
            json.WriteBoolean("transing", SceneFlow.Current.Transing);
            WriteShown(json);
            WriteButtons(json);
            WritePrefs(json);
            WriteEvents(json, events);
            WriteSounds(json);
            WriteContent(json);
            WriteAds(json);
            if (scene == SceneNames.Game && LevelRun.InScene() is not null)
            {
                HeadlessCommand.WriteLevelFields(json);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteShown(Utf8JsonWriter json)
    {
        json.WriteStartArray("shown");
        foreach (var name in ScreenButtons.ShownPanels())
        {
            json.WriteStringValue(name);
        }
        json.WriteEndArray();
    }

    private static void WriteButtons(Utf8JsonWriter json)
    {
        json.WriteStartArray("buttons");
        foreach (var button in ScreenButtons.Visible())
        {
            json.WriteStartObject();
            json.WriteString("name", button.Name);
            json.WriteString("label", button.Label);
            json.WriteString("panel", button.Panel);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void WritePrefs(Utf8JsonWriter json)
    {
        json.WritePropertyName("prefs");
        if (PlayerPrefs.Store is MemoryStore store)
        {
            using var document = JsonDocument.Parse(store.ToJson());
            document.RootElement.WriteTo(json);
        }
        else
        {
            json.WriteStartObject();
            json.WriteEndObject();
        }
    }

    // What a run without speakers would have played, in order, with the track playing now.
    private static void WriteSounds(Utf8JsonWriter json)
    {
        if (Runtime.Current.Backend.Audio is not NullAudioBackend audio)
        {
            return;
        }
        json.WriteString("music", audio.Music);
        json.WriteStartArray("sounds");
        foreach (var clip in audio.Played)
        {
            json.WriteStringValue(clip);
        }
        json.WriteEndArray();
    }

    private static void WriteContent(Utf8JsonWriter json)
    {
        var report = ContentReport.Current;
        json.WriteStartObject("content");
        json.WriteNumber("checked", report.Checked);
        json.WriteNumber("copied", report.Copied);
        json.WriteNumber("fetched", report.Fetched);
        json.WriteNumber("refused", report.Refused);
        json.WriteNumber("failed", report.Failed);
        json.WriteString("problem", report.Problem);
        json.WriteEndObject();
    }

    // What advertising asked for, showed and rewarded in this run (all zero with ads off; what only the SDK does is
    // written only when it is there, so a run without it prints what it always did).
    private static void WriteAds(Utf8JsonWriter json)
    {
        var report = AdManager.Current?.Report ?? new AdReport();
        json.WriteStartObject("ads");
        json.WriteBoolean("host", HouseAdOverlay.Find() is not null);
        json.WriteNumber("interstitialsAsked", report.InterstitialsAsked);
        json.WriteNumber("interstitialsShown", report.InterstitialsShown);
        json.WriteNumber("videosAsked", report.VideosAsked);
        json.WriteNumber("videosShown", report.VideosShown);
        json.WriteNumber("videosRewarded", report.VideosRewarded);
        if (HouseAdOverlay.Find() is not null)
        {
            json.WriteNumber("videosClosedEarly", report.VideosClosedEarly);
            WriteNative(json);
        }
        json.WriteEndObject();
    }

    // Whether a native ad is loaded, and each native area shown now: its panel, whether it shows the ad, and the ad's texts.
    private static void WriteNative(Utf8JsonWriter json)
    {
        json.WriteStartObject("native");
        json.WriteBoolean("loaded", AdManager.Current?.IsNativeAdLoaded() == true);
        json.WriteStartArray("areas");
        foreach (var area in GameObject.FindObjectsOfType<NativeAdArea>().Where(a => a.GameObject.ActiveInHierarchy))
        {
            json.WriteStartObject();
            json.WriteString("panel", ScreenButtons.PanelOf(area.GameObject));
            json.WriteBoolean("showing", area.IsShowing);
            json.WriteString("headline", area.Binding?.Headline);
            json.WriteString("body", area.Binding?.Body);
            json.WriteString("action", area.Binding?.CallToAction);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteEvents(Utf8JsonWriter json, EventLog events)
    {
        json.WriteStartArray("events");
        foreach (var entry in events.Events)
        {
            EventLog.Write(json, entry);
        }
        json.WriteEndArray();
    }
}
