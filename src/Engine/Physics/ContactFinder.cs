using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Reports every touching pair of a step to the tracker: solid contacts from the library's contact
/// lists, trigger overlaps from a scan of each trigger's box. Triggers are scanned here rather than by
/// the library so that a kinematic or static trigger still meets static ground, as the game expects:
/// a pair counts when either side moves with a non-static rigid body.
/// </summary>
internal sealed class ContactFinder
{
    private readonly PairSearch _tree;
    private readonly PhysicsLayers _layers;
    private readonly ContactTracker _tracker;
    private readonly BroadPhaseQueryCallback _onProxy;
    private Collider2D _scanning = null!;
    private Fixture _scanFixture = null!;
    private AABB _scanBox;
    private Category _scanMask;

    public ContactFinder(PairSearch tree, PhysicsLayers layers, ContactTracker tracker)
    {
        _tree = tree;
        _layers = layers;
        _tracker = tracker;
        _onProxy = OnProxy;
    }

    public void FindSolidContacts(List<Rigidbody2D> bodies)
    {
        foreach (var rigidbody in bodies)
        {
            if (!rigidbody.InWorld)
            {
                continue;
            }
            for (var edge = rigidbody.Body.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
                {
                    continue;
                }
                // Each pair of listed bodies meets twice; only the earlier body's visit counts.
                if (edge.Other.Tag is Rigidbody2D { InWorld: true, ListIndex: >= 0 } other && other.ListIndex < rigidbody.ListIndex)
                {
                    continue;
                }
                if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
                {
                    continue;
                }
                contact.GetWorldManifold(out var normal, out var points);
                var count = contact.Manifold.PointCount;
                var point = count > 1 ? (points[0] + points[1]) * 0.5f : points[0];
                _tracker.Touch(a, b, false, point.ToNumerics(), normal.ToNumerics(), count);
            }
        }
    }

    public void FindTriggerOverlaps(List<Collider2D> triggers)
    {
        foreach (var trigger in triggers)
        {
            if (!trigger.InWorld)
            {
                continue;
            }
            _scanning = trigger;
            _scanMask = (Category)_layers.GetCollisionMask(trigger.GameObject.Layer);
            for (var i = 0; i < trigger.Fixtures.Count; i++)
            {
                _scanFixture = trigger.Fixtures[i];
                Collider2D.WorldBox(_scanFixture, out _scanBox);
                // The world's own box query walks this same tree in the same order, through one more call per find.
                _tree.Query(_onProxy, ref _scanBox);
            }
        }
        _scanning = null!;
        _scanFixture = null!;
    }

    // The tree's boxes have room to spare, shapes moved by code the most: the shape's own box is tried first.
    private bool OnProxy(int proxyId)
    {
        var box = _tree.ShapeBox(proxyId);
        if (!AABB.TestOverlap(ref box, ref _scanBox))
        {
            return true;
        }
        // Most of what a trigger's box finds is on a layer it ignores. A shape's category is its object's layer, set as
        // the shape was placed this step: that test goes first, without reaching the collider's object.
        var fixture = _tree.GetProxy(proxyId).Fixture;
        return (fixture.CollisionCategories & _scanMask) == Category.None || OnCandidate(fixture);
    }

    private bool OnCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D other || ReferenceEquals(other, _scanning))
        {
            return true;
        }
        var trigger = _scanning;
        // Two triggers find each other; the one with the lower id speaks for the pair.
        if (other.IsTrigger && other.Id < trigger.Id)
        {
            return true;
        }
        var triggerBody = trigger.AttachedRigidbody;
        var otherBody = other.AttachedRigidbody;
        if (triggerBody is not null && ReferenceEquals(triggerBody, otherBody))
        {
            return true;
        }
        if (!Moves(triggerBody) && !Moves(otherBody))
        {
            return true;
        }
        if (_tracker.SeenThisStep(trigger, other))
        {
            return true;
        }
        _scanFixture.Body.GetTransform(out var triggerPose);
        fixture.Body.GetTransform(out var otherPose);
        if (ShapeOverlap.Test(_scanFixture.Shape, triggerPose, fixture.Shape, otherPose))
        {
            var between = (_scanFixture.Body.Position + fixture.Body.Position) * 0.5f;
            _tracker.Touch(trigger, other, true, between.ToNumerics(), default, 0);
        }
        return true;
    }

    private static bool Moves(Rigidbody2D? body) => body is not null && body.BodyType != RigidbodyType2D.Static;
}
