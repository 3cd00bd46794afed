using Engine.Hosting;
using Engine.Physics;
using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Maps;
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>
/// Steps every enemy's own motion once a fixed step, before the physics, and keeps the crowd apart: the enemies
/// that walk (not the dead, not flyers) sorted along x, each pair of overlapping neighbours pushed apart by half the
/// overlap each, a sweep each way, and no enemy's middle left inside a hero near its height. The order depends only
/// on positions and on when each enemy came, so a seed plays one fight.
/// </summary>
public sealed class CrowdMotion : IFrameSystem
{
    private const int Rounds = 4;
    private const float Slop = 0.005f;
    private const float ReachHeight = 1f;

    private readonly List<EnemyMotion> _bodies = [];
    private readonly List<EnemyMotion> _row = [];

    /// <summary>The host's crowd, stepped just before its physics.</summary>
    public static CrowdMotion Of(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.FindSystem<CrowdMotion>() is { } crowd)
        {
            return crowd;
        }
        var made = new CrowdMotion();
        host.AddSystem(made, FrameOrder.Physics - 1);
        return made;
    }

    internal void Add(EnemyMotion body)
    {
        if (body.Index >= 0)
        {
            return;
        }
        body.Index = _bodies.Count;
        _bodies.Add(body);
    }

    internal void Remove(EnemyMotion body)
    {
        var index = body.Index;
        if (index < 0)
        {
            return;
        }
        // Kept in the order they came: a swap would make the step's order hang on who left when.
        _bodies.RemoveAt(index);
        for (var i = index; i < _bodies.Count; i++)
        {
            _bodies[i].Index = i;
        }
        body.Index = -1;
        if (body.InRow)
        {
            body.InRow = false;
            _row.Remove(body);
        }
    }

    void IFrameSystem.FixedStep()
    {
        if (_bodies.Count == 0)
        {
            return;
        }
        var dt = Time.FixedDeltaTime;
        var gravity = Physics2D.Gravity.Y;
        var ground = ArenaLayers.GroundMask;
        var walls = 1 << MapLayers.Block;
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Step(dt, gravity, ground, walls);
        }
        FillRow();
        // A few rounds: a pressing crowd squeezes the overlap along its row faster than one sweep hands it on.
        for (var round = 0; round < Rounds; round++)
        {
            // The heroes last: a crowd squeezed against one gives way along its row, never into the hero.
            var moved = Sweep();
            moved |= KeepOutOfHeroes();
            if (!moved)
            {
                break;
            }
        }
    }

    void IFrameSystem.Shutdown()
    {
        _bodies.Clear();
        _row.Clear();
    }

    /// <summary>The walking enemies in order along x: the last step's row, what left it taken out, what joined it sorted in.</summary>
    private void FillRow()
    {
        var kept = 0;
        for (var i = 0; i < _row.Count; i++)
        {
            var body = _row[i];
            if (InCrowd(body))
            {
                _row[kept++] = body;
            }
            else
            {
                body.InRow = false;
            }
        }
        _row.RemoveRange(kept, _row.Count - kept);
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!body.InRow && InCrowd(body))
            {
                body.InRow = true;
                _row.Add(body);
            }
        }
        // Insertion sort: the row moves little between steps, so it is nearly in order already.
        for (var i = 1; i < _row.Count; i++)
        {
            var body = _row[i];
            var j = i - 1;
            while (j >= 0 && Before(body, _row[j]))
            {
                _row[j + 1] = _row[j];
                j--;
            }
            _row[j + 1] = body;
        }
    }

    private static bool InCrowd(EnemyMotion body) => body.Spaced;

    private static bool Before(EnemyMotion a, EnemyMotion b) => a.X < b.X || (a.X == b.X && a.Index < b.Index);

    private bool KeepOutOfHeroes()
    {
        const float heroHalf = Heroes.HeroBody.Width * 0.5f;
        if (ManagerModeBase.Instance?.listPlayers is not { Count: > 0 } heroes)
        {
            return false;
        }
        var moved = false;
        for (var h = 0; h < heroes.Count; h++)
        {
            var hero = heroes[h];
            if (hero.isDead || !hero.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var heroAt = hero.Transform.Position;
            var heroX = heroAt.X;
            for (var i = 0; i < _row.Count; i++)
            {
                var body = _row[i];
                // Its middle out of the hero's body: closer than that it may come, or a wide kind would never reach its blow.
                var need = heroHalf;
                if (body.KeepsOutOfHeroes is { } keeps && !keeps())
                {
                    continue;
                }
                var gap = body.X - heroX;
                // A hero high in a jump passes over the crowd.
                if (MathF.Abs(gap) < need && MathF.Abs(body.Transform.Position.Y - heroAt.Y) < ReachHeight)
                {
                    // Out to the side it stands on.
                    var side = gap >= 0f ? 1f : -1f;
                    body.PlaceX(heroX + (side * need));
                    moved = true;
                }
            }
        }
        return moved;
    }

    /// <summary>Overlapping neighbours pushed apart, left to right and back.</summary>
    private bool Sweep()
    {
        var moved = false;
        for (var i = 1; i < _row.Count; i++)
        {
            moved |= Part(_row[i - 1], _row[i]);
        }
        for (var i = _row.Count - 1; i > 0; i--)
        {
            moved |= Part(_row[i - 1], _row[i]);
        }
        return moved;
    }

    private static bool Part(EnemyMotion left, EnemyMotion right)
    {
        var overlap = left.HalfWidth + right.HalfWidth - (right.X - left.X);
        // A hair of overlap is left alone, as the solver's slop was: it would only be pushed again and again.
        if (overlap <= Slop)
        {
            return false;
        }
        var half = overlap * 0.5f;
        left.PlaceX(left.X - half);
        right.PlaceX(right.X + half);
        return true;
    }
}
