/*
 * Checks how the configuration record is fetched, decoded and applied to the stored keys. A test
 * sets up the reply on the local server first, because the fetch happens during game.Start, and
 * then compares the keys, the request and the log. Bad replies must leave the keys untouched and
 * log one error line. The last test skips the network and applies a parsed record directly.
 */
namespace BubbleForest.Tests.Remote;

using System.Text;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;
using BubbleForest.Progress;
using BubbleForest.Remote;
using BubbleForest.Tests.Common;
using BubbleForest.Tests.ContentUpdate;

// The configuration record pulled when home opens, from a server on 127.0.0.1.
[Collection(RunAlone.Name)]
public sealed class RemoteConfigTests : IDisposable
{
    private const string Endpoint = "/cgi-bin/android/useslog";

    private readonly GameRun game = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Builds a body as the server sends it, with each UTF-8 byte lowered by ShiftOffset; the game
    /// has to add the offset back before it parses the JSON.
    /// </summary>
    private static byte[] Encode(string text) =>
        Encoding.UTF8.GetBytes(text).Select(b => (byte)(b - RemoteConfigSettings.ShiftOffset)).ToArray();

    private List<string> Errors() => game.Log.Where(l => l.Contains("[CC]ERROR: ", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Reads the stored keys under the field names of the JSON record, so a test can compare them
    /// with what was sent. The prompt type is a number and is turned into culture-independent text
    /// to fit the dictionary.
    /// </summary>
    private static Dictionary<string, string> RemoteKeys() => new()
    {
        ["n"] = ProgressKeys.UpdatePackage.Read(),
        ["udtype"] = ProgressKeys.UpdatePromptType.Read().ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["ad"] = ProgressKeys.DefaultAd.Read(),
        ["ad_id_i"] = ProgressKeys.AdInterstitialId.Read(),
        ["cb_id_a"] = ProgressKeys.ChartboostId.Read(),
        ["cb_id_s"] = ProgressKeys.ChartboostSign.Read(),
    };

    [Fact]
    public void A_good_record_is_decoded_and_stored_and_the_request_names_the_game_and_its_version()
    {
        // The "extra" field is unknown to the game and holds a list; it must not spoil the rest of
        // the record.
        server.Serve(Endpoint, Encode("""{"n":"com.example.next","udtype":1,"ad":"admob","ad_id_i":"i-1","cb_id_a":"a-1","cb_id_s":"s-1","extra":[1]}"""));

        game.Start(config: server.BaseUrl);

        Assert.Equal(new Dictionary<string, string>
        {
            ["n"] = "com.example.next", ["udtype"] = "1", ["ad"] = "admob", ["ad_id_i"] = "i-1", ["cb_id_a"] = "a-1", ["cb_id_s"] = "s-1",
        }, RemoteKeys());
        // One request is expected. The version's value is left open, so the test doesn't depend on
        // the build.
        Assert.StartsWith(Endpoint + "?id=com.example.bubbleforest&v=", Assert.Single(server.Asked), StringComparison.Ordinal);
        Assert.Empty(Errors());
        Assert.True(PlayerPrefs.Store is JsonFileStore);
    }

    /// <summary>
    /// A null body means that no record is served; the status then chooses between an error reply
    /// and, with 0, no answer at all. The garbage row is sent as raw bytes, while the others pass
    /// through Encode, so they get as far as the checks on the JSON and its size.
    /// </summary>
    public static TheoryData<string, byte[]?, int> BadReplies => new()
    {
        { "garbage", [0x00, 0xff, 0x13, 0x80, 0x7b], 200 },
        { "a text where a number goes", Encode("""{"udtype":"3","n":"com.example.next"}"""), 200 },
        { "a number where a text goes", Encode("""{"n":5}"""), 200 },
        { "a fraction for the prompt kind", Encode("""{"udtype":1.5}"""), 200 },
        { "a list, not an object", Encode("""["n","udtype"]"""), 200 },
        { "a huge body", Encode("{\"n\":\"" + new string('x', 200_000) + "\"}"), 200 },
        { "a server error", null, 500 },
        { "no answer at all", null, 0 },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_reply_that_is_no_usable_record_leaves_the_store_as_it_was_and_logs_one_line(string what, byte[]? body, int status)
    {
        if (body is not null)
        {
            server.Serve(Endpoint, body);
        }
        else if (status == 0)
        {
            server.NeverAnswer(Endpoint);
        }
        else
        {
            server.Status(Endpoint, status);
        }
        // The short timeout keeps the case without an answer from stalling the run. The two keys
        // are written before the splash, ahead of the fetch, so that a partly applied record would
        // show.
        game.Start(config: server.BaseUrl, timeout: TimeSpan.FromMilliseconds(300), beforeSplash: () =>
        {
            ProgressKeys.UpdatePackage.Write("com.example.kept");
            ProgressKeys.UpdatePromptType.Write(2);
        });

        // The case's name is passed as the message, so a failure tells which reply caused it.
        Assert.True(Errors().Count == 1, what);
        Assert.Equal(("com.example.kept", 2), (ProgressKeys.UpdatePackage.Read(), ProgressKeys.UpdatePromptType.Read()));
    }

    [Fact]
    public void Without_a_server_the_fetch_is_skipped_with_its_error_line()
    {
        game.Start();

        Assert.Equal(["[warn] [CC]ERROR: no configuration server is set"], Errors());
        // Exists tells a key that was not written from one that holds 0, which reading the value
        // could not.
        Assert.False(ProgressKeys.UpdatePromptType.Exists());
    }

    [Fact]
    public void The_first_home_screen_with_an_empty_store_gives_all_four_ad_keys_their_defaults()
    {
        // Set before the start, since the lines counted below are logged during it.
        Debugger.Enabled = true;
        game.Start();

        Assert.Equal(["chartboost", "bubbleforest-interstitial", "bubbleforest-app", "bubbleforest-signature"],
            new[] { "ad", "ad_id_i", "cb_id_a", "cb_id_s" }.Select(k => RemoteKeys()[k]));
        Assert.Equal(4, game.Log.Count(l => l.Contains("[CC]set default", StringComparison.Ordinal)));
    }

    // Applied to a store that already holds "ad" = "admob", "cb_id_a" = "old-app" and "udtype" = 2.
    [Theory]
    [InlineData("""{"ad":"facebook"}""", "n=;udtype=0;ad=admob;cb_id_a=old-app;cb_id_s=")]
    [InlineData("""{"cb_id_s":"sign-only"}""", "n=;udtype=0;ad=admob;cb_id_a=old-app;cb_id_s=sign-only")]
    [InlineData("""{"udtype":-1,"n":""}""", "n=;udtype=2;ad=admob;cb_id_a=old-app;cb_id_s=")]
    [InlineData("""{"udtype":3,"n":"com.example.next","ad":"chartboost"}""", "n=com.example.next;udtype=3;ad=chartboost;cb_id_a=old-app;cb_id_s=")]
    public void The_record_is_applied_by_its_rules(string json, string expected)
    {
        _ = new HeadlessHost();
        ProgressKeys.DefaultAd.Write("admob");
        ProgressKeys.ChartboostId.Write("old-app");
        ProgressKeys.UpdatePromptType.Write(2);

        // A record without "udtype" resets it to 0, while -1 leaves the stored 2 alone. "facebook"
        // is not taken over and "admob" stays, but "chartboost" replaces it. An id that the record
        // leaves out keeps its stored value, as "old-app" does in all four rows.
        RemoteConfig.Apply(RemoteRecord.Parse(json).Record!);

        var keys = RemoteKeys();
        Assert.Equal(expected, string.Join(';', new[] { "n", "udtype", "ad", "cb_id_a", "cb_id_s" }.Select(k => k + "=" + keys[k])));
    }
}
