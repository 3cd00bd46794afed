/*
 * Boots a headless game, fills the profile, the map registry and the lobby's hand-off, then loads
 * the raid scene and returns once the hero can be controlled. These are all reached through
 * statics, so the constructor writes them before it calls LoadScene. A test reads the running
 * stage through Mode and ends it with WinByKills or Lose, which both step frames until the result
 * panel is visible. Dispose closes the game that the constructor started.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Maps;
using Game.Battle.Modes.Raid;
using Game.Campaign;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using TestSupport;

namespace Game.Tests.Battle.Modes.Raid;

/// <summary>
/// A raid stage in its real scene with its HUD, handed over as the lobby hands it, at 50 frames a second, over
/// a profile with hero 0 "Tester". A row given replaces the stage's rewards and chances, keeping its waves.
/// </summary>
public sealed class RaidGame : IDisposable
{
    public const float FrameDelta = 0.02f;

    public RaidGame(int mode = 0, int stage = 0, List<Item>? reward = null, List<Item>? bonus = null, List<int>? chances = null,
        Action<GameManager>? before = null, int seed = HeadlessGame.DefaultSeed)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        // IndexOfHero gives a negative index while hero 0 is missing. Creating the hero first
        // gives the selection below a real index.
        if (Profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(Profile.IndexOfHero(0));
        var registry = MapLevelManager.Instance!;
        var row = registry.listRaidMap[mode].listMapState[stage];
        // Chances given alone change nothing; they count only beside a reward or bonus list. Once
        // either list is given, the ones left null become empty, so a row with only a reward has
        // no bonus and no chances.
        if (reward is not null || bonus is not null)
        {
            // Members not set here keep the defaults of a new RaidLevel. The spawn list is the
            // same object as the source row's, so editing it through Shaped edits that row too.
            Shaped = new RaidLevel
            {
                typeMap = row.typeMap,
                timeInMap = row.timeInMap,
                idMap = row.idMap,
                idStage = row.idStage,
                bgAudio = row.bgAudio,
                levelRequier = row.levelRequier,
                listDataSpawnEnemy = row.listDataSpawnEnemy,
                reward = reward ?? [],
                bonusReward = bonus ?? [],
                dropChance = chances ?? [],
            };
            // The stage list and the outer raid list are both copied before an entry is replaced,
            // so the lists the registry held until now keep their old rows. The index initializer
            // runs after the copy and overwrites just the chosen stage.
            var stages = new List<RaidLevel>(registry.listRaidMap[mode].listMapState) { [stage] = Shaped };
            registry.listRaidMap = [.. registry.listRaidMap];
            registry.listRaidMap[mode] = new RaidTotalLevel { nameMap = registry.listRaidMap[mode].nameMap, listMapState = stages };
        }
        // The callback runs with the shaped stage already in the registry and the scene not yet
        // loaded. The row was read earlier, so swapping the stage here does not change the typeMap
        // handed over below.
        before?.Invoke(manager);
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataRaid(row.typeMap, mode, stage, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        handOff.idModeRaid = mode;
        handOff.idStageRaid = stage;
        SceneLoader.LoadScene(GameplayRaidScene.Name);
        Game.RunFrames(1);
        Mode = ObjectLifetime.FindObjectOfType<ManagerRaidMode>()!;
        // At 0.02 s a frame, 200 frames give the entrance 4 seconds of game time before the wait
        // fails.
        Game.RunUntil(() => Mode.mController!.isControl, 200, "the hero's entrance to end");
    }

    public HeadlessGame Game { get; }

    public ManagerRaidMode Mode { get; }

    /// <summary>The stage row the test gave, as the registry holds it.</summary>
    public RaidLevel? Shaped { get; }

    public static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    public static QKControlUIPVEWinLose Result => QKPanel.Get<QKControlUIPVEWinLose>();

    /// <summary>
    /// The raidResult check comes first, so the panel is not looked up before the mode has a
    /// result.
    /// </summary>
    public bool ResultShown => Mode.raidResult is not null && Result.IsOpen && Result.Root.Visible;

    /// <summary>Wins the stage as a player reaching each wave would, every enemy struck down through the hit road; the result then shows.</summary>
    public void WinByKills(int maxFrames = 20000, Action? beforeLastKill = null)
    {
        var hero = Mode.mController!;
        Game.RunUntil(() =>
        {
            // Once the raid is finished no more blows are struck; the loop only waits for the
            // panel to show.
            if (Mode.isFinishGame)
            {
                return ResultShown;
            }
            var map = Mode.managerMapBase!;
            // The hero moves on only when the field is empty, a spawn point is left and that point
            // is not in the middle of spawning. Just X is changed, which puts the hero at the
            // point's trigger and keeps the height.
            if (ManagerMapBase.numEnemy == 0 && map.indexState < Mode.lengthSpawnPoint && !map.SpawnPoint[map.indexState].isInSpawn)
            {
                var area = map.SpawnPoint[map.indexState].triggerBoundaries!.Transform.Position;
                hero.Transform.Position = hero.Transform.Position with { X = area.X };
            }
            // The loop walks a copy, because a kill may change listEnemies while it is being
            // enumerated.
            foreach (var enemy in Mode.listEnemies.ToList())
            {
                if (enemy.CanHurt && !enemy.isDead)
                {
                    // The count is read before the blow, so 1 means that this enemy is the last.
                    // The callback therefore sees the raid still unfinished.
                    if (Mode.TotalEnemyRemaining == 1)
                    {
                        beforeLastKill?.Invoke();
                    }
                    enemy.takeDamage!.Execute(Hit(hero));
                }
            }
            return false;
        }, maxFrames, "the raid to be won by kills");
    }

    /// <summary>The hero falls; the defeat's effect plays and the result shows.</summary>
    public void Lose()
    {
        Mode.GameOver(false);
        Game.RunUntil(() => ResultShown, 2000, "the defeat's result");
    }

    private static DamageAttack Hit(PlayerController hero)
    {
        // The changes go to a clone, not to the object GetDamage returned. The huge damage is
        // there to fell an enemy in one blow, and the crit, fall and skill flags are off so that
        // it lands as a plain hit.
        var hit = hero.GetDamage(0f).Clone();
        hit.damage = 1e7f;
        hit.isCrit = false;
        hit.isFall = false;
        hit.isSkill = false;
        hit.canHurt = true;
        return hit;
    }

    public void Dispose() => Game.Dispose();
}
