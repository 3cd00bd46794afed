/*
 * Plays the first campaign stage to its end on autoplay and checks that the win reaches the rookie
 * missions. The rookie record is created in the battle's setup callback, so it is in place before
 * the stage is won. One mission must then rise to 1 while the other stage missions stay at 0.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Xunit;

namespace Game.Tests.Events.Rookie;

/// <summary>A campaign stage won on autoplay counts into the running rookie day through the quest routing.</summary>
[Collection(SceneCollection.Name)]
public sealed class RookieCampaignTests
{
    [Fact]
    public void StageOneOneWonOnAutoplayRaisesTheFirstDaysStageMissionOnce()
    {
        var mode = (int)TypeMode.PVEMode;
        using var pve = new global::Game.Tests.Battle.Modes.PveGame(map: 0, stage: 0, before: m =>
        {
            m.AutoPlay.SetAutoAttack(mode, true);
            m.AutoPlay.SetAutoSkill(mode, true);
            m.dataAccount!.dataRookieProcess = new UserDataRookieProcess();
            Assert.True(m.dataAccount.dataRookieProcess.Init(UtilityGame.CurrentTimeServerNowTimeZoneZero));
        });
        var rookie = GameManager.Current.dataAccount!.dataRookieProcess!;
        // Single also proves that day one has exactly one mission for map 0, stage 0; parameters
        // after those two are ignored.
        var mission = rookie.dataRookieDay[0].listMission.Single(m => m.mission is { missionType: EventMissionType.PassStage, missionParams: [0, 0, ..] });
        // Gathers the remaining stage missions of all the days, to catch a win counted for the
        // wrong stage or day.
        var other = rookie.dataRookieDay.SelectMany(d => d.listMission).Where(m => m.mission is { missionType: EventMissionType.PassStage } && !ReferenceEquals(m, mission)).ToList();
        Assert.Equal(0, mission.currentValue);

        pve.Game.RunUntil(() => pve.Mode.isFinishGame, 30000, "stage 1-1 to end on autoplay");

        Assert.True(pve.Mode.isWinGame);
        Assert.Equal(1, mission.currentValue);
        Assert.All(other, m => Assert.Equal(0, m.currentValue));
        pve.Game.AssertNoErrors();
    }
}
