/*
 * Covers the HUD: score bar, level, health and their animations. Setting a score stores it and
 * refreshes the bar, which starts a glow; a refresh asked for during a glow waits until it ends,
 * so a level-up can arrive some frames after its score. Each level-up fills the bar, sends LevelUp
 * and is followed by another refresh. Tests therefore step whole glows between calls, and EndCombo
 * settles what is still held back.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class GameUITests
{
    /// <summary>
    /// Length of one bar glow: 0.3 s at 60 frames a second.
    /// </summary>
    private const int glow_frames = 18;

    [Fact]
    public void The_bar_shows_the_share_of_the_level_and_a_reached_need_raises_the_level_once()
    {
        using var f = new BoardFixture();
        f.Ui.SetScore(50);
        // Level 1 runs from 0 to 100, so 50 is half of it.
        Assert.Equal(0.5f, f.Ui.Bar!.Value, 4);
        Assert.Equal(1, f.Ui.GetLevel());
        f.Step(glow_frames);

        f.Ui.SetScore(100);
        Assert.Equal(2, f.Ui.GetLevel());
        Assert.Equal(["LevelUp"], f.Entries());
        Assert.Equal(1f, f.Ui.Bar.Value);
        Assert.True(f.Ui.FillGlow!.ActiveSelf);
        Assert.True(f.Ui.LevelEffect!.SceneObject.ActiveSelf);
        f.Step(glow_frames);

        // Level 2 spans 100 to 300, and a score of 100 lies at its very start.
        Assert.Equal(0f, f.Ui.Bar.Value);
        Assert.Equal(["LevelUp"], f.Entries());
        Assert.Equal("LEVEL 2", f.Ui.LevelTextLabel!.Text);
        // the bar restarts from the new level with a glow of its own
        Assert.True(f.Ui.IsGlowing);
        f.Step(glow_frames);
        Assert.False(f.Ui.FillGlow.ActiveSelf);
        Assert.Equal(["LevelUp"], f.Entries());
        // the level flash fades out over 1 s and hides
        Assert.True(f.Ui.LevelEffect.SceneObject.ActiveSelf);
        // Two glows, 36 frames, have passed since the level-up; the remaining 24 complete the 60
        // frames of the flash.
        f.Step(60 - 2 * glow_frames);
        Assert.False(f.Ui.LevelEffect.SceneObject.ActiveSelf);
        Assert.Equal((100, 100, 2), (f.Prefs.exp, f.Prefs.maxExp, f.Prefs.pindoraLevel));
    }

    /// <summary>
    /// The table ends at level 3 with 600, and each further level adds 5000: level 5 needs 600 + 2
    /// * 5000 = 10600. Level 429500 would need 2,147,485,600, above the int range, so its need is
    /// held at int.MaxValue while its start still fits. At the top level both ends are held there.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0)]
    [InlineData(2, 300, 100)]
    [InlineData(3, 600, 300)]
    [InlineData(4, 5600, 600)]
    [InlineData(5, 10600, 5600)]
    [InlineData(429_000, 2_144_985_600, 2_144_980_600)]
    [InlineData(429_500, int.MaxValue, 2_147_480_600)]
    [InlineData(PreferencesCheck.MAX_LEVEL, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void Levels_beyond_the_table_cost_a_fixed_score_more_each(int level, int need, int prev)
    {
        using var f = new BoardFixture();
        Assert.True(f.Ui.TryGetSpan(level, out int n, out int p));
        Assert.Equal((need, prev), (n, p));
    }

    [Fact]
    public void At_the_top_level_and_the_largest_score_nothing_wraps()
    {
        using var f = new BoardFixture();
        f.Ui.SetLevel(PreferencesCheck.MAX_LEVEL);
        f.Ui.SetScore(int.MaxValue - 1);
        // Adding 5 to a score one below the maximum must stop at int.MaxValue and not turn
        // negative.
        f.Ui.AddScore(5);

        Assert.Equal((int.MaxValue, int.MaxValue, PreferencesCheck.MAX_LEVEL), (f.Prefs.exp, f.Prefs.maxExp, f.Prefs.pindoraLevel));
        Assert.Equal("LEVEL 999999", f.Ui.LevelTextLabel!.Text);
        // the full bar's glow ends once: no climb follows
        f.Step(2 * glow_frames);
        Assert.False(f.Ui.IsGlowing);
        Assert.Empty(f.Entries());
        Assert.Equal(PreferencesCheck.MAX_LEVEL, f.Prefs.pindoraLevel);
    }

    [Fact]
    public void A_score_below_0_is_stored_as_0_and_refreshed_without_animation_and_the_best_score_only_rises()
    {
        using var f = new BoardFixture();
        f.Ui.SetScore(80);
        // The glow of 80 has to end first, or the next refresh would be held back.
        f.Step(glow_frames);
        f.Ui.SetScore(-5);
        Assert.Equal(0, f.Prefs.exp);
        Assert.Equal(80, f.Prefs.maxExp);
        Assert.False(f.Ui.IsGlowing);
        Assert.Equal(0f, f.Ui.Bar!.Value);
    }

    /// <summary>
    /// Values outside the range are clamped when stored, so 7 becomes 5 and -1 becomes 0, and
    /// HasHealth is false only in the second case.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "5")]
    [InlineData(-1, 0, "0")]
    [InlineData(3, 3, "3")]
    public void Health_stays_within_0_and_5(int set, int stored, string shown)
    {
        using var f = new BoardFixture();
        f.Ui.SetHealth(set);
        f.Ui.RefreshHealthText();
        Assert.Equal(stored, f.Prefs.health);
        Assert.Equal(shown, f.Ui.HealthText!.Text);
        Assert.Equal(stored > 0, f.Ui.HasHealth);
    }

    [Fact]
    public void A_score_past_two_thresholds_climbs_the_second_when_the_glow_ends()
    {
        using var f = new BoardFixture();
        // 350 passes the needs of 100 and 300. The first level is gained at once; the second waits
        // for the full bar to finish its glow.
        f.Ui.SetScore(350);
        Assert.Equal(["LevelUp"], f.Entries());
        Assert.Equal(2, f.Ui.GetLevel());
        f.Step(glow_frames - 1);
        Assert.Single(f.Entries());
        f.Step(1);
        Assert.Equal(["LevelUp", "LevelUp"], f.Entries());
        Assert.Equal(3, f.Ui.GetLevel());
        Assert.Equal(1f, f.Ui.Bar!.Value);
        f.Step(glow_frames);
        // Level 3 spans 300 to 600, so 350 fills 50 of 300.
        Assert.Equal(50f / 300f, f.Ui.Bar.Value, 4);
        Assert.Equal(3, f.Ui.GetLevel());
    }

    [Fact]
    public void A_refresh_asked_for_during_the_glow_runs_at_its_end()
    {
        using var f = new BoardFixture();
        f.Ui.SetScore(60);
        f.Step(5);
        f.Ui.SetScore(120); // crosses 100 while the glow of 60 runs
        Assert.Empty(f.Entries());
        // The new score is stored but not drawn yet: the bar still shows 60 of 100.
        Assert.Equal(0.6f, f.Ui.Bar!.Value, 4);
        // 13 frames complete the 18 of the first glow, and the waiting refresh then finds 120 and
        // raises the level.
        f.Step(glow_frames - 5);
        Assert.Equal(["LevelUp"], f.Entries());
        Assert.Equal(2, f.Ui.GetLevel());
    }

    [Theory]
    [InlineData(new[] { 60, 120 }, new[] { "LevelUp", "ComboEnd 0" })]
    [InlineData(new[] { 350 }, new[] { "LevelUp", "LevelUp", "ComboEnd 0" })]
    [InlineData(new[] { 60 }, new[] { "ComboEnd 0" })]
    public void Level_ups_the_glow_holds_back_are_settled_before_the_move_ends(int[] scores, string[] expected)
    {
        using var f = new BoardFixture();
        foreach (int score in scores)
            f.Ui.SetScore(score);
        // Ending the move must not overtake a waiting level-up, so it is sent ahead of ComboEnd.
        // For 350 the first LevelUp came with the score and only the second is settled here.
        f.World.blockMergeSys.EndCombo();
        Assert.Equal(expected, f.Entries());
        // The glows still run out afterwards, but a settled level must not be raised twice.
        f.Step(glow_frames * 3);
        Assert.Equal(expected, f.Entries());
    }

    /// <summary>
    /// In the first case 100 meets the need of level 1 and of level 2, and level 3 then starts at 0
    /// of 500. In the second, 50 is below the need of level 2, so the bar is empty and the level
    /// stays.
    /// </summary>
    public static TheoryData<(int, int)[], int, int, float, int> ZeroSpans => new()
    {
        // two levels needing the same score: the second level's span is empty
        { [(1, 100), (2, 100), (3, 600)], 1, 100, 0f, 3 },
        { [(1, 100), (2, 100), (3, 600)], 2, 50, 0f, 2 },
    };

    [Theory]
    [MemberData(nameof(ZeroSpans))]
    public void A_level_span_of_zero_is_a_full_bar_only_once_the_need_is_reached(
        (int, int)[] levels, int level, int score, float bar, int finalLevel)
    {
        using var f = new BoardFixture(levels: levels);
        f.Ui.SetLevel(level);
        f.Ui.SetScore(score);
        f.Step(glow_frames * 4);
        Assert.False(f.Ui.IsGlowing);
        Assert.Equal(finalLevel, f.Ui.GetLevel());
        Assert.Equal(bar, f.Ui.Bar!.Value);
        // Dividing by the empty span would give 0 / 0, which is NaN for floats.
        Assert.False(float.IsNaN(f.Ui.Bar.Value));
    }

    [Fact]
    public void A_table_whose_top_has_no_score_stops_the_refresh_with_an_error()
    {
        using var f = new BoardFixture(levels: [(1, 100), (2, 0)]);
        f.Ui.SetScore(50);
        float bar = f.Ui.Bar!.Value;
        f.Step(glow_frames);
        // Level 3 lies beyond the table, whose last score is 0. The refresh logs the error and
        // leaves the level, the bar and the glow as they were.
        f.Ui.SetLevel(3);
        f.Ui.SetScore(90);
        Assert.Contains("[GameUISystem] MaxScore is 0. ", f.Log);
        Assert.Equal(3, f.Ui.GetLevel());
        Assert.Equal(bar, f.Ui.Bar.Value);
        Assert.False(f.Ui.IsGlowing);
        Assert.Empty(f.Entries());
    }

    /// <summary>
    /// Either the country or the language is enough to keep the English word: IN keeps it even with
    /// German, and Japanese keeps it even in the US. An unknown country does not.
    /// </summary>
    [Theory]
    [InlineData("US", "de", "STUFE 3")]
    [InlineData(null, "de", "STUFE 3")]
    [InlineData("US", "ja", "LEVEL 3")]
    [InlineData("US", "hi_IN", "LEVEL 3")]
    [InlineData("IN", "de", "LEVEL 3")]
    [InlineData("KR", "en", "LEVEL 3")]
    public void The_level_text_uses_the_local_word_except_where_the_english_word_is_kept(string? country, string language, string text)
    {
        using var f = new BoardFixture();
        f.Country = country;
        // The table answers STUFE whatever the language is, so a label reading LEVEL shows that
        // the lookup was not used.
        f.TextTable = key => key == "LEVEL" ? "STUFE" : key;
        AppConst.CurLanguage = language;
        f.Ui.SetLevel(3);
        AppDispatcher.Instance.Dispatch(AppMsg.LanguageSwitched);
        Assert.Equal(text, f.Ui.LevelTextLabel!.Text);
    }

    [Fact]
    public void The_hud_starts_idle_and_the_health_animation_breaks_once_per_swap()
    {
        using var f = new BoardFixture();
        Assert.Equal("idle", f.Ui.Skeleton!.AnimationName);
        var started = new List<string>();
        // Subscribed after idle has started, so the list holds only what the swap sets off.
        f.Ui.Skeleton.State!.Start += e => started.Add(e.Animation.Name);
        f.Put((0, 0, 1), (1, 0, 2));
        f.Drag(0, 0, 1, 0);
        // Twelve frames cover the 0.2 s swap, after which the health point is taken and the
        // animation starts.
        f.Step(12);
        Assert.Equal(["broken"], started);
        Assert.False(f.Ui.Skeleton.State.GetCurrent(0)!.Loop);
        Assert.False(f.Ui.Bar!.Interactable);
        // both templates load whole: every component they name is known and every field set
        Assert.DoesNotContain(f.Log, l => l.Contains("[TemplateReader]", StringComparison.Ordinal) || l.Contains("missing", StringComparison.Ordinal));
        Assert.NotNull(f.Board.GetBlock(new Cell(0, 0))!.numberText);
    }
}
