namespace BubbleForest.Engine.Raylib;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BubbleForest.Engine.Audio;
using Raylib_cs;

/// <summary>
/// Puts the <see cref="MixBus"/> on raylib's mixed output, the float frames of every sound and the music summed,
/// before the device converts (and would clip) them. Raylib calls it on its audio thread with no state of ours, so
/// the bus it limits is kept here, one for the one sound device.
/// </summary>
internal static unsafe class MixedOutput
{
    // Raylib's device: two channels of 32-bit floats.
    private const int Channels = 2;

    private static MixBus? bus;

    public static void Attach(int sampleRate)
    {
        bus = new MixBus(sampleRate);
        Raylib.AttachAudioMixedProcessor(&Process);
    }

    public static void Detach()
    {
        Raylib.DetachAudioMixedProcessor(&Process);
        bus = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Process(void* buffer, uint frames) => bus?.Limit(new Span<float>(buffer, (int)frames * Channels), Channels);
}
