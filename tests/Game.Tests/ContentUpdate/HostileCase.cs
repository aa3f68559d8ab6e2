namespace BubbleForest.Tests.ContentUpdate;

using BubbleForest.Common;

/// <summary>
/// One way a server on the player's network, or a tampered data folder, may try the level update: how it is set
/// up, what the splash must end up saying, how many files must come down, and the levels that must then play
/// with the text each must play.
/// </summary>
public sealed record HostileCase(
    string Name,
    Action<HostileContentTests> Arrange,
    string? Problem,
    int Fetched,
    (int Level, Func<HostileContentTests, string> Text)[] Plays)
{
    public Func<ServiceSettings, ServiceSettings> Tune { get; init; } = s => s;

    public Action? BeforeSplash { get; init; }

    public Action<HostileContentTests> Verify { get; init; } = _ => { };

    public override string ToString() => Name;
}
