using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class AutoButtonTests
{
    private const int Pve = (int)TypeMode.PVEMode;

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
        var before = HudGame.Auto.isActivedAutoNextMap;
        auto.OnClickAutoNextMap();
        Assert.NotEqual(before, HudGame.Auto.isActivedAutoNextMap);
        Assert.Equal(!before, auto.autoNextMapActive.Visible);
        auto.OnClickAutoNextMap();
        Assert.Equal(before, HudGame.Auto.isActivedAutoNextMap);
        Assert.Equal(before, auto.autoNextMapActive.Visible);
        Assert.Equal(!before, auto.autoNextMapInActive.Visible);
    }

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
    public void PvpSwitchFollowsTheAttackFlag()
    {
        using var game = Started(attack: true, skill: false);
        game.Hud.ClickAutoPVP();
        Assert.False(HudGame.Auto.IsActivedAutoAttack(Pve));
        Assert.False(HudGame.Auto.IsActivedAutoSkill(Pve));
    }
}
