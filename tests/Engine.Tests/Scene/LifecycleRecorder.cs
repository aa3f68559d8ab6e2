/*
 * Records lifecycle callbacks as "label.Callback" strings, so a test can compare their order with
 * an expected list. The static Sink and NextLabel are inputs read while a recorder is being
 * constructed, so both must be set before the component is added.
 */
namespace BubbleForest.Engine.Tests.Scene;

using BubbleForest.Engine.Scene;

/// <summary>Writes each lifecycle call it receives into a shared journal.</summary>
internal sealed class LifecycleRecorder : Component
{
    /// <summary>Where new recorders write; set before AddComponent, since Awake runs inside it.</summary>
    public static List<string> Sink { get; set; } = new();

    public static string NextLabel { get; set; } = "c";

    /// <summary>
    /// Copies the list reference during construction, so pointing Sink elsewhere later affects only
    /// recorders created afterwards.
    /// </summary>
    private List<string> Journal { get; } = Sink;

    private string Label { get; } = NextLabel;

    protected internal override void Awake() => Journal.Add($"{Label}.Awake");

    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");

    protected internal override void Start() => Journal.Add($"{Label}.Start");

    protected internal override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");

    protected internal override void Update() => Journal.Add($"{Label}.Update");

    protected internal override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");

    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
