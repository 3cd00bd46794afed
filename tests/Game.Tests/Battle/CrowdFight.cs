using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;
using Game.Battle.Ai;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Save;

namespace Game.Tests.Battle;

/// <summary>
/// The sword hero on its bot against a crowd of the forest's kinds in the arena, on the host's seed: the fight
/// the replay test fingerprints, the crowd benchmarks time and the native battle-speed run plays. It asks only
/// for a running host (headless, 0.02 s frames), so the native program, which has no test support, plays it too.
/// </summary>
public sealed class CrowdFight
{
    public const float FrameDelta = 0.02f;
    private const int Kinds = 7;
    private const ulong FnvOffset = 14695981039346656037UL;
    private const ulong FnvPrime = 1099511628211UL;

    private readonly GameHost _host;
    private ulong _hash = FnvOffset;

    public CrowdFight(GameHost host, int enemies, int level = 5)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        GameScenes.RegisterAll();
        GameResources.RegisterAll(host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        host.RunFrame();
        Mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        Hero = hero;
        for (var i = 0; i < enemies; i++)
        {
            // Two rows' worth of ground ahead of the hero: a crowd of 60 still stands apart at the start.
            var x = -3f + (i % 30) * 0.45f + (i / 30) * 0.2f;
            Enemies.Add(Mode.SpawnEnemy(new DataEnemyInfo(i % Kinds, level, false, 1, 1, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f)));
        }
        RunUntil(() => Enemies.TrueForAll(e => e.CanHurt), 400, "the crowd's entrances to end");
        AutoplayBot.SetAuto(AutoplayBot.AttachToPlayer(Hero, TypeMode.PVEMode), autoAttack: true, autoSkill: true);
    }

    public ManagerTestMode Mode { get; }

    public PlayerController Hero { get; }

    public List<EnemyController> Enemies { get; } = [];

    /// <summary>What has been folded in so far: every sample of <see cref="Fold"/>, in order.</summary>
    public ulong Hash => _hash;

    /// <summary>Runs the fight, folding the field into <see cref="Hash"/> every <paramref name="every"/> frames and at the end.</summary>
    public ulong Play(int frames, int every = 10)
    {
        for (var i = 1; i <= frames; i++)
        {
            _host.RunFrame();
            if (i % every == 0)
            {
                Fold();
            }
        }
        FoldOutcome();
        return _hash;
    }

    /// <summary>One frame of the fight.</summary>
    public void Step() => _host.RunFrame();

    /// <summary>Puts the hero back at full health: the crowd still falls, but the fight never ends in a defeat.</summary>
    public void KeepHeroStanding() => Refill(Hero);

    /// <summary>Puts the hero and every enemy back at full health, so a fixed crowd keeps fighting.</summary>
    public void KeepStanding()
    {
        Refill(Hero);
        for (var i = 0; i < Enemies.Count; i++)
        {
            Refill(Enemies[i]);
        }
    }

    /// <summary>Back to full health, touching nothing when already there.</summary>
    public static void Refill(BaseCharacterController character)
    {
        if (character.stat?.health is { } health && health.Hp < health.GetFinal(0f))
        {
            health.Hp = health.GetFinal(0f);
        }
    }

    /// <summary>Positions and health of the hero and the crowd, with who is dead.</summary>
    public void Fold()
    {
        FoldCharacter(Hero);
        for (var i = 0; i < Enemies.Count; i++)
        {
            FoldCharacter(Enemies[i]);
        }
    }

    private void FoldOutcome()
    {
        var alive = Enemies.Count(e => !e.isDead);
        Add((ulong)alive);
        Add((ulong)Mode.listEnemies.Count);
        Add(Hero.isDead ? 1UL : 0UL);
        Add(BitConverter.SingleToUInt32Bits(Time.TimeScale));
    }

    private void FoldCharacter(BaseCharacterController character)
    {
        var position = character.Transform.Position;
        Add(BitConverter.SingleToUInt32Bits(position.X));
        Add(BitConverter.SingleToUInt32Bits(position.Y));
        Add(BitConverter.SingleToUInt32Bits(character.stat?.health?.Hp ?? -1f));
        Add(character.isDead ? 1UL : 0UL);
    }

    private void RunUntil(Func<bool> condition, int maxFrames, string what)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
            {
                return;
            }
            _host.RunFrame();
        }
        if (!condition())
        {
            throw new InvalidOperationException($"Waited {maxFrames} frames for {what}, which never held.");
        }
    }

    private void Add(ulong value)
    {
        for (var b = 0; b < 8; b++)
        {
            _hash = (_hash ^ ((value >> (b * 8)) & 0xFF)) * FnvPrime;
        }
    }
}
