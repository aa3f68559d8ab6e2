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

    public float maxWidth = 1f;
    public float width = 6f;
    public float sliderValue;
    public float fillAmount;
    public GameObject? curobj;
    public UIImage? fill;

    public void UpdateDisplay(float fraction)
    {
        sliderValue = maxWidth * fraction;
        fillAmount = sliderValue;
        fill?.FillAmount = fillAmount;
        if (curobj is not null)
        {
            curobj.SetActive(sliderValue >= 0.025f && sliderValue <= 0.975f);
            var p = curobj.Transform.LocalPosition;
            curobj.Transform.LocalPosition = new Vector3(width * sliderValue - width / 2, p.Y, 0);
        }
        if (maxWidth * fraction >= maxWidth)
        {
            sliderValue = maxWidth;
        }
    }

    public void PrepareStars()
    {
        float full = FullBarPerThirdStar * Math.Max(Run.Parameters.Star3Score, 1);
        PlaceStar("Star1", width * Run.Parameters.Star1Score / full - width / 2);
        PlaceStar("Star2", width * Run.Parameters.Star2Score / full - width / 2);
        PlaceStar("Star3", width / FullBarPerThirdStar - width / 2);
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
