namespace BubbleForest.Tests.Audio;

using BubbleForest.Audio;

/// <summary>Makes the sounds once for all the tests that look at them.</summary>
public sealed class RegisteredSounds
{
    public RegisteredSounds() => GameSounds.RegisterAll();
}
