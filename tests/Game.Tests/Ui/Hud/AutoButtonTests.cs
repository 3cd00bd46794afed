/*
 * Checks that the auto-play buttons, the stored auto flags and the bot agree after each click, and
 * that bought auto time counts down correctly. Most tests go through Started, which sets the flags
 * and has the HUD read them, then click through autoControl and compare flags, markers and pilot.
 * The flags are reached through the static HudGame.Auto, so each test sets the ones it depends on,
 * and the collection keeps these tests from running beside others that use the same state.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class AutoButtonTests
{
    /// <summary>
    /// The attack and skill flags are stored per mode under the mode's integer value, so the tests
    /// must read them back with the same key.
    /// </summary>
    private const int Pve = (int)TypeMode.PVEMode;

    /// <summary>
    /// Builds a game whose HUD already shows the given flags. The flags are set before CheckAuto,
    /// which fits the buttons to them, and two frames then run so that the scene has acted on them
    /// before the test clicks. The caller disposes the game.
    /// </summary>
    private static HudGame Started(bool attack, bool skill)
    {
        var game = new HudGame();
        HudGame.Auto.SetAutoMode(true);
        HudGame.Auto.SetAutoAttack(Pve, attack);
        HudGame.Auto.SetAutoSkill(Pve, skill);
        game.Hud.CheckAuto();
        game.Game.RunFrames(2);
        return game;
    }

    [Fact]
    public void AttackOffSwitchesSkillOffToo()
    {
        using var game = Started(attack: true, skill: true);
        var auto = game.Hud.autoControl!;
        Assert.True(auto.effectAutoAttack!.Visible);
        // One click has to clear both flags: auto skill doesn't stay on without auto attack. The
        // pilot then stops and its skill use is blocked.
        auto.OnClickAutoAttack();
        Assert.False(HudGame.Auto.IsActivedAutoAttack(Pve));
        Assert.False(HudGame.Auto.IsActivedAutoSkill(Pve));
        Assert.False(auto.effectAutoAttack.Visible);
        Assert.False(auto.effectAutoSkill!.Visible);
        Assert.False(game.Pilot.IsRunning);
        Assert.True(game.Pilot.BlockAutoUseSkill);
    }

    [Fact]
    public void SkillOnSwitchesAttackOnAndStartsTheBot()
    {
        using var game = Started(attack: false, skill: false);
        var auto = game.Hud.autoControl!;
        // The dependency the other way round: both flags start off, and switching skill on must
        // bring attack with it, or the bot would have skills allowed but no attack to run.
        auto.OnClickAutoSkill();
        Assert.True(HudGame.Auto.IsActivedAutoAttack(Pve));
        Assert.True(HudGame.Auto.IsActivedAutoSkill(Pve));
        Assert.True(auto.effectAutoAttack!.Visible);
        Assert.True(auto.effectAutoSkill!.Visible);
        Assert.True(game.Pilot.IsRunning);
        Assert.False(game.Pilot.BlockAutoUseSkill);
    }

    [Fact]
    public void AttackAloneLeavesSkillOff()
    {
        using var game = Started(attack: false, skill: false);
        var auto = game.Hud.autoControl!;
        auto.OnClickAutoAttack();
        Assert.True(HudGame.Auto.IsActivedAutoAttack(Pve));
        Assert.False(HudGame.Auto.IsActivedAutoSkill(Pve));
        Assert.True(game.Pilot.IsRunning);
        // The bot runs on the attack flag alone; the skill flag only decides whether its skill use
        // is blocked.
        Assert.True(game.Pilot.BlockAutoUseSkill);
    }

    [Fact]
    public void SkillOffKeepsAttackOn()
    {
        using var game = Started(attack: true, skill: true);
        var auto = game.Hud.autoControl!;
        auto.OnClickAutoSkill();
        Assert.True(HudGame.Auto.IsActivedAutoAttack(Pve));
        Assert.False(HudGame.Auto.IsActivedAutoSkill(Pve));
        Assert.True(auto.effectAutoAttack!.Visible);
        Assert.False(auto.effectAutoSkill!.Visible);
    }

    [Theory]
    [InlineData(TypeMode.PVEMode, true, true)]
    [InlineData(TypeMode.PVPMode, false, false)]
    [InlineData(TypeMode.SurvivalMode, true, false)]
    public void ButtonsFitTheMode(TypeMode mode, bool attackShown, bool stageButtonsShown)
    {
        using var game = new HudGame(mode);
        HudGame.Auto.SetAutoMode(true);
        // The flag is set under the PVE key whatever the mode. The survival row still expects the
        // attack marker to show, so that mode follows the PVE flag, while the PVP row expects
        // button and marker hidden although the flag is on.
        HudGame.Auto.SetAutoAttack((int)TypeMode.PVEMode, true);
        game.Hud.CheckAuto();
        game.Game.RunFrames(2);
        var auto = game.Hud.autoControl!;
        Assert.Equal(attackShown, auto.btnAutoAttack!.Visible);
        Assert.Equal(attackShown, auto.effectAutoAttack!.Visible);
        Assert.Equal(stageButtonsShown, auto.btnAutoNextMap.Visible);
        Assert.Equal(stageButtonsShown, auto.btnAutoRepeat.Visible);
        Assert.True(auto.panelTimeAuto!.Visible);
    }

    [Fact]
    public void WithoutAutoTimeEveryButtonHides()
    {
        using var game = Started(attack: true, skill: true);
        HudGame.Auto.SetAutoMode(false);
        // No frame runs after this call, so CheckAuto itself must hide the buttons and the time
        // panel, even with the attack and skill flags still on.
        game.Hud.CheckAuto();
        var auto = game.Hud.autoControl!;
        Assert.False(auto.btnAutoAttack!.Visible);
        Assert.False(auto.btnAutoRepeat.Visible);
        Assert.False(auto.panelTimeAuto!.Visible);
    }

    [Fact]
    public void NextStageTwiceRestoresMarkerAndFlag()
    {
        using var game = Started(attack: false, skill: false);
        var auto = game.Hud.autoControl!;
        // Read rather than assumed, so the test holds whichever way the flag starts; two clicks
        // must lead back to this value.
        var before = HudGame.Auto.isActivedAutoNextMap;
        auto.OnClickAutoNextMap();
        Assert.NotEqual(before, HudGame.Auto.isActivedAutoNextMap);
        Assert.Equal(!before, auto.autoNextMapActive.Visible);
        auto.OnClickAutoNextMap();
        Assert.Equal(before, HudGame.Auto.isActivedAutoNextMap);
        Assert.Equal(before, auto.autoNextMapActive.Visible);
        Assert.Equal(!before, auto.autoNextMapInActive.Visible);
    }

    /// <summary>
    /// Minutes don't roll over into hours, so 3600 seconds reads 60m 00s, and both parts are padded
    /// to two digits: 125 is 2 * 60 + 5 and reads 02m 05s.
    /// </summary>
    [Theory]
    [InlineData(59, "00m 59s")]
    [InlineData(125, "02m 05s")]
    [InlineData(3600, "60m 00s")]
    [InlineData(0, "00m 00s")]
    public void TimeLeftReadsMinutesAndSeconds(int seconds, string text)
    {
        using var game = new HudGame();
        game.Hud.autoControl!.SetTimeRemain(seconds);
        Assert.Equal(text, game.Hud.autoControl.timeAuto!.Text);
    }

    [Fact]
    public void BoughtAutoTimeRunsDownOnceWithTheClockAndCarriesOnIntoTheNextStage()
    {
        const int Bought = 60;
        // The time is added in the callback that runs before the stage is built, so the stage
        // starts with 60 seconds to count down.
        using var game = new CampaignHudGame(before: m =>
            BoughtTime.AddTimeStack(m.dataAccount!.dataAutoSystemShop, Bought, UtilityGame.CurrentTimeServerNowTimeZoneZero));
        var start = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        game.Game.RunUntil(() => game.Mode.totalTimeInGame >= 10, 1000, "ten seconds of the stage");
        // Measured on the server clock, not the stage's own count, to show that ten seconds of
        // play take about ten seconds of real account time.
        var elapsed = (UtilityGame.CurrentTimeServerNowTimeZoneZero - start).TotalSeconds;
        var left = Shown(game.Hud);
        var due = GameManager.Current.AutoTime.SecondsRemain();
        Assert.InRange(elapsed, 9.5, 11);
        // The label shows whole seconds and may lag by one: with 49.6 seconds due, 49 or 48 is
        // accepted.
        Assert.InRange(left, Math.Floor(due) - 1, Math.Floor(due));

        // The next stage starts its own count of seconds played; the time left goes on from where it was.
        DataSceneManager.Instance.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 1), false, 1f, 1f, 0f);
        // The stage to play is handed over before the load, and the one frame after it lets the
        // new scene come up, so the lookups below find the new stage's mode and HUD.
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        game.Game.RunFrames(1);
        var next = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        game.Game.RunUntil(() => next.totalTimeInGame >= 1, 1000, "the next stage's first second");
        var hud = ObjectLifetime.FindObjectOfType<ControlUIPVE>()!;
        // The upper bound proves that the time carried on: if the first stage ended at 50, the
        // second must show 49 or less after a second, which a count begun again from 60 would not.
        Assert.InRange(Shown(hud), Math.Floor(GameManager.Current.AutoTime.SecondsRemain()) - 1, left - 1);
    }

    private static int Shown(ControlUIPVE hud)
    {
        var text = hud.autoControl!.timeAuto!.Text;
        // Anchored at both ends, so extra text around the time fails the test instead of being
        // skipped. 02m 05s gives 2 * 60 + 5 = 125.
        var parts = Regex.Match(text, @"^(\d+)m (\d+)s$");
        Assert.True(parts.Success, "the time left reads " + text);
        return int.Parse(parts.Groups[1].Value, CultureInfo.InvariantCulture) * 60 + int.Parse(parts.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void PvpSwitchFollowsTheAttackFlag()
    {
        using var game = Started(attack: true, skill: false);
        game.Hud.ClickAutoPVP();
        Assert.False(HudGame.Auto.IsActivedAutoAttack(Pve));
        Assert.False(HudGame.Auto.IsActivedAutoSkill(Pve));
    }
}
