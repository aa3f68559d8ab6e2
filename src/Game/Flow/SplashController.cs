namespace BubbleForest.Flow;

using System.Collections;
using System.Numerics;
using BubbleForest.Analytics;
using BubbleForest.Common;
using BubbleForest.ContentUpdate;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

/// <summary>
/// The first scene: checks the stored version, starts the music, mirrors and updates the levels (with their
/// progress on the bar), then fills the bar with made-up progress over three seconds (at once when levels were
/// copied or downloaded) and opens the home screen. A failed update's message stays up a moment first.
/// </summary>
public sealed class SplashController : Component, IUpdateProgress
{
    public const float LoadSeconds = 3f;
    public const float MarkerTravel = 576f;
    public const float ProblemSeconds = 2.5f;

    public UIImage? LoadingBar;
    public UIImage? ParticleMask;
    public RectTransform? Marker;
    public UIText? Status;
    public bool NeedExtract;
    public bool NeedUpdate;

    public bool SameVersion { get; private set; }

    public float Progress { get; private set; }

    protected override void Awake()
    {
        SameVersion = VersionCheck.Run(GameVersion.Current);
        LaunchEvents.Send();
        BackgroundMusic.Ensure();
    }

    protected override void Start() => StartCoroutine(StartSequence());

    public void MarkExtracted() => NeedExtract = true;

    public void MarkUpdated() => NeedUpdate = true;

    public void ShowStatus(string text) => Status?.Text = text;

    public void SetProgress(float progress)
    {
        Progress = Math.Min(progress, 1f);
        LoadingBar?.FillAmount = Progress;
        ParticleMask?.FillAmount = Progress;
        Marker?.AnchoredPosition = new Vector2((Progress - 0.5f) * MarkerTravel, Marker.AnchoredPosition.Y);
    }

    private IEnumerator StartSequence()
    {
        if (ServiceSettings.Current.VaultFolder is { } vault)
        {
            yield return new ContentUpdate(this, vault, SameVersion).Run(fetch => StartCoroutine(fetch));
            Status?.Text = ContentReport.Current.Problem ?? "";
            if (ContentReport.Current.Problem is not null && (NeedExtract || NeedUpdate))
            {
                SetProgress(1f);
                yield return Waits.Seconds(ProblemSeconds);
            }
        }
        yield return MenuSequence();
    }

    private IEnumerator MenuSequence()
    {
        yield return Waits.EndOfFrame();
        if (!NeedExtract && !NeedUpdate)
        {
            var fake = new FakeProgress(Rng.Cosmetic.Range(1, 6), LoadSeconds);
            while (!fake.IsDone)
            {
                SetProgress(fake.Fill);
                yield return null;
                fake.Advance(Time.DeltaTime);
            }
            yield return Waits.EndOfFrame();
        }
        SetProgress(1f);
        SceneManager.LoadSceneAsync(SceneNames.Menu);
    }
}
