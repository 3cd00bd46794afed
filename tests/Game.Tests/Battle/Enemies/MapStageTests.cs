using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle.Modes;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>Maps 2-4 field their own kinds, harder stage by stage, and a hero of the map's level wins their first stage on autoplay.</summary>
[Collection(SceneCollection.Name)]
public sealed class MapStageTests
{
    public static TheoryData<int> NewMaps => new() { 1, 2, 3 };

    // Each map's boss closes its last stage.
    private static readonly int[] _mapBosses = [7, 15, 23, 31];

    [Theory, MemberData(nameof(NewMaps))]
    public void EveryStageFieldsOnlyItsMapsKindsAndEachKindAppearsOnTheMap(int map)
    {
        using var game = HeadlessGame.StartScene("Menu", _ => { });
        MapLevelManager.RegisterTemplate(game.Host.Resources);
        var stages = MapLevelManager.Instance!.listAllMap[map].listMapState;
        var own = EnemyKinds.ByMap[map].Select(k => k.Id).ToHashSet();
        var seen = new HashSet<int>();
        var lowest = new List<float>();
        foreach (var stage in stages)
        {
            var entries = stage.listDataSpawnEnemy.SelectMany(p => p.dataSpawnPoint).SelectMany(t => t.dataEnemyOfTurn).ToList();
            var ordinary = entries.Where(e => !e.isSpecial && e.idE != _mapBosses[map]).ToList();
            Assert.All(ordinary, e => Assert.Contains(e.idE, own));
            seen.UnionWith(ordinary.Select(e => e.idE));
            lowest.Add(ordinary.Min(e => e.randomLevel.X));
        }
        Assert.Equal(own.Order(), seen.Order());
        Assert.Equal(lowest.Order(), lowest);
        Assert.True(lowest[^1] > lowest[0]);
        // The early stages bring in two kinds at a time; the later ones mix four or five.
        Assert.Equal(2, KindsIn(stages[0]));
        Assert.True(KindsIn(stages[^2]) >= 4);
    }

    public static TheoryData<int, int> FirstStages => new()
    {
        // map, hero level: a hero about as strong as the stage's enemies
        { 1, 16 },
        { 2, 31 },
        { 3, 46 },
    };

    [Theory, MemberData(nameof(FirstStages))]
    public void TheSwordHeroWinsTheFirstStageOfTheMapOnAutoplay(int map, int heroLevel)
    {
        using var folder = TempFolder.Create();
        using var game = Start(map, heroLevel, folder.Path);
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        var hud = new GameObject("Hud").AddComponent<RecordingHud>();
        hud.OnOffer = offer => offer.Decline();
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        AutoplayBot.SetAuto(battle.mController!.playerAI!, autoAttack: true, autoSkill: true);
        var fought = new HashSet<int>();
        game.RunUntil(() =>
        {
            foreach (var enemy in battle.listEnemies)
            {
                fought.Add(enemy.id);
            }
            return battle.isFinishGame;
        }, 60 * 250, "the stage to end");
        Assert.True(battle.isWinGame, $"map {map}: lost");
        // The walker and the runner of the map open it.
        Assert.Equal(EnemyKinds.ByMap[map].Take(2).Select(k => k.Id), fought.Order());
    }

    public static TheoryData<int, int, bool> BossStages => new()
    {
        // map, hero level, wins: a hero ahead of the stage's enemies beats its boss, one well below them falls short
        { 0, 22, true },
        { 0, 5, false },
        // The tentacle boss fights on five pools: the hero needs a wider lead.
        { 1, 50, true },
        { 1, 35, false },
        // The frost giant freezes and its waves throw bombs and beams from afar.
        { 2, 62, true },
        { 2, 35, false },
        // The horse and then its rider: two fights in a row, the rider's close to even for a good while below 85.
        { 3, 85, true },
        { 3, 45, false },
    };

    [Theory, MemberData(nameof(BossStages))]
    public void TheSwordHeroBeatsEachMapsLastStageOnAutoplayOnlyWhenAheadOfIt(int map, int heroLevel, bool wins)
    {
        using var folder = TempFolder.Create();
        using var game = Start(map, heroLevel, folder.Path, stage: 14);
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        var hud = new GameObject("Hud").AddComponent<RecordingHud>();
        hud.OnOffer = offer => offer.Decline();
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        AutoplayBot.SetAuto(battle.mController!.playerAI!, autoAttack: true, autoSkill: true);
        var metBoss = false;
        game.RunUntil(() =>
        {
            metBoss |= battle.listEnemies.Any(e => e.id == _mapBosses[map] && e.isBoss);
            return battle.isFinishGame;
        }, 60 * 300, "the boss stage to end");
        Assert.True(wins == battle.isWinGame,
            $"map {map} at level {heroLevel}: hero dead {battle.mController!.isDead}, boss met {metBoss}, left {string.Join(",", battle.listEnemies.Select(e => e.id))}");
        if (wins)
        {
            Assert.True(metBoss, $"map {map}: the boss never came");
        }
    }

    public static TheoryData<int> AllMaps => new() { 0, 1, 2, 3 };

    [Theory, MemberData(nameof(AllMaps))]
    public void EachMapsLastStageEndsWithItsBossAsAFightNotAPasserBy(int map)
    {
        using var game = HeadlessGame.StartScene("Menu", _ => { });
        MapLevelManager.RegisterTemplate(game.Host.Resources);
        var last = MapLevelManager.Instance!.listAllMap[map].listMapState[^1];
        var final = last.listDataSpawnEnemy[^1].dataSpawnPoint[^1].dataEnemyOfTurn[^1];
        Assert.Equal(_mapBosses[map], final.idE);
        // An elite boss only crosses the field: it never takes the hero as its target.
        Assert.False(final.isSpecial);
    }

    [Fact]
    public void AVenomStillRunningWhenTheBattleIsLeftRaisesNoPoolForTheNextGame()
    {
        using (var folder = TempFolder.Create())
        using (var game = Start(1, 16, folder.Path))
        {
            var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
            game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
            var hero = battle.mController!;
            var venom = hero.GetDamage(0f).Clone();
            venom.damage = 2f;
            Afflictions.GetOrAdd<SkillVenomSwamp>(hero).StartGiveDamage(venom, 30f, null, null);
            game.RunFrames(60);
        }
        using var next = Foundation.EmptyScenes.Start();
        Assert.True(SmartPool.IsNull);
    }

    private static int KindsIn(MapLevel stage) =>
        stage.listDataSpawnEnemy.SelectMany(p => p.dataSpawnPoint).SelectMany(t => t.dataEnemyOfTurn).Select(e => e.idE).Distinct().Count();

    private static HeadlessGame Start(int map, int heroLevel, string userData, int stage = 0)
    {
        var game = HeadlessGame.Start(userData: userData, frameDelta: PveGame.FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.Register(GameplayPVEScene.Name, GameplayPVEScene.Build);
        GameManager.Current.LoadPlayerCreated();
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, map, stage), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = heroLevel, n = "Sword" };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        game.RunFrames(1);
        return game;
    }
}
