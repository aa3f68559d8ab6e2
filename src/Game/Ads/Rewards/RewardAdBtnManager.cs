namespace BubbleForest.Ads.Rewards;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

// A group of reward buttons: the video ones show while a video is ready, the others while none is.
public sealed class RewardAdBtnManager : Component
{
    public GameObject[] NoAdObjects = [];
    public GameObject[] RewardAdObjects = [];

    public void OnRewardAdBtnClick(RewardedAdsType rewardType) => ProgressHooks.Videos.Request(rewardType.ToString(), 1);

    protected override void Update()
    {
        bool ready = ProgressHooks.Videos.IsReady;
        foreach (var shown in RewardAdObjects)
        {
            Widgets.SetActive(shown, ready);
        }
        foreach (var shown in NoAdObjects)
        {
            Widgets.SetActive(shown, !ready);
        }
    }
}
