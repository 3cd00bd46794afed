using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The world's broad phase: the library's tree of shape boxes, with the search for new pairs made cheap. A shape
/// that moved looks for new pairs only when it can make one (a trigger's shapes never do), and a pair that the
/// library would turn down at once (on one body, neither side dynamic, layers that ignore each other) is never
/// made, so it is neither sorted nor handed on. The pairs that remain reach the library in its own order, so the
/// contacts are made as before. It also keeps each shape's own box, which the world's overlap scans try first.
/// </summary>
internal sealed class PairSearch : IBroadPhase
{
    private const int NoProxy = -1;
    // Beyond the library's own margin, in world units: a walk's steps are a few hundredths.
    private const float CodeMovedRoom = 0.3f;

    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _onCandidate;
    // Each shape's own box as last placed, without the tree's margins: an overlap scan tries it before the shape.
    private AABB[] _shapeBoxes = new AABB[16];
    private int[] _moved = new int[16];
    private int _movedCount;
    // A pair as one number, the higher id above: sorted, they come in the library's order and duplicates meet.
    private long[] _pairs = new long[16];
    private int _pairCount;
    private int _searching;
    private Fixture _searchingFixture = null!;

    public PairSearch() => _onCandidate = OnCandidate;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = _tree.AddProxy(ref aabb);
        KeepShapeBox(id, aabb);
        ProxyCount++;
        Moved(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < _movedCount; i++)
        {
            if (_moved[i] == proxyId)
            {
                _moved[i] = NoProxy;
            }
        }
        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    /// <summary>The shape's box as last placed (its sweep over the last step when the solver moved it).</summary>
    public AABB ShapeBox(int proxyId) => _shapeBoxes[proxyId];

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        _shapeBoxes[proxyId] = aabb;
        if (_tree.GetUserData(proxyId).Fixture?.Body is { BodyType: not BodyType.Dynamic })
        {
            // Moved by code a little every step, with no velocity for the tree to look ahead by: its box is put back
            // with room to spare, so a walk re-places and re-searches it every tenth step or so, not every other.
            _tree.GetFatAABB(proxyId, out var fat);
            if (fat.Contains(ref aabb))
            {
                return;
            }
            var roomy = aabb;
            roomy.LowerBound -= new AVector2(CodeMovedRoom);
            roomy.UpperBound += new AVector2(CodeMovedRoom);
            _tree.MoveProxy(proxyId, ref roomy, displacement);
            Moved(proxyId);
            return;
        }
        if (_tree.MoveProxy(proxyId, ref aabb, displacement))
        {
            Moved(proxyId);
        }
    }

    public void TouchProxy(int proxyId) => Moved(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(AVector2 newOrigin) => _tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            var id = _moved[i];
            if (id == NoProxy)
            {
                continue;
            }
            var fixture = _tree.GetUserData(id).Fixture;
            if (fixture is null || !CanPairAtAll(fixture))
            {
                continue;
            }
            _searching = id;
            _searchingFixture = fixture;
            // The fat box: a pair that may touch later is made now.
            var box = _tree.GetFatAABB(id);
            _tree.Query(_onCandidate, ref box);
        }
        _movedCount = 0;
        _searchingFixture = null!;
        Array.Sort(_pairs, 0, _pairCount);
        var last = -1L;
        for (var i = 0; i < _pairCount; i++)
        {
            var pair = _pairs[i];
            if (pair != last)
            {
                last = pair;
                callback((int)(pair & 0xFFFFFFFF), (int)(pair >> 32));
            }
        }
    }

    private bool OnCandidate(int proxyId)
    {
        if (proxyId == _searching)
        {
            return true;
        }
        var other = _tree.GetUserData(proxyId).Fixture;
        if (other is null || !CanPair(_searchingFixture, other))
        {
            return true;
        }
        if (_pairCount == _pairs.Length)
        {
            Array.Resize(ref _pairs, _pairs.Length * 2);
        }
        var low = Math.Min(proxyId, _searching);
        var high = Math.Max(proxyId, _searching);
        _pairs[_pairCount++] = ((long)high << 32) | (uint)low;
        return true;
    }

    private void KeepShapeBox(int proxyId, AABB aabb)
    {
        if (proxyId >= _shapeBoxes.Length)
        {
            Array.Resize(ref _shapeBoxes, Math.Max(proxyId + 1, _shapeBoxes.Length * 2));
        }
        _shapeBoxes[proxyId] = aabb;
    }

    private void Moved(int proxyId)
    {
        if (_movedCount == _moved.Length)
        {
            Array.Resize(ref _moved, _moved.Length * 2);
        }
        _moved[_movedCount++] = proxyId;
    }

    // A shape that collides with no layer (a trigger's) can make no pair, whatever it meets.
    private static bool CanPairAtAll(Fixture fixture) =>
        fixture.CollisionGroup > 0 || (fixture.CollidesWith != Category.None && fixture.CollisionCategories != Category.None);

    /// <summary>The library's own first tests of a new pair: another body, one of them dynamic, layers that meet.</summary>
    private static bool CanPair(Fixture a, Fixture b)
    {
        var bodyA = a.Body;
        var bodyB = b.Body;
        if (ReferenceEquals(bodyA, bodyB) || (bodyA.BodyType != BodyType.Dynamic && bodyB.BodyType != BodyType.Dynamic))
        {
            return false;
        }
        if (a.CollisionGroup != 0 && a.CollisionGroup == b.CollisionGroup)
        {
            return a.CollisionGroup > 0;
        }
        return (a.CollidesWith & b.CollisionCategories) != 0 && (b.CollidesWith & a.CollisionCategories) != 0;
    }
}
