/*
 * Covers starting a campaign stage at two levels. The registry's StartMapLevel fills the
 * DataSceneManager hand-off and moves to the loading scene, while UtilityGame.StartStage goes
 * through StageStart.Current, which checks the lock and spends stamina before handing over. Tests
 * register empty scenes with BuildScenes first, then start a stage and read the hand-off, the
 * active scene, the logged errors or the recorded spending. The scene loader, the hand-off and
 * StageStart.Current are shared state, so the class belongs to the scene collection, whose tests
 * do not run in parallel with each other.
 */
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Stage;
using Xunit;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class CampaignStartTests : IDisposable
{
    private readonly RegistryFixture _f = new();

    /// <summary>
    /// Leaving gameplay out makes an otherwise valid stage impossible to load, which the first
    /// refusal case needs.
    /// </summary>
    private void BuildScenes(bool gameplay)
    {
        SceneManagerTemplate.Register(_f.Game.Host.Resources);
        SceneLoader.Register(nameof(NameScene.loadingScene), _ => { });
        if (gameplay)
        {
            SceneLoader.Register(nameof(NameScene.gameplayPVEMode), _ => { });
        }
    }

    [Fact]
    public void AStartFillsTheHandOffAndGoesThroughTheLoadingScene()
    {
        BuildScenes(gameplay: true);

        _f.Registry.StartMapLevel(new StageKey(TypeLevelMap.Hard, 2, 9), true);
        _f.Game.RunFrames(2);

        var hand = DataSceneManager.Instance;
        Assert.Equal((TypeLevelMap.Hard, 2, 9), (hand.typeLevelMap, hand.mapId, hand.stageId));
        Assert.Equal([0, 1, 2, 3], hand.dataPowerUp);
        Assert.False(hand.isPlayingRaid);
        // The loading scene is the active one at this point; the real destination waits in
        // Loading.sceneName.
        Assert.Equal(nameof(NameScene.loadingScene), SceneLoader.ActiveScene.Name);
        Assert.Equal(NameScene.gameplayPVEMode, Loading.sceneName);
    }

    /// <summary>
    /// Ids count from zero. Map 4 and stage 15 lie just past the last valid ones, and -1 lies below
    /// the first.
    /// </summary>
    public static TheoryData<int, int, bool> Refusals => new()
    {   // map, stage, gameplay scene built
        { 0, 0, false },
        { 4, 0, true },
        { 1, 15, true },
        { -1, 3, true },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void AStartThatCannotLoadLeavesTheHandOffAlone(int map, int stage, bool gameplay)
    {
        BuildScenes(gameplay);

        _f.Registry.StartMapLevel(new StageKey(TypeLevelMap.Normal, map, stage), false);
        _f.Game.RunFrames(2);

        // In the case of map 0 and stage 0 the ids equal the untouched values, so there only
        // typeLevelMap can reveal a hand-off that was written.
        Assert.Equal((TypeLevelMap.None, 0, 0), (DataSceneManager.Instance.typeLevelMap, DataSceneManager.Instance.mapId, DataSceneManager.Instance.stageId));
        Assert.Equal("Menu", SceneLoader.ActiveScene.Name);
        Assert.Single(_f.Game.Errors, e => e.Channel == Game.Campaign.MapLevelManager.Channel);
        _f.Game.Errors.Clear();
    }

    [Fact]
    public void TheStageStartPaysTheRegistrysStaminaAndHandsOver()
    {
        BuildScenes(gameplay: true);
        var spent = new List<int>();
        StageStart.Current.Campaign = _f.Registry;
        StageStart.Current.Stamina = new Spender(spent);

        // A Normal stage opens once the stage before it is won, as the map shows it.
        Assert.False(UtilityGame.StartStage(TypeLevelMap.Normal, 1, 3));
        // The lock is checked ahead of the payment, so a refused start costs nothing.
        Assert.Empty(spent);
        var maps = GameManager.Current.dataPlayerCreated!.listDataMap;
        // Pads the save up to index 1 and keeps entries it already has, so that maps[1] below
        // exists.
        while (maps.Count < 2)
        {
            maps.Add(new Game.Save.MapDataLevel());
        }
        // Three stars on stage 2 open stage 3 of the same map.
        maps[1].UpdateDataState(TypeLevelMap.Normal, 2, 3, 100, 100, 0, 0);
        Assert.True(UtilityGame.StartStage(TypeLevelMap.Normal, 1, 3));
        Assert.False(UtilityGame.StartStage(TypeLevelMap.Normal, 4, 0));
        _f.Game.Errors.Clear();

        // Of three attempts only the accepted one paid, and the later refusal of map 4 left its
        // hand-off in place.
        Assert.Equal([8], spent);
        Assert.Equal((1, 3), (DataSceneManager.Instance.mapId, DataSceneManager.Instance.stageId));
    }

    // Hard opens on a stage once Normal holds three stars there; before that the start costs nothing.
    [Fact]
    public void TheRegistrysLockedHardStageIsRefusedBeforeTheSpend()
    {
        BuildScenes(gameplay: true);
        var spent = new List<int>();
        StageStart.Current.Campaign = _f.Registry;
        StageStart.Current.Stamina = new Spender(spent);

        Assert.False(UtilityGame.StartStage(TypeLevelMap.Hard, 0, 0));
        // The refusal is logged on StageStart's channel, not on the registry's: the start never
        // got as far as loading.
        Assert.Single(_f.Game.Errors, e => e.Channel == StageStart.Channel);
        _f.Game.Errors.Clear();
        Assert.Empty(spent);

        GameManager.Current.dataPlayerCreated!.listDataMap.Add(new Game.Save.MapDataLevel());
        GameManager.Current.dataPlayerCreated!.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, 0, 3, 100, 100, 0, 0);
        Assert.True(UtilityGame.StartStage(TypeLevelMap.Hard, 0, 0));
        Assert.Single(spent);
        Assert.Equal(TypeLevelMap.Hard, DataSceneManager.Instance.typeLevelMap);
    }

    /// <summary>
    /// Records each amount and always answers Ok, so a refused start in these tests cannot be
    /// caused by a lack of stamina.
    /// </summary>
    private sealed class Spender(List<int> spent) : IStaminaSpender
    {
        public Game.Economy.WalletResult SubStatmina(int value, string source, string sourceId)
        {
            spent.Add(value);
            return Game.Economy.WalletResult.Ok;
        }
    }

    public void Dispose() => _f.Dispose();
}
