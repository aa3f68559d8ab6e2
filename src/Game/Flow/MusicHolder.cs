namespace BubbleForest.Flow;

using System.Runtime.CompilerServices;
using BubbleForest.Engine.Hosting;

// Which music player is the running game's: one per engine runtime.
internal sealed class MusicHolder
{
    private static readonly ConditionalWeakTable<Runtime, MusicHolder> ByRuntime = new();

    public static MusicHolder Current => ByRuntime.GetValue(Runtime.Current, _ => new MusicHolder());

    public BackgroundMusic? Player { get; set; }
}
