/*
 * Steps through the variants on unscaled time, so a paused game does not stop it. Each step hides
 * both dialogs, installs new hooks and lets the variant open its own dialog; the hooks are reset
 * when the scene goes.
 */
namespace BubbleForest.Scenes;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;

// Shows the showcase's variants one after another; the first comes up at once.
internal sealed class ShowcaseCycle : Component
{
    public const float SecondsEach = 2.5f;

    public BoostShop? shop;
    public BuyDone? done;
    public IReadOnlyList<ShowcaseVariant> variants = [];

    /// <summary>
    /// Starts one before the first index, so the first step lands on 0; after the last index the
    /// remainder wraps back to 0.
    /// </summary>
    private int shown = -1;
    private float nextAt;

    protected override void Start() => Next();

    protected override void Update()
    {
        if (variants.Count > 1 && Time.UnscaledTime >= nextAt)
        {
            Next();
        }
    }

    // The showcase's answers last as long as the scene.
    protected override void OnDestroy() => ProgressHooks.Reset();

    private void Next()
    {
        if (variants.Count == 0 || shop is null || done is null)
        {
            return;
        }
        shown = (shown + 1) % variants.Count;
        nextAt = Time.UnscaledTime + SecondsEach;
        // Both go off first, so the previous variant's dialog does not stay up beside the next
        // one.
        shop.GameObject.SetActive(false);
        done.GameObject.SetActive(false);
        // New hooks for each variant, so an answer such as VideoReady does not carry over into the
        // next. They must be installed before Show opens a dialog that asks them.
        var hooks = new ShowcaseHooks();
        ProgressHooks.UseAll(hooks);
        variants[shown].Show(hooks, shop);
    }
}
