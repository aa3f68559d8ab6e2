namespace BubbleForest.Progress;

using BubbleForest.Engine.Hosting;

/// <summary>
/// What the level map remembers between its visits: the level started while it had no stars
/// (<see cref="CharacterLevel"/>), so that winning it walks the character on to the next. One per runtime.
/// </summary>
public sealed class MapProgress
{
    public const int None = -1;

    public static MapProgress Current => Runtime.Current.Services.GetOrAdd(static () => new MapProgress());

    public int CharacterLevel { get; set; } = None;

    public void Forget() => CharacterLevel = None;

    // Level 1 is always open; a later level opens once the one before has a star.
    public static bool IsLevelLocked(int level) => level >= 2 && ProgressKeys.Stars(level - 1).Read() <= 0;
}
