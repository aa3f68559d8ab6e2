namespace BubbleForest.Flow;

using System.Collections;
using System.Numerics;
using BubbleForest.Analytics;
using BubbleForest.Common;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

/// <summary>
/// The first scene: checks the stored version, starts the music and fills the loading bar with made-up
/// progress over three seconds (at once when the content is being extracted or updated), then opens the home screen.
/// </summary>
public sealed class SplashController : Component
{
    public const float LoadSeconds = 3f;
    public const float MarkerTravel = 576f;

    public UIImage? LoadingBar;
    public UIImage? ParticleMask;
    public RectTransform? Marker;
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

    protected override void Start() => StartCoroutine(MenuSequence());

    public void SetProgress(float progress)
    {
        Progress = Math.Min(progress, 1f);
        LoadingBar?.FillAmount = Progress;
        ParticleMask?.FillAmount = Progress;
        Marker?.AnchoredPosition = new Vector2((Progress - 0.5f) * MarkerTravel, Marker.AnchoredPosition.Y);
    }

    private IEnumerator MenuSequence()
    {
        yield return new WaitForEndOfFrame();
        if (!NeedExtract && !NeedUpdate)
        {
            var fake = new FakeProgress(Rng.Cosmetic.Range(1, 6), LoadSeconds);
            while (!fake.IsDone)
            {
                SetProgress(fake.Fill);
                yield return null;
                fake.Advance(Time.DeltaTime);
            }
            yield return new WaitForEndOfFrame();
        }
        SetProgress(1f);
        SceneManager.LoadSceneAsync(SceneNames.Menu);
    }
}
