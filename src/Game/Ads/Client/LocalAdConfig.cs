namespace BubbleForest.Ads.Client;

using System.Text;
using System.Text.Json;

// The ad configuration the host uses until its remote one arrives: the banner units by priority, then the
// MAX interstitial and rewarded units, in the key order the host reads.
public static class LocalAdConfig
{
    public static string Text(AdSettings settings)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartObject("ad");
            json.WriteStartObject("banner");
            json.WriteString("type", "priority");
            json.WriteBoolean("_orient", true);
            json.WriteStartArray("ad");
            foreach (var unit in settings.BannerUnits)
            {
                Unit(json, "google", unit);
            }
            json.WriteEndArray();
            json.WriteEndObject();
            MaxUnit(json, "inter", settings.MaxInterstitialUnit, orient: true);
            MaxUnit(json, "_rewarded", settings.MaxRewardedUnit, orient: false);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    // {"type": "priority", "ad": [{"type": "max", "id": unit}]}, with "_orient" after the list when asked.
    private static void MaxUnit(Utf8JsonWriter json, string name, string unit, bool orient)
    {
        json.WriteStartObject(name);
        json.WriteString("type", "priority");
        json.WriteStartArray("ad");
        Unit(json, "max", unit);
        json.WriteEndArray();
        if (orient)
        {
            json.WriteBoolean("_orient", true);
        }
        json.WriteEndObject();
    }

    private static void Unit(Utf8JsonWriter json, string type, string id)
    {
        json.WriteStartObject();
        json.WriteString("type", type);
        json.WriteString("id", id);
        json.WriteEndObject();
    }
}
