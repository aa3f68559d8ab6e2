namespace BubbleForest.Engine.Pooling;

/// <summary>Something kept to be used again, once it says it is free.</summary>
public interface IReusable
{
    bool Free { get; }
}
