namespace BubbleForest.Engine.Scene;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene; objects kept across loads survive.</summary>
    Single,

    /// <summary>Adds the scene on top of those already loaded.</summary>
    Additive,
}
