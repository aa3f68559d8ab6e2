namespace BubbleForest.Common;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// The kept copy of a component that exists once per running game, held in the game's services: once it is
/// destroyed it no longer counts and is looked up again; another game has its own.
/// </summary>
internal static class SceneBoundInstance<T> where T : Component
{
    public static T? Value =>
        Runtime.HasCurrent && Runtime.Current.Services.Find<T>() is { IsDestroyed: false } kept ? kept : null;

    public static void Set(T component) => Runtime.Current.Services.Add(component);
}
