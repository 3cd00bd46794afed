using System.Numerics;
using Engine.Timing;
using Game.Battle.Ai;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;

namespace Game.Tests.Battle;

/// <summary>
/// The sword hero on its bot against a crowd of the forest's kinds in the arena, on a chosen seed: the fight
/// the replay test fingerprints and the crowd benchmarks time.
/// </summary>
public sealed class CrowdFight : IDisposable
{
    private const int Kinds = 7;
    private const ulong FnvOffset = 14695981039346656037UL;
    private const ulong FnvPrime = 1099511628211UL;

    private ulong _hash = FnvOffset;

    public CrowdFight(int enemies, int seed, int level = 5)
    {
        Arena = new EnemyArena(seed: seed);
        Hero = Arena.Hero(x: -6f);
        for (var i = 0; i < enemies; i++)
        {
            // Two rows' worth of ground ahead of the hero: a crowd of 60 still stands apart at the start.
            var x = -3f + (i % 30) * 0.45f + (i / 30) * 0.2f;
            Enemies.Add(Arena.Mode.SpawnEnemy(new DataEnemyInfo(i % Kinds, level, false, 1, 1, 0f), new Vector3(x, TestArenaScene.GroundTop, 0f)));
        }
        Arena.Game.RunUntil(() => Enemies.TrueForAll(e => e.CanHurt), 400, "the crowd's entrances to end");
        AutoplayBot.SetAuto(AutoplayBot.AttachToPlayer(Hero, TypeMode.PVEMode), autoAttack: true, autoSkill: true);
    }

    public EnemyArena Arena { get; }

    public PlayerController Hero { get; }

    public List<EnemyController> Enemies { get; } = [];

    /// <summary>What has been folded in so far: every sample of <see cref="Fold"/>, in order.</summary>
    public ulong Hash => _hash;

    /// <summary>Runs the fight, folding the field into <see cref="Hash"/> every <paramref name="every"/> frames and at the end.</summary>
    public ulong Play(int frames, int every = 10)
    {
        for (var i = 1; i <= frames; i++)
        {
            Arena.Game.RunFrames(1);
            if (i % every == 0)
            {
                Fold();
            }
        }
        FoldOutcome();
        return _hash;
    }

    /// <summary>Puts the hero and every enemy back at full health, so a fixed crowd keeps fighting.</summary>
    public void KeepStanding()
    {
        Refill(Hero);
        for (var i = 0; i < Enemies.Count; i++)
        {
            Refill(Enemies[i]);
        }
    }

    private static void Refill(BaseCharacterController character)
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
        Add((ulong)Arena.Mode.listEnemies.Count);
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

    private void Add(ulong value)
    {
        for (var b = 0; b < 8; b++)
        {
            _hash = (_hash ^ ((value >> (b * 8)) & 0xFF)) * FnvPrime;
        }
    }

    public void Dispose() => Arena.Dispose();
}
