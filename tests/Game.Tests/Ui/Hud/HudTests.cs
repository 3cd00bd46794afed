/*
 * Tests the HUD's clock, health bars, icons, banners, combo box and boss marker on the arena that
 * HudGame builds. A test changes the model, posts an event or calls the HUD directly, then reads
 * the widgets' state. Many checks need no frame in between, since the HUD answers health changes
 * and events at once; the banner test runs frames because it follows an animation.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud;
using Xunit;

namespace Game.Tests.Ui.Hud;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which matters here
/// because the tests go through static state such as GameManager.Current and
/// EventDispatcher.Instance.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class HudTests
{
    [Theory]
    [InlineData(5, 7, "05:07")]
    [InlineData(125, 0, "125:00")]
    [InlineData(0, 0, "00:00")]
    public void ClockWritesTwoDigitsAtLeast(int minutes, int seconds, string expected)
    {
        using var game = new HudGame();
        game.Hud.SetTimeOverState(minutes, seconds);
        Assert.Equal(expected, game.Hud.txtTime.Text);
    }

    [Fact]
    public void ABossBannerPlaysOnceAndLeavesTheFightClear()
    {
        using var game = new HudGame();
        var boss = game.Enemy(true, false);
        EventDispatcher.Instance.PostEvent(EventID.SpawnEnemy, boss, boss);
        // Turns seconds into frames, with the cast dropping any fraction. The margins of two
        // frames keep the checks off the exact moments when the fade starts and ends.
        var standing = (int)(WarningBannerFlash.ShowSeconds / HudGame.FrameDelta);
        var gone = (int)((WarningBannerFlash.ShowSeconds + WarningBannerFlash.FadeSeconds) / HudGame.FrameDelta) + 2;

        game.Game.RunFrames(standing - 2);
        Assert.True(game.Hud.warningBoss.Visible);
        Assert.Equal(1f, game.Hud.warningBoss.Alpha);
        // Together with the standing - 2 frames already run, this comes to exactly gone frames.
        game.Game.RunFrames(gone - standing + 2);
        Assert.False(game.Hud.warningBoss.Visible);

        // A second boss plays it again, from full.
        EventDispatcher.Instance.PostEvent(EventID.SpawnEnemy, boss, boss);
        game.Game.RunFrames(1);
        Assert.True(game.Hud.warningBoss.Visible);
        Assert.Equal(1f, game.Hud.warningBoss.Alpha);
    }

    [Fact]
    public void UpdateUiShowsTheStageTimeAndUnlocksTouch()
    {
        // 125 seconds are 2 x 60 + 5, hence 02:05 below.
        using var game = new HudGame(stage: new PveStage(false, 125f));
        game.Hero();
        // Locked first, so the check below proves that UpdateUI unlocked it.
        game.Hud.lockMoveTouch.Enabled = false;
        game.Hud.UpdateUI();
        Assert.Equal("02:05", game.Hud.txtTime.Text);
        Assert.True(game.Hud.lockMoveTouch.Enabled);
    }

    /// <summary>
    /// Two thirds is 66.67 percent, shown as 67%. The bar's width follows that rounded figure, 0.67
    /// of the full width, not the raw share.
    /// </summary>
    [Theory]
    [InlineData(1f, "100%", ControlUIModeBase.HpBarWidth)]
    [InlineData(2f / 3f, "67%", 0.67f * ControlUIModeBase.HpBarWidth)]
    public void HealthBarFollowsTheHero(float share, string text, float width)
    {
        using var game = new HudGame();
        var hero = game.Hero();
        var health = hero.stat!.health!;
        // Setting Hp is enough to redraw the bar; no frame runs and UpdateUI is not called.
        // GetFinal(0f) serves as the full health.
        health.Hp = health.GetFinal(0f) * share;
        Assert.Equal(text, game.Hud.txtHpPercent.Text);
        Assert.Equal(width, game.Hud.sliderHpPlayer.SizeDelta.X, 2);
        Assert.Equal(ControlUIModeBase.HpBarHeight, game.Hud.sliderHpPlayer.SizeDelta.Y);
    }

    [Fact]
    public void DeadHeroLeavesTheBarAsItWas()
    {
        using var game = new HudGame();
        var hero = game.Hero();
        var health = hero.stat!.health!;
        health.Hp = health.GetFinal(0f) * 0.5f;
        // The flag has to be set before the refill: the bar then ignores the change and keeps the
        // 50% of the last living value.
        hero.isDead = true;
        health.Hp = health.GetFinal(0f);
        Assert.Equal("50%", game.Hud.txtHpPercent.Text);
    }

    /// <summary>
    /// The fraction is cut off, not rounded, so 70.6 gives 70, and a time already overrun gives 0.
    /// </summary>
    [Theory]
    [InlineData(70.6, 70)]
    [InlineData(-3.0, 0)]
    [InlineData(0.0, 0)]
    public void RemainingAutoTimeIsWholeSecondsAndNeverNegative(double left, int expected) =>
        Assert.Equal(expected, ControlUIModeBase.RemainingAutoSeconds(left));

    /// <summary>
    /// The numbers are read in pairs, one accessory to a pair. In the third case the pair 999, 1
    /// stops the reading, so the valid pair 1, 1 after it is not shown.
    /// </summary>
    public static TheoryData<int[], int> Accessories => new()
    {
        { [0, 1, 1, 1, 0], 2 }, // five numbers: the last is ignored
        { [0, 1, 1, 1, 0, 1, 1, 1, 0, 1, 1, 1], 4 }, // six accessories, four slots
        { [0, 1, 999, 1, 1, 1], 1 }, // no design row ends the step there
        { [], 0 },
    };

    [Theory, MemberData(nameof(Accessories))]
    public void AccessorySlotsShowOnePerPair(int[] al, int shown)
    {
        using var game = new HudGame();
        ControlUIModeBase.InitIconsAccessory(al, game.Hud.iconAccessories);
        // A slot is shown or hidden through its parent node, so the parent is what gets counted.
        Assert.Equal(shown, game.Hud.iconAccessories.Count(slot => slot!.Parent!.Visible));
    }

    [Fact]
    public void InitIconsShowsRatiosPowerUpsAndBoosts()
    {
        using var game = new HudGame();
        game.Hero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword", al = [0, 1] });
        // Only the gold ratio is raised, so the gold icon appears and the XP icon stays hidden.
        game.Mode.ratioGold = 2f;
        // With these three numbers the attack and defence icons show and the health icon does not.
        game.Mode.dataPowerUp = [0, 3, 7];
        game.Mode.isEarnBoost = true;
        game.Hud.InitIcons();
        Assert.True(game.Hud.iconGold!.Visible);
        Assert.False(game.Hud.iconXP!.Visible);
        Assert.True(game.Hud.iconPowerAtk!.Visible);
        Assert.True(game.Hud.iconPowerDef!.Visible);
        Assert.False(game.Hud.iconPowerHp!.Visible);
        Assert.True(game.Hud.iconBoostGold!.Visible);
        Assert.Equal("x2", ((Label)game.Hud.iconBoostGold.Find("Image/Badge")!).Text);
        Assert.True(game.Hud.iconAccessories[0]!.Parent!.Visible);
    }

    [Theory]
    [InlineData(true, false, true, true, false)]
    [InlineData(false, true, true, false, true)]
    [InlineData(true, true, false, false, false)] // a special boss gets no bar and no banner
    [InlineData(false, false, false, false, false)]
    public void BossBarAndWarningsFollowTheEnemyFlags(bool isBoss, bool isSpecial, bool bar, bool bossWarning, bool specialWarning)
    {
        using var game = new HudGame();
        var enemy = game.Enemy(isBoss, isSpecial);
        EventDispatcher.Instance.PostEvent(EventID.SpawnEnemy, enemy, enemy);
        Assert.Equal(bar, game.Hud.processBossHp!.Root.Visible);
        // The boss bar and the check point bar exclude each other: whenever one is visible the
        // other is hidden.
        Assert.Equal(!bar, game.Hud.controlCheckPoint.Visible);
        Assert.Equal(bossWarning, game.Hud.warningBoss.Visible);
        Assert.Equal(specialWarning, game.Hud.warningSpecial.Visible);
    }

    [Fact]
    public void BossBarShowsNameAndHidesAtZero()
    {
        using var game = new HudGame();
        var boss = game.Enemy(true, false);
        game.Hud.ShowProcessHp(boss);
        var bar = game.Hud.processBossHp!;
        Assert.Equal("100%", bar.txtPerBossHp.Text);
        Assert.NotEqual("", bar.txtBosName.Text);
        var health = boss.stat!.health!;
        health.Hp = health.GetFinal(0f) * 0.6f;
        Assert.Equal("60%", bar.txtPerBossHp.Text);
        Assert.Equal(0.6f, bar.sldBossHp.Value, 2);
        // Zero health hides the whole bar by itself, without a call to the HUD.
        health.Hp = 0f;
        Assert.False(bar.Root.Visible);
    }

    [Fact]
    public void ASecondBossTakesTheBarOver()
    {
        using var game = new HudGame();
        var first = game.Enemy(true, false);
        var second = game.Enemy(true, false);
        game.Hud.ShowProcessHp(first);
        game.Hud.ShowProcessHp(second);
        // The first boss dies after the second has taken the bar. Its health change must no longer
        // reach the bar, which would otherwise hide while the second boss still stands at 100%.
        first.stat!.health!.Hp = 0f;
        var bar = game.Hud.processBossHp!;
        Assert.True(bar.Root.Visible);
        Assert.Equal("100%", bar.txtPerBossHp.Text);
        Assert.Same(second, bar.Boss);
        var health = second.stat!.health!;
        health.Hp = health.GetFinal(0f) * 0.5f;
        Assert.Equal("50%", bar.txtPerBossHp.Text);
    }

    [Fact]
    public void AFallenBossBackFromItsPoolDoesNotBringTheBarBack()
    {
        using var game = new HudGame();
        var boss = game.Enemy(false, true);
        game.Hud.ShowProcessHp(boss);
        var health = boss.stat!.health!;
        health.Hp = 0f;
        // Refilling the health stands for the enemy being used again. The bar has to have let go
        // of it at zero, or this change would show it once more.
        health.Hp = health.GetFinal(0f);
        Assert.False(game.Hud.processBossHp!.Root.Visible);
    }

    /// <summary>
    /// Counts fall into bands of ten: the first count of a band plays its appear animation and the
    /// others its hit animation. So 1 plays appear1, 2 to 10 play hit1 and 11 plays appear2. Band
    /// six has no upper end, so 200 still plays hit6.
    /// </summary>
    [Theory]
    [InlineData(1, "appear1")]
    [InlineData(2, "hit1")]
    [InlineData(10, "hit1")]
    [InlineData(11, "appear2")]
    [InlineData(21, "appear3")]
    [InlineData(31, "appear3")] // 31 to 40 replays the 21 to 30 pair
    [InlineData(35, "hit3")]
    [InlineData(41, "appear4")]
    [InlineData(61, "appear6")]
    [InlineData(200, "hit6")]
    public void ComboPlaysTheBandsAnimation(int count, string animation)
    {
        using var game = new HudGame();
        EventDispatcher.Instance.PostEvent(EventID.ComboHit, null, count);
        Assert.True(game.Hud.comboText.Root.Visible);
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Hud.comboText.comboText.Text);
        Assert.Equal(animation, game.Hud.comboText.LastAnimation);
    }

    // Every opaque colour the burst's bands draw behind the count.
    public static TheoryData<string> ComboBandColours()
    {
        var json = File.ReadAllText(Path.Combine(Repository.Root(), "content", "skeletons", "combo.json"));
        // Matches six hex digits with no alpha or with ff, so partly transparent colours are left
        // out. White is dropped as well, and repeated colours give a single test case.
        var colours = System.Text.RegularExpressions.Regex.Matches(json, "\"color\": \"([0-9a-f]{6})(ff)?\"")
            .Select(static m => m.Groups[1].Value).Where(static c => c != "ffffff").Distinct();
        return [.. colours];
    }

    [Theory, MemberData(nameof(ComboBandColours))]
    public void TheComboCountReadsOnEveryBandOfItsBurst(string band)
    {
        // Two hex digits make one channel: a band of ff8000 would give 255, 128 and 0, which is 1,
        // about 0.5 and 0 after the division.
        var fill = new Engine.Mathematics.Color(Convert.ToInt32(band[..2], 16) / 255f, Convert.ToInt32(band[2..4], 16) / 255f, Convert.ToInt32(band[4..], 16) / 255f);
        Assert.True(Engine.Mathematics.Color.Contrast(fill, PveHudBuilder.ComboCountColor) >= Walk.ShownLookRules.CaptionContrast, band);
    }

    [Fact]
    public void ComboOfZeroHidesTheBoxWithItsBurstAndTheBestComboStays()
    {
        using var game = new HudGame();
        var counters = GameManager.Current.Counter.allTimeCounterData;
        game.Hud.OnComboHited(14);
        Assert.True(game.Hud.comboText.IsBurstShown);
        game.Hud.OnComboHited(0);
        Assert.False(game.Hud.comboText.Root.Visible);
        // No burst stays on the field without its count.
        Assert.False(game.Hud.comboText.IsBurstShown);
        // After a reset the count starts again in the first band, so its appear animation plays
        // anew.
        game.Hud.OnComboHited(1);
        Assert.True(game.Hud.comboText.Root.Visible);
        Assert.True(game.Hud.comboText.IsBurstShown);
        Assert.Equal("appear1", game.Hud.comboText.LastAnimation);
        // The later counts of 0 and 1 do not lower the record of 14.
        Assert.Equal(14, counters.highestCombo);
        game.Game.AssertNoErrors();
    }

    [Theory]
    [InlineData(TypeBonusInMap.Def, "iconDef")]
    [InlineData(TypeBonusInMap.Speed, "iconSpeed")]
    [InlineData(TypeBonusInMap.Atk, "iconAtk")]
    public void BonusMarkersFollowPickups(TypeBonusInMap bonus, string field)
    {
        using var game = new HudGame();
        // Finds the icon by its field name, so renaming the field in ControlUIModeBase compiles
        // but fails here at run time.
        var icon = (Engine.Ui.UiNode)typeof(ControlUIModeBase).GetField(field)!.GetValue(game.Hud)!;
        game.Hud.OnOffBonusUI(bonus, true, false);
        Assert.True(icon.Visible);
        game.Hud.OnOffBonusUI(bonus, false, false);
        Assert.False(icon.Visible);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void BossMarkerFollowsTheStage(bool isBoss, bool raidSpecial)
    {
        // Without raid data the stage's isBoss flag decides. With it, a true in the last group is
        // enough to show the marker, even though isBoss is false.
        var raid = raidSpecial ? new[] { new[] { false }, new[] { false, true } } : null;
        using var game = new HudGame(stage: new PveStage(isBoss, 60f, raid));
        Assert.True(game.Hud.BossMarker!.Visible);
    }

    [Fact]
    public void RaidWithoutSpecialInItsLastGroupShowsNoBossMarker()
    {
        // The last group holds only false, and that outweighs isBoss being true.
        using var game = new HudGame(stage: new PveStage(true, 60f, [[false, false], [false]]));
        Assert.False(game.Hud.BossMarker!.Visible);
    }
}
