namespace BubbleForest.Ads;

using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// Coming back to the game from elsewhere: when the player was away because of our own ad, nothing more shows;
/// otherwise, with an interstitial loaded, a spinner turns at a turn a second for one to three seconds and
/// then the interstitial is tried.
/// </summary>
public sealed class WaitForAds : Component
{
    public const string ObjectName = "WaitForAds";

    public float WaitTime = 2f;
    public GameObject? Loading;
    public GameObject? Background;

    private bool isPaused;
    private float turnDegrees;
    private float turnSeconds;
    private float turned;

    public bool IsSpinning { get; private set; }

    public static WaitForAds? Find() => GameObject.Find(ObjectName)?.GetComponent<WaitForAds>();

    // The turn for a random draw in [0, 1): anticlockwise through full circles, at one turn a second.
    public static (float Degrees, float Seconds) Turn(float draw, float waitTime)
    {
        float r = draw + 0.5f;
        return (-360f * r * waitTime, r * waitTime);
    }

    public void StartSpin(float draw)
    {
        (turnDegrees, turnSeconds) = Turn(draw, WaitTime);
        turned = 0f;
        IsSpinning = true;
        Loading?.SetActive(true);
        Background?.SetActive(true);
        SetAngle(0f);
    }

    public float Angle => Loading?.Transform.LocalRotation ?? 0f;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            isPaused = true;
            return;
        }
        if (isPaused)
        {
            CameBack();
        }
        isPaused = false;
    }

    protected override void Update()
    {
        if (!IsSpinning)
        {
            return;
        }
        turned = Math.Min(turnSeconds, turned + Time.UnscaledDeltaTime);
        SetAngle(turnSeconds <= 0f ? turnDegrees : turnDegrees * turned / turnSeconds);
        if (turned >= turnSeconds)
        {
            IsSpinning = false;
            Loading?.SetActive(false);
            Background?.SetActive(false);
            AdManager.Current?.TryShowInterstitial();
        }
    }

    // Our own ad's return clears its flags whether or not the next interstitial has loaded yet.
    private void CameBack()
    {
        if (AdManager.Current is not { } ads)
        {
            return;
        }
        if (ads.AdShowing || ads.PauseByAd)
        {
            ads.AdShowing = false;
            ads.PauseByAd = false;
            return;
        }
        if (ads.IsInterstitialLoaded())
        {
            StartSpin(Rng.Cosmetic.Value);
        }
    }

    private void SetAngle(float degrees) => Loading?.Transform.LocalRotation = degrees;
}
