using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;
using Game.Save;

namespace Game.Tests.Battle.Heroes.Archer;

/// <summary>The battle arena with the archer in it, made from its own template as the battle hand-off makes it.</summary>
public sealed class ArcherArena : IDisposable
{
    public ArcherArena(int level = 4, float x = -6f)
    {
        Arena = new ArenaGame();
        try
        {
            Archer = Place(level, x);
        }
        catch
        {
            Arena.Dispose();
            throw;
        }
    }

    public ArenaGame Arena { get; }

    public ArcherController Archer { get; }

    private ArcherController Place(int level, float x)
    {
        Game.App.HeroTemplates.Register(Resources.Registry);
        var template = Resources.LoadPrefab(ArcherTemplates.HeroPath) ?? throw new InvalidOperationException("No archer template.");
        var go = template.Instantiate();
        go.Transform.Position = new Vector3(x, TestArenaScene.GroundTop, 0f);
        var archer = go.GetComponent<ArcherController>()!;
        go.SetActive(true);
        // Skills by tree place: rain, charge shot, multi-shot, slide, typhoon, each at level 0.
        archer.LoadDataHero(new DataPlayerInGamePlay { h = 1, l = level, n = "Archer", sl = [100, 0, 200, 0, 300, 0, 400, 0, 500, 0, 0, 0] }, false);
        archer.isEnemy = false;
        archer.UpdateInfo();
        archer.RecoveryFullHP();
        archer.GamePlayStart();
        Arena.Mode.mController = archer;
        Arena.Mode.listPlayers.Add(archer);
        Arena.Game.RunUntil(() => archer.isControl, 60, "the archer's entrance to end");
        return archer;
    }

    /// <summary>The archer's shots flying now, by template.</summary>
    public static List<NormalBulletMovement> Arrows() =>
        [.. ObjectLifetime.FindObjectsOfType<NormalBulletMovement>().Where(b => b.GameObject.ActiveInHierarchy)];

    public void Dispose() => Arena.Dispose();
}
