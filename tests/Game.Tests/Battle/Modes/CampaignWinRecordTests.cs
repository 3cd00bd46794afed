using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class CampaignWinRecordTests
{
    private static void HoldFirstStar(GameManager manager)
    {
        var profile = manager.dataPlayerCreated!;
        while (profile.listDataMap.Count < 1)
        {
            profile.listDataMap.Add(new MapDataLevel());
        }
        profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, 0, 1, 100, 100, 0, 0);
    }

    // A hero record of the player's, which the battle's experience is written to.
    private static void WithAHero(GameManager manager)
    {
        HoldFirstStar(manager);
        manager.Slots.CreateHero(0, "Hero");
        manager.Slots.SelectPlayerStartGame(0);
    }

    // The last kill decides stage 1-2; the victory effect then fails at its jingle, or the game is closed while it
    // plays. The next start reads the stage cleared with the stars, time, gold and experience the battle recorded.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinIsSavedWhenDecidedSoACrashDuringTheVictoryEffectLosesNothing(bool jingleThrows)
    {
        using var folder = TempFolder.Create();
        DataWinLosePVE record;
        long gold;
        (int Level, long Exp) experience;
        using (var pve = new PveGame(stage: 1, before: WithAHero, userData: folder.Path))
        {
            var wallet = GameManager.Current.Wallet;
            var goldBefore = wallet.GetResourceGold();
            var hero = GameManager.Current.currentDataPlayer!;
            var before = (hero._lvPlayer, hero._expPlayer);
            pve.WinByKills(untilDecided: true);
            experience = (hero._lvPlayer, hero._expPlayer);
            Assert.NotEqual(before, experience);
            record = pve.Mode.winRecord!;
            Assert.Empty(pve.Hud.results);
            Assert.True(record.isWin);
            Assert.Equal(goldBefore + pve.Mode.goldCollected + pve.Mode.bonusGold, wallet.GetResourceGold());
            gold = wallet.GetResourceGold();
            if (jingleThrows)
            {
                var sound = Game.Foundation.SoundManager.Instance!;
                sound.listAudio = null!;
                pve.RunSeconds(4f);
                Assert.Single(pve.Game.Errors, e => e.Message.Contains(nameof(ManagerPVEMode), StringComparison.Ordinal));
                pve.Game.Errors.Clear();
                sound.listAudio = [];
            }
            else
            {
                pve.RunSeconds(1f);
            }
            Assert.Empty(pve.Hud.results);
        }

        using var again = HeadlessGame.Start(userData: folder.Path);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(again.Host.Resources);
        GameManager.Current.LoadPlayerCreated();
        var profile = GameManager.Current.dataPlayerCreated!;
        var state = profile.listDataMap[0].GetStageById(TypeLevelMap.Normal, 1)!;
        Assert.Equal((record.numberStar, record.playTime), (state.star, state.clearTime.ToSeconds()));
        Assert.Equal(gold, GameManager.Current.Wallet.GetResourceGold());
        var saved = profile.listPlayerCreated[0].dataPlayer!;
        Assert.Equal(experience, (saved._lvPlayer, saved._expPlayer));
    }

    // The panel opens after the effect with the record the battle saved, and what the effect's seconds brought in is paid too.
    [Fact]
    public void TheResultPanelShowsTheSavedWinAndPaysWhatCameInDuringTheEffect()
    {
        using var pve = new PveGame(stage: 1, before: HoldFirstStar);
        var wallet = GameManager.Current.Wallet;
        var goldBefore = wallet.GetResourceGold();
        pve.WinByKills(untilDecided: true);
        var record = pve.Mode.winRecord!;
        var atDecision = pve.Mode.goldCollected;
        pve.Mode.AddValueResourcesCommon(Game.Economy.TypeResourcesValue.Gold, 7);

        pve.WinByKills();

        Assert.Same(record, Assert.Single(pve.Hud.results));
        Assert.Equal(goldBefore + atDecision + 7 + pve.Mode.bonusGold, wallet.GetResourceGold());
        var state = GameManager.Current.dataPlayerCreated!.listDataMap[0].GetStageById(TypeLevelMap.Normal, 1)!;
        Assert.Equal(record.numberStar, state.star);
    }

    public static TheoryData<int, bool> KillsAfterTheWin()
    {
        var cases = new TheoryData<int, bool>();
        foreach (var frames in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 25, 60, 150, 240 })
        {
            cases.Add(frames, true);
        }
        cases.Add(7, false);
        return cases;
    }

    // The hero falls (or the battle is called lost) some frames after the last kill decided stage 1-2: the win
    // stays whole, its clear, gold and experience saved together, and the result panel shows the win.
    [Theory, MemberData(nameof(KillsAfterTheWin))]
    public void AKillAtAnyFrameAfterTheWinLeavesTheWinWhole(int frames, bool heroDies)
    {
        using var folder = TempFolder.Create();
        DataWinLosePVE record;
        long gold;
        (int Level, long Exp) experience;
        using (var pve = new PveGame(stage: 1, before: WithAHero, userData: folder.Path))
        {
            var hero = GameManager.Current.currentDataPlayer!;
            var before = (hero._lvPlayer, hero._expPlayer);
            pve.WinByKills(untilDecided: true);
            experience = (hero._lvPlayer, hero._expPlayer);
            Assert.NotEqual(before, experience);
            record = pve.Mode.winRecord!;
            pve.Game.RunFrames(frames);
            if (heroDies)
            {
                pve.Mode.mController!.OnDead();
            }
            else
            {
                pve.Mode.GameOver(false);
            }
            pve.Game.RunUntil(() => pve.Hud.results.Count > 0, 1000, "the result panel");

            Assert.Same(record, Assert.Single(pve.Hud.results));
            gold = GameManager.Current.Wallet.GetResourceGold();
            // What the last blows brought in after the decision is paid on top, never in place of the win's.
            Assert.True((hero._lvPlayer, hero._expPlayer).CompareTo(experience) >= 0);
            experience = (hero._lvPlayer, hero._expPlayer);
        }

        using var again = HeadlessGame.Start(userData: folder.Path);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(again.Host.Resources);
        GameManager.Current.LoadPlayerCreated();
        var profile = GameManager.Current.dataPlayerCreated!;
        var state = profile.listDataMap[0].GetStageById(TypeLevelMap.Normal, 1)!;
        var saved = profile.listPlayerCreated[0].dataPlayer!;
        Assert.Equal((record.numberStar, gold), (state.star, GameManager.Current.Wallet.GetResourceGold()));
        Assert.Equal(experience, (saved._lvPlayer, saved._expPlayer));
    }
}
