/*
 * Checks what outlives a battle and what must not. One test wins a battle, fills the static and
 * per-battle state with leftovers, passes through an empty scene and starts the next stage in the
 * same host, which must begin from clean values. The other compares the profile's lifetime kill
 * counters with a tally taken from the kill events of a won stage. Both drive the game through
 * PveGame, and much of the state they read is static, so the shared "Scenes" collection keeps them
 * from running beside other scene tests.
 */
using System.Numerics;
using Engine.Scenes;
using Game.App;
using Game.Battle.Actions;
using Game.Battle.Ai;
using Game.Battle.Ai.Autoplay;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class BattleScopeTests
{
    // The first battle is won and then left untidy: an enemy standing, a wave count, presses and coins.
    // The next stage in the same host starts from nothing of it.
    [Fact]
    public void ABattleStartedAfterAWonOneInTheSameHostCarriesNothingOver()
    {
        using var pve = new PveGame(before: m => HoldFirstStar(m));
        pve.WinByKills();
        var first = pve.Mode;
        // Kept so that the second battle can be shown to be a different object.
        var firstBattle = first.battle;
        Assert.True(first.isWinGame);
        first.AddValueResourcesCommon(Game.Economy.TypeResourcesValue.Gold, 30);
        first.AddAccessory(TypeResources.Materials, 3, 1);
        // Spawned after the win, so this enemy is still standing when the scene is left.
        first.SpawnEnemy(new DataEnemyInfo(0, 1, false, 1, 1, 0f), new Vector3(12f, -2.9f, 0f));
        ManagerMapBase.numEnemy = 4;
        ManagerModeBase.PressCounts.jumpPressCount = 3;
        ManagerModeBase.PressCounts.skill2PressCount = 2;
        first.DropGold(20, new Vector2(3f, 4f), new Vector3(2f, 0f, 0f));
        // Proves that the leftovers exist; otherwise the empty list checked later would say
        // nothing about the reset.
        Assert.NotEmpty(first.listCoinInGame);
        Assert.Equal(TypeMode.PVEMode, ModeManager.currentModePlay);
        var bonus = new GameObject("LeftBonus").Transform;
        BattleBonusItems.Current!.Drop(TypeBonusInMap.Speed, bonus);
        PlayerAI.itemBonus = bonus;
        (AIBase.leftBox, AIBase.rightBox) = (-40f, 40f);
        (PlayerAIController.LeftGate, PlayerAIController.RightGate) = (-30f, 30f);
        // Written gates hold over the live camera's for the rest of that battle.
        Assert.Equal((-40f, 40f), (AIBase.leftBox, AIBase.rightBox));
        // Read back to show that the written values took hold, so finding the camera's gates in
        // the next battle means they were dropped.
        Assert.Equal((-30f, 30f), (PlayerAIController.LeftGate, PlayerAIController.RightGate));

        // A scene that builds nothing: whatever still answers after this load would be left from
        // the battle.
        SceneLoader.Register("Between", _ => { });
        SceneLoader.LoadScene("Between");
        pve.Game.RunFrames(1);
        // Between battles nothing of the last one answers.
        Assert.Null(Game.Battle.Modes.Battle.Current);
        // These statics are checked before the next battle starts, since its set-up could
        // overwrite them and hide a leftover.
        Assert.Null(ManagerModeBase.Instance);
        Assert.Equal(TypeMode.None, ModeManager.currentModePlay);
        Assert.Equal(0, ManagerMapBase.numEnemy);

        var handOff = DataSceneManager.Instance;
        // The stage and the hero are handed over before the load, and the battle's ticket must
        // then name this same stage.
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 1), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        pve.Game.RunFrames(1);
        var second = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        // Waits for the entrance to end, so the checks see a battle that is fully set up and not
        // one still being built.
        pve.Game.RunUntil(() => second.mController!.isControl, 200, "the second hero's entrance to end");

        Assert.NotSame(firstBattle, second.battle);
        Assert.Same(second, ManagerModeBase.Instance);
        Assert.Equal(new StageKey(TypeLevelMap.Normal, 0, 1), second.battle.Ticket.Stage);
        Assert.Equal(TypeMode.PVEMode, ModeManager.currentModePlay);
        Assert.Empty(second.listEnemies);
        Assert.Equal(0, ManagerMapBase.numEnemy);
        Assert.Equal((0, 0), (ManagerModeBase.PressCounts.jumpPressCount, ManagerModeBase.PressCounts.skill2PressCount));
        Assert.Equal(0, second.goldCollected);
        Assert.Empty(second.ledger.ItemsPicked().allItem);
        Assert.Empty(second.listCoinInGame);
        Assert.False(second.isWinGame);
        Assert.False(second.isFinishGame);
        Assert.Equal(0f, second.getEXP);
        // One player only: the first battle's hero must not remain in the list beside the new one.
        Assert.Single(second.listPlayers);
        // The bots' knowledge of the last field is gone too: no bonus known, the gates the live camera's.
        Assert.Equal(0, BattleBonusItems.Current!.Count);
        Assert.Null(PlayerAI.itemBonus);
        var camera = ManagerStateCamera.Instance!;
        // The camera's own gates must be back in place of the -40 and 40 written during the first
        // battle.
        Assert.Equal((camera.posLeftGate, camera.posRightGate), (AIBase.leftBox, AIBase.rightBox));
        Assert.Equal((camera.posLeftGate, camera.posRightGate), (PlayerAIController.LeftGate, PlayerAIController.RightGate));
    }

    // Every enemy of stage 1-1 that falls is counted once under its own id, and every one that fought the hero was seen.
    [Fact]
    public void AHeadlessStageOneOneCountsItsKillsIntoThePlayCounters()
    {
        using var pve = new PveGame();
        var counter = GameManager.Current.Counter.allTimeCounterData;
        // Only the growth of the total is compared, so the sum is taken before the fight.
        var before = counter.killedEnemies.Sum(k => (long)k.number);
        var killed = new Dictionary<string, int>();
        // Registered before the fight so that no kill is missed, and disposed with the test so
        // that the listener does not stay on the shared dispatcher.
        using var tally = EventDispatcher.Instance.RegisterListener(EventID.KillEnemy, (_, e) =>
        {
            if (e is EnemyController enemy)
            {
                var id = enemy.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // An id not seen yet reads as 0, so its first kill stores 1.
                killed[id] = killed.GetValueOrDefault(id) + 1;
            }
        });

        pve.WinByKills();

        // With no kill at all, the comparisons below would hold trivially.
        Assert.NotEmpty(killed);
        Assert.Equal(before + killed.Values.Sum(), counter.killedEnemies.Sum(k => (long)k.number));
        foreach (var (id, count) in killed)
        {
            // Single also fails if an enemy id has two rows, and the count must match exactly, not
            // merely have grown.
            Assert.Equal(count, counter.killedEnemies.Single(k => k.enemyId == id).number);
        }
    }

    private static void HoldFirstStar(GameManager manager)
    {
        var profile = manager.dataPlayerCreated!;
        // Stage data sits in the list by map index, so an entry for map 0 must exist before it can
        // be updated.
        while (profile.listDataMap.Count < 1)
        {
            profile.listDataMap.Add(new MapDataLevel());
        }
        profile.listDataMap[0].UpdateDataState(TypeLevelMap.Normal, 0, 1, 100, 100, 0, 0);
    }
}
