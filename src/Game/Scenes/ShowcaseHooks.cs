namespace BubbleForest.Scenes;

using BubbleForest.Progress;

// The services the dialog showcase answers with, set per variant so each button row can be seen.
internal sealed class ShowcaseHooks : StandaloneHooks
{
    public bool VideoReady { get; set; }

    public bool WillingToPay { get; set; }

    public bool FreeSpin { get; set; }

    public override bool IsReady => VideoReady;

    public override bool IsWillingToPay => WillingToPay;

    public override bool FreeSpinAvailable => FreeSpin;
}
