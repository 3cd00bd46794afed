/*
 * Checks that a video marks the watch-ads mission of an open dynamic event, and only for the Watch
 * answer. OpenEvent supplies the missions in place of a real event and has to be set on the
 * current game manager before the video is shown.
 */
using Game.App;
using Game.Data;
using Game.Quests;
using Game.Services.Ads;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>A rewarded video counts for the dynamic event's video missions only when it was watched to its end.</summary>
[Collection(SceneCollection.Name)]
public sealed class DynamicVideoMissionTests
{
    private sealed class OpenEvent(IReadOnlyList<EventDynamicMission> missions) : IDynamicEventMissions
    {
        public IReadOnlyList<EventDynamicMission>? OpenMissions => missions;
    }

    [Theory]
    [InlineData(AdsAnswer.Watch, true)]
    [InlineData(AdsAnswer.Skip, false)]
    [InlineData(AdsAnswer.Fail, false)]
    public void AVideoWatchedToItsEndMarksTheVideoMissions(AdsAnswer answer, bool done)
    {
        using var ads = new AdsGame(answer);
        DynamicEventMissions.Set(GameManager.Current, new OpenEvent(
        [
            new EventDynamicMission { id = 0, missionType = EventDynamicMissionType.WatchADS, missionParams = [3] },
            new EventDynamicMission { id = 1, missionType = EventDynamicMissionType.PlayGame, missionParams = [3, 0] },
        ]));

        AdsGame.Ads.ShowAds(AdsPlacement.ADS_MAIN, "test_place", () => { }, () => { }, () => { });
        ads.Game.RunFrames(8);

        // The video mission has id 0 and comes first, so only the first flag may change; the
        // PlayGame mission with id 1 stays unmarked.
        Assert.Equal([done, false, false, false, false], AdsGame.Manager.dataAccount!.dataEventDynamic.doMission);
    }
}
