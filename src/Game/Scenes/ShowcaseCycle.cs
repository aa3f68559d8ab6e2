/*
 * Steps through a list of dialog variants on a timer, wrapping at the end. Shop, Done and Variants
 * have to be set from outside; until they are, Next returns without showing anything.
 */
namespace BubbleForest.Scenes;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// Shows the showcase's variants one after another; the first comes up at once.
internal sealed class ShowcaseCycle : Component
{
    public const float SecondsEach = 2.5f;

    public BoostShop? Shop;
    public BuyDone? Done;
    public IReadOnlyList<ShowcaseVariant> Variants = [];

    /// <summary>
    /// Starts one before the list, so the first step lands on index 0.
    /// </summary>
    private int shown = -1;
    private float nextAt;

    protected override void Start() => Next();

    protected override void Update()
    {
        // A single variant stays up for good. Unscaled time keeps the cycle going whatever the
        // game's time scale.
        if (Variants.Count > 1 && Time.UnscaledTime >= nextAt)
        {
            Next();
        }
    }

    // The showcase's answers last as long as the scene.
    protected override void OnDestroy() => ProgressHooks.RemoveAll(Runtime.Current.Services);

    private void Next()
    {
        if (Variants.Count == 0 || Shop is null || Done is null)
        {
            return;
        }
        shown = (shown + 1) % Variants.Count;
        nextAt = Time.UnscaledTime + SecondsEach;
        foreach (var dialog in GetComponentsInChildren<DialogPopup>(includeInactive: true))
        {
            dialog.GameObject.SetActive(false);
        }
        // Fresh hooks keep one variant's answers from leaking into the next. They are installed
        // before Show, so the dialog opens against them.
        var hooks = new ShowcaseHooks();
        ProgressHooks.UseAll(Runtime.Current.Services, hooks);
        Variants[shown].Show(hooks, Shop);
    }
}
