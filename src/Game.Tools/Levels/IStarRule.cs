namespace BubbleForest.Levels;

// Chooses a level's star thresholds; replaced by one fed from measured bot scores once those exist.
public interface IStarRule
{
    StarThresholds For(StarInputs inputs);
}
