/*
 * Checks the registered pictures by reading their pixels and sizes back from SpriteRegistry. The
 * constructor registers the art before each test case, and the tests then look sprites up by name.
 * BallNames is the yardstick for names and order: its position gives the ball code, and its first
 * five entries are the plain colours used in the colour-blindness test. Pixels feeds the coverage,
 * fading and mean-colour checks.
 */
namespace BubbleForest.Tests.Art;

using BubbleForest.Art;
using BubbleForest.Engine.Rendering;

public class GameArtTests
{
    // The ball picture names in code order, written out independently of the art's own table.
    private static readonly string[] BallNames = string.Join(' ',
        "blue green red violet yellow random animal animalblue animalgreen animalred animalviolet animalyellow",
        "food boss kill ice metal line change color bomb up",
        "minusBlue minusGreen minusRed minusViolet minusYellow closeBlue closeGreen closeRed closeViolet closeYellow",
        "blueGreen blueRed blueViolet blueYellow greenRed greenViolet greenYellow redViolet redYellow violetYellow",
        "addBlue addGreen addRed addViolet addYellow chainBlue chainGreen chainRed chainViolet chainYellow",
        "lockBlue lockGreen lockRed lockViolet lockYellow cloudBlue cloudGreen cloudRed cloudViolet cloudYellow",
        "openBlue openGreen openRed openViolet openYellow glassBlue glassGreen glassRed glassViolet glassYellow",
        "dead addMinusSwitchBlue addMinusSwitchGreen addMinusSwitchRed addMinusSwitchViolet addMinusSwitchYellow",
        "killMetalSwitch").Split(' ');

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs many times in one process and
    /// relies on repeated registration being harmless, which
    /// Registering_twice_keeps_the_same_sprites checks.
    /// </summary>
    public GameArtTests() => GameArt.RegisterAll();

    public static TheoryData<int, string> BallCodes()
    {
        var data = new TheoryData<int, string>();
        for (var i = 0; i < BallNames.Length; i++)
        {
            // Codes start at 1 because 0 is no ball: index 0, blue, becomes code 1, and the last
            // name, killMetalSwitch, becomes code 79. Inserting a name in the middle shifts all
            // codes after it.
            data.Add(i + 1, "ball_" + BallNames[i]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BallCodes))]
    public void Every_ball_code_has_a_one_unit_picture_with_something_drawn(int code, string name)
    {
        var sprite = SpriteRegistry.Get(name);
        Assert.NotNull(sprite);
        Assert.Equal((128, 128), (sprite.Image.Width, sprite.Image.Height));
        Assert.Equal(1f, sprite.Size.X);
        Assert.Equal(1f, sprite.Size.Y);
        // Most of the ball's disc is drawn; bubbles of creatures are partly see-through, so "drawn" means alpha > 64.
        var drawn = Pixels(sprite.Image).Count(p => p.A > 64);
        // Half of the 128 by 128 square is 8192 pixels; a disc filling the square would cover
        // about 12,870, which leaves room for see-through parts.
        Assert.True(drawn > 128 * 128 / 2, $"code {code}: only {drawn} pixels drawn");
    }

    [Fact]
    public void The_gallery_lists_the_ball_codes_in_code_order_then_the_markers()
    {
        // The gallery must begin with the balls in exactly this order; whatever follows them has
        // to be a marker, so a new kind of entry at the end fails here.
        var balls = GameArt.Gallery.Take(BallNames.Length).Select(e => e.SpriteName);
        Assert.Equal(BallNames.Select(n => "ball_" + n), balls);
        var markers = GameArt.Gallery.Skip(BallNames.Length).Select(e => e.SpriteName).ToList();
        Assert.All(markers, m => Assert.StartsWith("marker_", m));
        Assert.Contains("marker_close_0", markers);
        Assert.Contains("marker_lock_0", markers);
        Assert.All(GameArt.Gallery, e => Assert.NotNull(SpriteRegistry.Get(e.SpriteName)));
    }

    [Fact]
    public void Sprite_names_are_unique_and_all_registered()
    {
        Assert.Equal(GameArt.SpriteNames.Count, GameArt.SpriteNames.Distinct().Count());
        Assert.All(GameArt.SpriteNames, n => Assert.True(SpriteRegistry.Contains(n), n));
    }

    // CIE Lab distance between mean colours; about 2 is just noticeable, 20 is different at a glance.
    private const double MinimumDistance = 20;

    /// <summary>
    /// These labels are matched by the switch in the test below, where an unknown label falls
    /// through to normal sight, so a misspelt one would test the wrong thing without failing.
    /// </summary>
    public static TheoryData<string> VisionKinds() => ["normal", "deuteranopia", "protanopia"];

    [Theory]
    [MemberData(nameof(VisionKinds))]
    public void The_five_colour_balls_stay_apart_for_colour_blind_players(string vision)
    {
        var matrix = vision switch
        {
            "deuteranopia" => ColorVision.Deuteranopia,
            "protanopia" => ColorVision.Protanopia,
            _ => ColorVision.Normal,
        };
        // The mean is taken from the picture as drawn; the vision matrix is applied later, to the
        // mean colour and not to each pixel.
        var means = BallNames.Take(5).Select(n => MeanColor(SpriteRegistry.Get("ball_" + n)!.Image)).ToArray();
        for (var a = 0; a < 5; a++)
        {
            // Starting at a + 1 compares each pair once and no ball with itself: ten pairs for
            // five colours.
            for (var b = a + 1; b < 5; b++)
            {
                var d = ColorVision.Distance(means[a], means[b], matrix);
                Assert.True(d > MinimumDistance, $"{BallNames[a]} and {BallNames[b]} are only {d:F1} apart under {vision}");
            }
        }
    }

    [Fact]
    public void Soft_edges_keep_their_colour_because_alpha_is_straight()
    {
        // A premultiplied white puff would turn grey where it fades out.
        var faint = Pixels(SpriteRegistry.Get("fx_puff")!.Image).Where(p => p.A is > 8 and < 160).ToList();
        // Assert.All passes on an empty list, so without this line a puff with no faint pixels
        // would prove nothing.
        Assert.NotEmpty(faint);
        // The smallest channel decides. Premultiplied white at alpha 100 would be stored as 100,
        // 100, 100 and fail; straight white stays at 255.
        Assert.All(faint, p => Assert.True(Math.Min(p.R, Math.Min(p.G, p.B)) > 235, $"faded pixel {p} is not white"));
    }

    [Fact]
    public void Registering_twice_keeps_the_same_sprites()
    {
        var before = GameArt.SpriteNames.Select(SpriteRegistry.Get).ToList();
        GameArt.RegisterAll();
        var after = GameArt.SpriteNames.Select(SpriteRegistry.Get).ToList();
        Assert.Equal(before.Count, after.Count);
        // Compares by reference: a second registration must leave the very same sprite objects in
        // place, not equal copies.
        Assert.All(before.Zip(after), pair => Assert.Same(pair.First, pair.Second));
    }

    [Theory]
    [InlineData("bg_forest", 11f)]
    [InlineData("ui_button_pill_green", 4.6f)]
    [InlineData("creature_wolf", 3f)]
    [InlineData("pointerdefault", 0.25f)]
    public void Pictures_have_their_world_or_canvas_width(string name, float width)
    {
        var sprite = SpriteRegistry.Get(name);
        Assert.NotNull(sprite);
        Assert.Equal(width, sprite.Size.X, 3);
    }

    [Fact]
    public void A_shut_shutter_covers_more_of_the_ball_than_an_open_one()
    {
        var covered = Enumerable.Range(0, 4)
            .Select(f => Pixels(SpriteRegistry.Get($"marker_close_{f}")!.Image).Count(p => p.A > 128)).ToList();
        // Comparing the counts with their own descending order allows ties, so the next line also
        // demands a real difference between frame 0, shut, and frame 3, open.
        Assert.Equal(covered.OrderDescending(), covered);
        Assert.True(covered[0] > 2 * covered[3]);
    }

    private static (double R, double G, double B) MeanColor(ImageData image)
    {
        // Leaves out soft edges and see-through parts so that they don't pull the mean. A picture
        // with no pixel above alpha 200 makes Average throw, which also fails the test.
        var solid = Pixels(image).Where(p => p.A > 200).ToList();
        return (solid.Average(p => p.R), solid.Average(p => p.G), solid.Average(p => p.B));
    }

    private static IEnumerable<(byte R, byte G, byte B, byte A)> Pixels(ImageData image)
    {
        // Four bytes make one pixel, in the order red, green, blue, alpha. Pixels are produced
        // lazily, so each new enumeration reads the image again.
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            yield return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
        }
    }
}
