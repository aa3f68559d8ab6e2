namespace BubbleForest.Flow;

using BubbleForest.Engine.Hosting;

// Which music player is the running game's: one per engine runtime.
internal sealed class MusicHolder
{
    public static MusicHolder Current => Runtime.Current.Services.GetOrAdd(static () => new MusicHolder());

    public BackgroundMusic? Player { get; set; }
}
