namespace BubbleForest.Engine.Scene;

/// <summary>A loaded scene: the objects built for it belong to it until it is replaced or unloaded.</summary>
public sealed class SceneHandle
{
    internal SceneHandle(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public override string ToString() => Name;
}
