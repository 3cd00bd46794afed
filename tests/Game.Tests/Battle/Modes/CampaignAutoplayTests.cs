/*
 * Checks how the stored auto-play switches act on a campaign battle. The switches are written in
 * the PveGame before hook, so the battle's set-up already finds them. One test then looks at
 * whether the hero's brain has run, the other at which switches are left after the set-up.
 */
using Game.Battle.Ai.Autoplay;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection(SceneCollection.Name)]
public sealed class CampaignAutoplayTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TheHerosClassicBrainRunsEachFrameWhileAnAutoSwitchIsOn(bool autoAttack, bool autoSkill, bool runs)
    {
        var mode = (int)TypeMode.PVEMode;
        using var pve = new PveGame(before: m =>
        {
            m.AutoPlay.SetAutoAttack(mode, autoAttack);
            m.AutoPlay.SetAutoSkill(mode, autoSkill);
        });
        var hero = pve.Mode.mController!;
        var map = (ManagerMapPVE)pve.Mode.managerMapBase!;
        var area = map.SpawnPoint[0].triggerBoundaries!.Transform.Position;
        // Putting the hero at the first spawner's trigger area brings on the wave without walking
        // there; only X changes.
        hero.Transform.Position = hero.Transform.Position with { X = area.X };
        pve.Game.RunUntil(() => pve.Mode.listEnemies.Count > 0, 500, "the first wave");
        // Gives the brain frames to run in now that there are enemies.
        pve.Game.RunFrames(60);

        var brain = AutoPlayerController.Of(hero).aiBase;
        Assert.NotNull(brain);
        // The brain exists in all three cases; its eController is what shows whether it was run.
        Assert.Equal(runs, brain.eController is not null);
        pve.Game.AssertNoErrors();
    }

    // Inside an auto-play period the stored switches carry into the battle, unless the settings switched the auto
    // button off; out of one they are all cleared.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheAutoSwitchesSurviveTheSetUpOnlyInAnAutoPeriodWithTheAutoButtonOn(bool period, bool button, bool kept)
    {
        var mode = (int)TypeMode.PVEMode;
        using var pve = new PveGame(before: m =>
        {
            m.Settings.IsEnableAutoButton = button;
            m.AutoPlay.SetAutoAttack(mode, true);
            m.AutoPlay.SetAutoSkill(mode, true);
            m.AutoPlay.SetAutoRepeat(true);
            m.AutoPlay.SetAutoMode(period);
        });

        var auto = Game.App.GameManager.Current.AutoPlay;
        // Attack, skill and repeat are compared together, since the set-up must keep or clear all
        // three alike.
        Assert.Equal((kept, kept, kept), (auto.IsActivedAutoAttack(mode), auto.IsActivedAutoSkill(mode), auto.isActivedAutoRepeat));
    }
}
