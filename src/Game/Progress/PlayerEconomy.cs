namespace BubbleForest.Progress;

using BubbleForest.Engine.Hosting;

/// <summary>
/// The player's economy as loaded from the store: lives, coins, the life timer and the launch flags. It outlives
/// scenes, so it belongs to the running game: one per engine runtime, made on first use. A new game (a new
/// runtime: the window, a headless run, each bot game, each test host) starts with a fresh one.
/// </summary>
public sealed class PlayerEconomy
{
    public static PlayerEconomy Current => Runtime.Current.Services.GetOrAdd(static () => new PlayerEconomy());

    // The economy's component in the scene, when one is there: it holds the boost counts.
    public InitScript? Holder { get; set; }

    public int OpenLevel { get; set; }
    public bool Launched { get; set; }
    public bool FirstTime { get; set; }
    public int Lives { get; set; }
    public int LifeCap { get; set; } = ProgressKeys.DefaultLifeCap;
    public int Coins { get; set; }
    public float RestLifeTimer { get; set; }

    // The moment up to which the time away has been credited to the lives; null while none is known. A screen
    // without a life counter leaves it behind, and the next way in credits the time since.
    public DateTime? CreditedUntil { get; set; }

    // Its text form, as the store keeps it under "DateOfExit": empty when none is known.
    public string DateOfExit
    {
        get => CreditedUntil is { } time ? ExitTime.ToText(time) : "";
        set => CreditedUntil = ExitTime.TryParse(value, out var time) ? time : null;
    }

    public DateTime DateOfRestLife { get; set; }
    public string TimeForReps { get; set; } = "";
}
