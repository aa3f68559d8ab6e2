namespace BubbleForest.Remote;

using System.Collections;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Progress;

/// <summary>
/// The game's own configuration record, pulled once a run when home first opens: it may announce a newer
/// version (offered before a level opens) and sets the direct ad networks' keys. It lives on the root that
/// outlasts scenes, so leaving home does not cut the fetch short. A failed fetch, or a reply that is not a
/// usable record, logs one line and leaves the store as it was.
/// </summary>
public sealed class RemoteConfig : PersistentRootComponent<RemoteConfig>
{
    public bool Started { get; private set; }

    public void PullOnce()
    {
        if (Started)
        {
            return;
        }
        Started = true;
        StartCoroutine(Pull());
    }

    private IEnumerator Pull()
    {
        var settings = ServiceSettings.Current;
        ProgressHooks.Analytics.LogEvent("[PKG]" + RemoteConfigSettings.PackageId);
        if (settings.ConfigServer is not { } server)
        {
            Fail("no configuration server is set");
            yield break;
        }
        Debugger.Log("[CC][PullConfig]start");
        var request = WebFetcher.Get(RemoteConfigSettings.RequestFor(server), settings.ConfigTimeout, RemoteConfigSettings.MaxBodyBytes);
        yield return request;
        Debugger.Log("[CC][PullConfig]done");
        if (request.Result.Error is { } error)
        {
            Fail(error);
            yield break;
        }
        string text = RemoteRecord.Decode(request.Result.Body!, RemoteConfigSettings.ShiftOffset);
        Debugger.Log("[CC][Real]" + LogText.Of(text, 2000));
        var (record, problem) = RemoteRecord.Parse(text);
        if (record is null)
        {
            Fail(problem!);
            yield break;
        }
        Apply(record);
    }

    // In the record's order: the update offer, the network, the prompt kind, then the networks' ids.
    public static void Apply(RemoteRecord record)
    {
        if (record.UpdatePackage is { } package)
        {
            ProgressKeys.UpdatePackage.Write(package);
        }
        if (record.AdNetwork is { } network && AdNetworks.IsKnown(network))
        {
            ProgressKeys.DefaultAd.Write(network);
        }
        int promptType = record.UpdatePromptType ?? 0;
        if (promptType >= 0)
        {
            ProgressKeys.UpdatePromptType.Write(promptType);
        }
        if (record.InterstitialId is { } interstitial)
        {
            ProgressKeys.AdInterstitialId.Write(interstitial);
        }
        if (record.ChartboostId is { } appId)
        {
            ProgressKeys.ChartboostId.Write(appId);
        }
        if (record.ChartboostSign is { } sign)
        {
            ProgressKeys.ChartboostSign.Write(sign);
            if (record.ChartboostId is { } id)
            {
                Debugger.Log("[CC][SetCBID)" + id + "," + sign);
            }
        }
        ProgressStore.Flush();
    }

    // Failures are the one line that shows without debug output: the stored values stay in use.
    private static void Fail(string why) => Runtime.Current.Log.Warning("[CC]ERROR: " + LogText.Of(why, 400));
}
