/*
 * Builds a battle arena and puts a ready hero in it, taking the hero from template to snapshot to
 * the end of its entrance, so a test can use skills as soon as Hero returns.
 */
using System.Numerics;
using Engine.Resources;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;

namespace Game.Tests.Battle.Heroes.Mage;

/// <summary>The battle arena with one of the mage, hammer or warmaniac in it, made from its own template.</summary>
public sealed class HeroArena : IDisposable
{
    // Skills by tree place 1 to 5, each at level 0.
    private static readonly int[] _skills = [100, 0, 200, 0, 300, 0, 400, 0, 500, 0];

    public HeroArena() => Arena = new ArenaGame();

    public ArenaGame Arena { get; }

    public ManagerTestMode Mode => Arena.Mode;

    /// <summary>
    /// The component type must match the template of heroId, and a missing template throws. Each
    /// call adds to listPlayers but replaces mController, so the last hero made is the main one.
    /// </summary>
    public T Hero<T>(int heroId, float x = -6f, int skin = -1) where T : PlayerController
    {
        Game.App.HeroTemplates.Register(Resources.Registry);
        var template = Resources.LoadPrefab(Game.App.HeroTemplates.HeroPath(heroId)) ?? throw new InvalidOperationException($"No template for hero {heroId}.");
        var go = template.Instantiate();
        go.Transform.Position = new Vector3(x, TestArenaScene.GroundTop, 0f);
        var hero = go.GetComponent<T>()!;
        hero.id = heroId;
        go.SetActive(true);
        var snapshot = new DataPlayerInGamePlay { h = heroId, l = 4, n = "Hero", sn = skin };
        snapshot.sl.AddRange(_skills);
        hero.LoadDataHero(snapshot, false);
        hero.isEnemy = false;
        // The stats are worked out from the loaded snapshot first and the health is filled after,
        // so it is filled to the new maximum.
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        hero.GamePlayStart();
        Mode.mController = hero;
        Mode.listPlayers.Add(hero);
        // Waits up to 60 frames for control, so the arena's clock has already moved on when the
        // caller gets the hero.
        Arena.Game.RunUntil(() => hero.isControl, 60, "the hero's entrance to end");
        return hero;
    }

    public void Dispose() => Arena.Dispose();
}
