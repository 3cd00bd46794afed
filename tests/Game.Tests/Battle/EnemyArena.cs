using System.Numerics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;
using TestSupport;

namespace Game.Tests.Battle;

/// <summary>The battle arena at a chosen frame rate, with helpers to release enemies the way a wave does.</summary>
public sealed class EnemyArena : IDisposable
{
    public EnemyArena(float frameDelta = 0.02f, int seed = HeadlessGame.DefaultSeed)
    {
        FrameDelta = frameDelta;
        Game = HeadlessGame.Start(frameDelta: frameDelta, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        Game.RunFrames(1);
        Mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
    }

    public float FrameDelta { get; }

    public HeadlessGame Game { get; }

    public ManagerTestMode Mode { get; }

    public PlayerController Hero(float x = -6f)
    {
        var hero = Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(x, TestArenaScene.GroundTop, 0f));
        Game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        return hero;
    }

    /// <summary>An enemy released by a wave, its entrance over so it can be hurt.</summary>
    public EnemyController Enemy(int id = 0, int level = 0, bool elite = false, int gold = 0, int exp = 0, float x = 2f)
    {
        var enemy = Mode.SpawnEnemy(new DataEnemyInfo(id, level, elite, gold, exp, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f));
        Game.RunUntil(() => enemy.CanHurt, 200, "the enemy's entrance to end");
        return enemy;
    }

    /// <summary>A plain hit of the hero's; with <paramref name="fall"/> a knock-down hit.</summary>
    public static DamageAttack HitFrom(PlayerController hero, float damage, bool fall = false)
    {
        var hit = hero.GetDamage(0f).Clone();
        hit.damage = damage;
        hit.isCrit = false;
        hit.isFall = fall;
        hit.isSkill = false;
        hit.canHurt = true;
        return hit;
    }

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Round(seconds / FrameDelta));

    public void Dispose() => Game.Dispose();
}
