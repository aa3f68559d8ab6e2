namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

// A mesh cell of the board, or a launcher slot.
public sealed class Grid : Component
{

    public GameObject? busy;
    public GameObject? meshes;
    public bool destroyed;
    public float offset;
    public GameObject? triggerball;
    public GameObject? boxFirst;
    public GameObject? boxSecond;

    public GameObject? Busy
    {
        get => busy;
        set => busy = value;
    }
}
