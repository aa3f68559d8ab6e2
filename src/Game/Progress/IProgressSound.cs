namespace BubbleForest.Progress;

// The sound player as the economy uses it: clips by name and the effects volume.
public interface IProgressSound
{
    void Play(string clip);

    void SetEffectsVolume(float volume);
}
