/*
 * Checks how an InitScript holder turns stored keys into PlayerEconomy.Current when it is created,
 * and what pausing or disabling writes back, together with launch counting, level opening and the
 * records of wins and losses. The store has to be seeded before the holder is created, because
 * creation is when the values are loaded. A test then changes the live economy or calls a method,
 * and compares the economy or the store with what it expects. Store.SavedInt and its siblings see
 * the snapshot taken by the last save, while Store.GetInt and Data see the current values.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

public sealed class InitScriptTests : ProgressTest
{
    [Fact]
    public void A_fresh_install_grants_lives_coins_and_sound_on_the_first_holder()
    {
        // The store is empty at this point: with no "Lauched" key the holder takes the path of a
        // first install.
        var holder = CreateHolder();

        Assert.Same(holder, PlayerEconomy.Current.Holder);
        Assert.True(PlayerEconomy.Current.FirstTime);
        Assert.Equal((8, 25), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.Coins));
        foreach (var (key, value) in new[] { ("Lifes", 8), ("Gems", 25), ("Lauched", 1), ("Music", 1), ("Sound", 1) })
        {
            // A key missing from the last save reads as -999, so this passes only if the grant was
            // flushed and not merely set.
            Assert.Equal(value, Store.SavedInt(key));
        }
        Assert.Equal(1f, Hooks.EffectsVolume);
        Assert.Equal(1, Data.GetOpenLevel());
        Assert.Equal(0, Data.GetPlayedLevel());
    }

    [Fact]
    public void A_returning_player_is_only_loaded()
    {
        // Sound off in the store has to come out as an effects volume of 0 below.
        Store.SetInt("Sound", 0);
        Store.SetInt("life_limit_string", 10);
        Store.SetFloat("RestLifeTimer", 321f);
        // The stamp equals the test clock, so no time counts as away and the lives and timer come
        // out as stored.
        Store.SetString("DateOfExit", "2024-03-01T12:00:00.000");

        CreateReturningHolder(lives: 3, coins: 40);

        Assert.False(PlayerEconomy.Current.FirstTime);
        Assert.Equal((3, 40, 10), (PlayerEconomy.Current.Lives, PlayerEconomy.Current.Coins, PlayerEconomy.Current.LifeCap));
        Assert.Equal(321f, PlayerEconomy.Current.RestLifeTimer);
        Assert.Equal("2024-03-01T12:00:00.000", PlayerEconomy.Current.DateOfExit);
        Assert.Equal(0f, Hooks.EffectsVolume);
    }

    /// <summary>
    /// The ceiling is 7200 s: 9000 is cut to it, 7200 itself stays and 120 passes unchanged. NaN
    /// needs its own row because ordered comparisons with it are false, so a plain upper limit
    /// would let it through; it loads as 0.
    /// </summary>
    [Theory]
    [InlineData(9000f, 7200f)]
    [InlineData(7200f, 7200f)]
    [InlineData(120f, 120f)]
    [InlineData(float.NaN, 0f)]
    public void The_stored_timer_is_capped_on_load(float stored, float loaded)
    {
        Store.SetFloat("RestLifeTimer", stored);

        CreateReturningHolder();

        Assert.Equal(loaded, PlayerEconomy.Current.RestLifeTimer);
    }

    [Fact]
    public void Pausing_saves_lives_coins_timer_and_exit_time()
    {
        CreateReturningHolder(lives: 5, coins: 30);
        // The live values are changed after loading, so the numbers saved by the pause can be told
        // from the seeded 5 and 30.
        PlayerEconomy.Current.RestLifeTimer = 412f;
        PlayerEconomy.Current.Lives = 4;
        PlayerEconomy.Current.Coins = 17;

        Host.Runtime.SetPaused(true);

        Assert.Equal((4, 17), (Store.SavedInt("Lifes"), Store.SavedInt("Gems")));
        Assert.Equal(412f, Store.SavedFloat("RestLifeTimer"));
        // No exit time was seeded, so this text comes from the test clock at the moment of the
        // pause.
        Assert.Equal("2024-03-01T12:00:00.000", Store.SavedString("DateOfExit"));
    }

    [Fact]
    public void Pausing_with_no_timer_running_keeps_the_stored_timer()
    {
        Store.SetFloat("RestLifeTimer", 100f);
        CreateReturningHolder();
        // A timer of 0 means that none is running. Pausing then leaves the stored 100 in place,
        // whereas disabling, tested next, does save the 0.
        PlayerEconomy.Current.RestLifeTimer = 0f;

        Host.Runtime.SetPaused(true);

        Assert.Equal(100f, Store.SavedFloat("RestLifeTimer"));
    }

    // A new screen is no exit: the stamp stays for the next screen, which credits the time since it.
    [Theory]
    [InlineData("map")]
    [InlineData("game")]
    public void Disabling_saves_lives_and_timer_and_leaves_the_exit_stamp(string scene)
    {
        Store.SetString("DateOfExit", "2024-03-01T10:00:00.000");
        InitScript? holder = null;
        // The holder is created inside the scene's build callback so that it belongs to that
        // scene. LoadScene steps the host before it returns, so the variable is set by the time it
        // is used below. Starting with the full 8 lives leaves the two hours since the stamp
        // nothing to add.
        LoadScene(scene, () => holder = CreateReturningHolder(lives: 8));
        PlayerEconomy.Current.RestLifeTimer = 0f;
        PlayerEconomy.Current.Lives = 6;
        // With the clock at 12:05, a stamp made on disabling would differ from the seeded 10:00
        // and fail the last assertion.
        Now = Now.AddMinutes(5);

        holder!.GameObject.SetActive(false);

        Assert.Equal(0f, Store.SavedFloat("RestLifeTimer"));
        Assert.Equal(6, Store.SavedInt("Lifes"));
        Assert.Equal("2024-03-01T10:00:00.000", Store.SavedString("DateOfExit"));
    }

    // Outside a level a new holder is a way in: the time since the exit is credited at once.
    [Theory]
    [InlineData("menu", 8)]
    [InlineData("game", 1)]
    public void A_holder_outside_a_level_credits_the_time_away(string scene, int lives)
    {
        // From 10:00 to the clock's 12:00 is 7200 s, or eight intervals of 900 s. Added to 1 life
        // that stops at the cap of 8 in "menu", while in "game" the single life stays as it is.
        Store.SetString("DateOfExit", "2024-03-01T10:00:00.000");

        LoadScene(scene, () => CreateReturningHolder(lives: 1));

        Assert.Equal(lives, PlayerEconomy.Current.Lives);
        Assert.Equal(lives, Store.GetInt("Lifes"));
    }

    [Fact]
    public void A_launch_is_counted_once_per_process_and_stamps_the_first_launch()
    {
                InitScript.CountLaunch();
        InitScript.CountLaunch();

        Assert.Equal(1, Data.GetLaunchCount());
        // Now is a local time, so both sides go through the machine's own offset and the test
        // holds in any time zone.
        Assert.Equal(new DateTimeOffset(Now).ToUnixTimeMilliseconds(), Data.GetFirstIn());
    }

    [Fact]
    public void A_returning_player_keeps_the_first_launch_stamp()
    {
        // A stamp that is already stored has to survive the launch, while the count goes from 6 to
        // 7.
        Data.SetFirstIn(42);
        Data.SetLaunchCount(6);

        InitScript.CountLaunch();

        Assert.Equal((7, 42L), (Data.GetLaunchCount(), Data.GetFirstIn()));
    }

    [Fact]
    public void Opening_a_lower_level_moves_the_open_level_but_not_the_played_one()
    {
        var holder = CreateReturningHolder();
        // Level 10 has no entry and gets the default mode, so Food at the end shows that the mode
        // was read again for level 3.
        Hooks.LevelModes[3] = Target.Food;
        // The holder is given no reference to the dialog and has to find it in the scene, so it
        // must exist before the first popup call. It starts hidden, which makes ActiveSelf below
        // proof that the popup showed it.
        var dialog = StartDialog();

        holder.PopupLevelPlayDialog(10);
        holder.PopupLevelPlayDialog(3);

        Assert.Equal((3, 10), (Store.SavedInt("OpenLevel"), Store.SavedInt("PlayedLvl")));
        Assert.Equal(3, PlayerEconomy.Current.OpenLevel);
        Assert.Equal(Target.Food, holder.CurrentTarget);
        Assert.True(dialog.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_map_tap_opens_the_level_unless_over_UI_or_the_dialog_is_up(bool overUI, bool dialogShown, bool opens)
    {
        var holder = CreateReturningHolder();
        StartDialog().SetActive(dialogShown);
        Hooks.OverUI = overUI;

        holder.OnLevelClicked(7);

        // An untouched store reads open level 1, so 1 here means that the tap was ignored.
        Assert.Equal(opens ? 7 : 1, Data.GetOpenLevel());
    }

    [Fact]
    public void The_level_mode_is_read_from_the_level_file()
    {
        var root = Directory.CreateTempSubdirectory("bf-levels").FullName;
        Directory.CreateDirectory(Path.Combine(root, "Levels"));
        // The file is named by the bare level number, without an extension. The text mixes both
        // kinds of line ending, so the MODE line has to be read correctly with a carriage return
        // at its end.
        File.WriteAllText(Path.Combine(root, "Levels", "4"), "SIZE 11/70\r\nMODE 2\r\nLIMIT 0/30\n");
        Host.Runtime.ContentRoot = root;
        var standalone = new StandaloneHooks();
        try
        {
            Assert.Equal(Target.Animal, standalone.ModeOf(4));
            // Level 5 has no file, and the lookup answers Top instead of failing.
            Assert.Equal(Target.Top, standalone.ModeOf(5));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_lost_run_adds_one_failure()
    {
        LevelResults.RecordLoss(6);
        LevelResults.RecordLoss(6);

        // The count is kept per level, under a key that ends in the level number, and it has
        // reached the saved snapshot.
        Assert.Equal(2, Store.SavedInt("LevelFail6"));
    }

    /// <summary>
    /// Stars and score are kept separately, and the result reports a better score alone. In the
    /// third row the stars rise from 2 to 3 but the score stays at 700, so the stars are stored and
    /// the result is false.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 2, 700, 2, 700, true)]
    [InlineData(3, 900, 2, 700, 3, 900, false)]
    [InlineData(2, 700, 3, 700, 3, 700, false)]
    public void A_win_keeps_the_better_stars_and_score(int stars0, int score0, int stars, int score, int starsAfter, int scoreAfter, bool record)
    {
        Data.SaveLevelStarsCount(8, stars0);
        Data.SetLevelScore(8, score0);

        Assert.Equal(record, LevelResults.RecordWin(8, stars, score));
        Assert.Equal((starsAfter, scoreAfter), (Data.LoadLevelStarsCount(8), Data.GetLevelScore(8)));
    }

    /// <summary>
    /// Builds the hidden play dialog under a canvas; the tests show it or leave it hidden as their
    /// case needs.
    /// </summary>
    private static GameObject StartDialog()
    {
        var canvas = new GameObject("Canvas");
        var dialog = new GameObject("MenuPlay", canvas.Transform);
        dialog.SetActive(false);
        return dialog;
    }
}
