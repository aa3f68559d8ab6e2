namespace BubbleForest.Play;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The score bar: full at 1.2 times the third star, with the three star marks placed along it.
public sealed class ScoreBar : LevelComponent
{
    // The bar is full a fifth above the third star.
    public const float FullBarPerThirdStar = 1.2f;

    public float MaxWidth = 1f;
    public float Width = 6f;
    public float SliderValue;
    public float FillAmount;
    public GameObject? Marker;
    public UIImage? Fill;

    public void UpdateDisplay(float fraction)
    {
        SliderValue = MaxWidth * fraction;
        FillAmount = SliderValue;
        Fill?.FillAmount = FillAmount;
        if (Marker is not null)
        {
            Marker.SetActive(SliderValue >= 0.025f && SliderValue <= 0.975f);
            var p = Marker.Transform.LocalPosition;
            Marker.Transform.LocalPosition = new Vector3(Width * SliderValue - Width / 2, p.Y, 0);
        }
        if (MaxWidth * fraction >= MaxWidth)
        {
            SliderValue = MaxWidth;
        }
    }

    public void PrepareStars()
    {
        float full = FullBarPerThirdStar * Math.Max(Run.Parameters.Star3Score, 1);
        PlaceStar("Star1", Width * Run.Parameters.Star1Score / full - Width / 2);
        PlaceStar("Star2", Width * Run.Parameters.Star2Score / full - Width / 2);
        PlaceStar("Star3", Width / FullBarPerThirdStar - Width / 2);
    }

    protected override void Start()
    {
        UpdateDisplay(0);
        PrepareStars();
    }

    // Each star mark has an empty twin ("Star1Empty") that shows until the star is reached.
    private void PlaceStar(string name, float x)
    {
        foreach (var mark in (string[])[name + "Empty", name])
        {
            if (Transform.Find(mark) is { } star)
            {
                star.LocalPosition = new Vector3(x, star.LocalPosition.Y, star.LocalPosition.Z);
            }
        }
    }
}
