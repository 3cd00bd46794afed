using Engine.Hosting;
using Engine.Physics;
using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Maps;
using Game.Battle.Modes;

namespace Game.Battle.Combat;

/// <summary>
/// Steps every enemy's own motion once a fixed step, before the physics, and keeps the crowd apart: the enemies
/// that walk (not the dead, not flyers) sorted along x and spread in one pass so no two neighbours overlap, then no
/// enemy's middle left inside a hero near its height, those put out pushing their neighbours on. The order depends
/// only on positions and on when each enemy came, so a seed plays one fight.
/// </summary>
public sealed class CrowdMotion : IFrameSystem
{
    private const float Slop = 0.005f;
    private const float ReachHeight = 1f;
    // Neighbours stand seven tenths of their widths apart, as the solver's soft contacts let a crowd close up: a
    // full width spread a big crowd past the hero's reach; much less and two bodies read as one.
    private const float Spacing = 0.7f;

    private readonly List<EnemyMotion> _bodies = [];
    private readonly List<EnemyMotion> _row = [];
    private float[] _blockSum = [];
    private int[] _blockCount = [];
    private float[] _room = [];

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
        Spread();
        // The heroes last: a crowd squeezed against one gives way along its row, never into the hero.
        KeepOutOfHeroes();
        // The pass pushes numbers; each body pushed is placed once, where it ended.
        for (var i = 0; i < _row.Count; i++)
        {
            _row[i].PlacePushed();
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
        for (var i = 0; i < _row.Count; i++)
        {
            _row[i].Capture();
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

    private void KeepOutOfHeroes()
    {
        const float heroHalf = Heroes.HeroBody.Width * 0.5f;
        if (ManagerModeBase.Instance?.listPlayers is not { Count: > 0 } heroes)
        {
            return;
        }
        for (var h = 0; h < heroes.Count; h++)
        {
            var hero = heroes[h];
            // A fallen hero still lies where it fell: the crowd gathers round it, not on it.
            if (!hero.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var heroAt = hero.Transform.Position;
            var heroX = heroAt.X;
            var lastLeft = -1;
            var firstRight = _row.Count;
            for (var i = 0; i < _row.Count; i++)
            {
                var body = _row[i];
                if (body.KeepsOutOfHeroes is { } keeps && !keeps())
                {
                    continue;
                }
                var gap = body.X - heroX;
                // Its middle out of the hero's body: closer than that it may come, or a wide kind would never reach its
                // blow. A hero high in a jump passes over the crowd.
                if (MathF.Abs(gap) < heroHalf && MathF.Abs(body.Y - heroAt.Y) < ReachHeight)
                {
                    // Out to the side it stands on.
                    if (gap >= 0f)
                    {
                        body.PushTo(heroX + heroHalf);
                        firstRight = Math.Min(firstRight, i);
                    }
                    else
                    {
                        body.PushTo(heroX - heroHalf);
                        lastLeft = i;
                    }
                }
            }
            // Those put out of the hero push their neighbours on along the row, away from the hero.
            for (var i = lastLeft; i > 0; i--)
            {
                var room = Room(_row[i - 1], _row[i]);
                if (_row[i].X - _row[i - 1].X < room - Slop)
                {
                    _row[i - 1].PushTo(_row[i].X - room);
                }
            }
            for (var i = firstRight; i + 1 < _row.Count; i++)
            {
                var room = Room(_row[i], _row[i + 1]);
                if (_row[i + 1].X - _row[i].X < room - Slop)
                {
                    _row[i + 1].PushTo(_row[i].X + room);
                }
            }
        }
    }

    // How far apart two neighbours' middles stand; a hair of overlap is left alone, as the solver's slop was, since it
    // would only be pushed again and again.
    private static float Room(EnemyMotion left, EnemyMotion right) => ((left.Half + right.Half) * Spacing) - Slop;

    /// <summary>
    /// The row spread in one pass so no two neighbours overlap, each moved as little as it can be: a run of bodies
    /// pressed together is moved as one block, centred where its members stood. Shifting each body back by the room
    /// the bodies before it need turns the spread into keeping those shifted places in order, which merging each
    /// out-of-order block with the one before it does.
    /// </summary>
    private void Spread()
    {
        var count = _row.Count;
        if (count < 2)
        {
            return;
        }
        if (_blockSum.Length < count)
        {
            _blockSum = new float[count * 2];
            _blockCount = new int[count * 2];
            _room = new float[count * 2];
        }
        var blocks = 0;
        var room = 0f;
        for (var i = 0; i < count; i++)
        {
            var body = _row[i];
            if (i > 0)
            {
                room += Room(_row[i - 1], body);
            }
            _room[i] = room;
            var sum = body.X - room;
            var members = 1;
            while (blocks > 0 && _blockSum[blocks - 1] * members > sum * _blockCount[blocks - 1])
            {
                blocks--;
                sum += _blockSum[blocks];
                members += _blockCount[blocks];
            }
            _blockSum[blocks] = sum;
            _blockCount[blocks] = members;
            blocks++;
        }
        var next = 0;
        for (var b = 0; b < blocks; b++)
        {
            var members = _blockCount[b];
            if (members == 1)
            {
                next++;
                continue;
            }
            var middle = _blockSum[b] / members;
            for (var i = next; i < next + members; i++)
            {
                var x = middle + _room[i];
                if (x != _row[i].X)
                {
                    _row[i].PushTo(x);
                }
            }
            next += members;
        }
    }
}
