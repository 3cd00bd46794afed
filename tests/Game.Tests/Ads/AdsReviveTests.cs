/*
 * Plays a battle to the hero's death and takes the video of the revive offer, to show that the
 * network's answer decides between fighting on and the result. The profile, the answer and the ads
 * are prepared in the callback given to PveGame. The offer handler must be set before the killing
 * blow, because it is what answers the offer.
 */
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Services.Ads;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>Stage 1-1 lost, and its revive offer taken with a video the stand-in network plays out or the player closes.</summary>
[Collection(SceneCollection.Name)]
public sealed class AdsReviveTests
{
    [Theory]
    [InlineData(AdsAnswer.Watch, true)]
    [InlineData(AdsAnswer.Skip, false)]
    public void AWatchedReviveVideoLetsTheBattleGoOnAndAClosedOneEndsInTheResult(AdsAnswer answer, bool revived)
    {
        using var pve = new PveGame(before: m =>
        {
            // A replay: the first play of 1-1 is the tutorial, which offers no revive.
            var profile = m.dataPlayerCreated!;
            profile.listDataMap.Add(new MapDataLevel());
            profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, 0, 1, 100, 100, 0, 0);
            ((AdvertisementService)AdvertisementManager.Instance).Local!.Answer = answer;
            AdvertisementManager.Instance.LoadAds();
        });
        var mode = pve.Mode;
        var hero = mode.mController!;
        pve.Hud.OnOffer = offer => offer.WatchVideo();
        // Twice the final health, so the blow kills whatever the hero's stats are.
        hero.stat!.health!.Minus(hero.stat.health.GetFinal(0f) * 2f);
        // Stops at whichever comes first, a used revive or a result, so both rows share one wait.
        pve.Game.RunUntil(() => mode.reviveGemOver == 1 || pve.Hud.results.Count > 0, 1000, "the video's outcome");

        Assert.Equal(revived, mode.reviveGemOver == 1);
        Assert.Equal(revived, !hero.isDead);
        Assert.Equal(!revived, pve.Hud.results.Count > 0);
        Assert.Equal(revived ? 1 : 0, AdsGame.Watched);
        if (revived)
        {
            pve.Game.RunFrames(60);
            Assert.False(mode.isFinishGame);
            Assert.Equal(1f, Engine.Timing.Time.TimeScale);
        }
    }
}
