namespace BubbleForest.Engine.Input;

/// <summary>What <see cref="Input"/> reads of the running game.</summary>
public interface IInputRuntime
{
    InputState Input { get; }
}
