namespace BubbleForest.Board;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// A "+1"/"+2"/"-1"/"-2" icon that leaves a move-changing ball and flies to the moves counter.
public sealed class AddMinusEffect : Component
{
    public int Count;
    public string AddOne = "marker_switchAdd";
    public string AddTwo = "marker_add";
    public string MinusOne = "marker_switchMinus";
    public string MinusTwo = "marker_minus";

    // An icon at the ball, on the camera so it flies in screen space; nothing without the template.
    public static AddMinusEffect? Create(GameObject ballObject, int amount)
    {
        var parent = GameObject.Find("Main Camera")?.Transform;
        var icon = EffectTemplates.SpawnAt(ballObject.GetComponent<BoardBall>()!.Run, EffectTemplates.AddMinus, ballObject.Transform.Position, parent)?.GetComponent<AddMinusEffect>();
        icon?.Count = amount;
        return icon;
    }

    public string? ImageFor(int count) => count switch
    {
        1 => AddOne,
        2 => AddTwo,
        -1 => MinusOne,
        -2 => MinusTwo,
        _ => null,
    };

    protected override void Start()
    {
        if (ImageFor(Count) is { } image && GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpriteName = image;
        }
    }
}
