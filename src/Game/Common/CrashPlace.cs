namespace BubbleForest.Common;

/// <summary>Where a planned crash of <see cref="CrashDrill"/> is thrown.</summary>
public enum CrashPlace
{
    /// <summary>Building the home screen, in the frame loop on the main thread.</summary>
    Frame,

    /// <summary>Drawing the window's pictures in the background.</summary>
    Loading,

    /// <summary>Making the window's sounds in the background (only with a sound device).</summary>
    Audio,

    /// <summary>A request to a server, before it is sent.</summary>
    Network,
}
