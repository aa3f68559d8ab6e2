namespace BubbleForest.Progress;

using System.Runtime.CompilerServices;
using BubbleForest.Engine.Hosting;

/// <summary>
/// The player's economy as loaded from the store: lives, coins, the life timer and the launch flags. It outlives
/// scenes, so it belongs to the running game: one per engine runtime, made on first use. A new game (a new
/// runtime: the window, a headless run, each bot game, each test host) starts with a fresh one.
/// </summary>
public sealed class PlayerEconomy
{
    private static readonly ConditionalWeakTable<Runtime, PlayerEconomy> ByRuntime = new();

    public static PlayerEconomy Current => ByRuntime.GetValue(Runtime.Current, _ => new PlayerEconomy());

    // The economy's component in the scene, when one is there: it holds the boost counts.
    public InitScript? Holder { get; set; }

    public int OpenLevel { get; set; }
    public bool Launched { get; set; }
    public bool FirstTime { get; set; }
    public int Lives { get; set; }
    public int LifeCap { get; set; } = ProgressKeys.DefaultLifeCap;
    public int Coins { get; set; }
    public float RestLifeTimer { get; set; }
    public string DateOfExit { get; set; } = "";
    public DateTime DateOfRestLife { get; set; }
    public string TimeForReps { get; set; } = "";
}
