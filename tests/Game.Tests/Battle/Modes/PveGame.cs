using Engine.Scenes;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Battle.Pickups;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Game.Tests.Battle.Modes;

/// <summary>A campaign stage running headless at 50 frames a second, handed over as the menu would.</summary>
public sealed class PveGame : IDisposable
{
    public const float FrameDelta = 0.02f;

    public PveGame(int map = 0, int stage = 0, TypeLevelMap difficulty = TypeLevelMap.Normal, Action<GameManager>? before = null, int seed = HeadlessGame.DefaultSeed, int petSupport = 0, string? userData = null, float frameDelta = FrameDelta)
    {
        Game = HeadlessGame.Start(frameDelta: frameDelta, seed: seed, userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        // The battle alone: the recording HUD below stands in for the scene's own.
        SceneLoader.Register(GameplayPVEScene.Name, GameplayPVEScene.Build);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        before?.Invoke(manager);
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(difficulty, map, stage), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword", ps = petSupport };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        Game.RunFrames(1);
        Mode = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        Hud = new GameObject("Hud").AddComponent<RecordingHud>();
        Game.RunUntil(() => Mode.mController!.isControl, 200, "the hero's entrance to end");
    }

    public RecordingHud Hud { get; }

    /// <summary>
    /// Fights the stage the way a player would reach each wave: the hero walks into the next spawner's area,
    /// and every enemy that can be hurt is struck down through the hit road.
    /// </summary>
    /// <param name="maxFrames">Frames allowed before the test fails.</param>
    /// <param name="takeItems">The hero also steps onto every item pickup that may be taken.</param>
    /// <param name="untilDecided">Stop when the last kill decides the battle, before its victory effect has played.</param>
    public void WinByKills(int maxFrames = 20000, bool takeItems = false, bool untilDecided = false)
    {
        var hero = Mode.mController!;
        Game.RunUntil(() =>
        {
            if (takeItems)
            {
                foreach (var item in ObjectLifetime.FindObjectsOfType<AccessoryInGame>())
                {
                    if (item.isCollectable && item.GameObject.ActiveInHierarchy)
                    {
                        hero.Transform.Position = item.Transform.Position with { Z = hero.Transform.Position.Z };
                        break;
                    }
                }
            }
            if (untilDecided && Mode.winRecord is not null)
            {
                return true;
            }
            if (Mode.isFinishGame)
            {
                return Hud.results.Count > 0;
            }
            StrikeDown(Mode);
            return false;
        }, maxFrames, "the stage to be won by kills");
    }

    /// <summary>One frame's step of a fight won by kills: the hero walks into the next wave's area, every enemy that can be hurt is struck down.</summary>
    public static void StrikeDown(ManagerPVEMode mode)
    {
        ArgumentNullException.ThrowIfNull(mode);
        var hero = mode.mController!;
        var map = mode.managerMapBase!;
        if (ManagerMapBase.numEnemy == 0 && map.indexState < mode.lengthSpawnPoint && !map.SpawnPoint[map.indexState].isInSpawn)
        {
            var area = map.SpawnPoint[map.indexState].triggerBoundaries!.Transform.Position;
            hero.Transform.Position = hero.Transform.Position with { X = area.X };
        }
        foreach (var enemy in mode.listEnemies.ToList())
        {
            if (enemy.CanHurt && !enemy.isDead)
            {
                enemy.takeDamage!.Execute(Hit(hero));
            }
        }
    }

    private static DamageAttack Hit(PlayerController hero)
    {
        var hit = hero.GetDamage(0f).Clone();
        hit.damage = 1e7f;
        hit.isCrit = false;
        hit.isFall = false;
        hit.isSkill = false;
        hit.canHurt = true;
        return hit;
    }

    public HeadlessGame Game { get; }

    public ManagerPVEMode Mode { get; }

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Round(seconds / FrameDelta));

    public void Dispose() => Game.Dispose();
}
