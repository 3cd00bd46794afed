using System.Numerics;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics;

/// <summary>
/// The 2D physics of the running game, one per host (<c>GameHost.GetSystem&lt;PhysicsWorld&gt;()</c>).
/// Each fixed step: bodies follow transforms moved by code, the world steps by the fixed delta,
/// transforms follow their bodies, then contact callbacks go out to the behaviours.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    private readonly PairSearch _tree = new();
    private readonly World _world;
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Collider2D> _triggers = [];
    private readonly ContactTracker _tracker = new();
    private readonly ContactDispatcher _dispatcher = new();
    private readonly ColliderSync _sync;
    private readonly ContactFinder _finder;

    public PhysicsWorld()
    {
        // Discrete contacts, as the game's bodies expect: they move well under a shape's width per
        // step, and the library's continuous pass makes garbage on every step.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        _world = new World(_tree) { Gravity = nkast.Aether.Physics2D.Common.Vector2.Zero };
        _sync = new ColliderSync(_world, Layers);
        _finder = new ContactFinder(_tree, Layers, _tracker);
        Queries = new PhysicsQueries(_world);
        Layers.MatrixChanged += RefilterAll;
    }

    /// <summary>World units per second squared; bodies scale it by their gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public PhysicsLayers Layers { get; } = new();

    public int BodyCount => _bodies.Count;

    public int ColliderCount => _colliders.Count;

    /// <summary>Pairs of colliders touching as of the last step.</summary>
    public int ContactCount => _tracker.Count;

    internal PhysicsQueries Queries { get; }

    void IFrameSystem.FixedStep() => Step(Time.FixedDeltaTime);

    /// <summary>Contacts ended between steps (a collider switched off while paused) are told at once.</summary>
    void IFrameSystem.Update() => _dispatcher.Deliver(_tracker);

    void IFrameSystem.Shutdown()
    {
        Layers.MatrixChanged -= RefilterAll;
        _tracker.Clear();
        _world.Clear();
    }

    internal void Step(float dt)
    {
        // A callback can switch things on and off; the lists are walked only here, outside the callbacks.
        foreach (var body in _bodies)
        {
            if (body.InWorld)
            {
                body.PrepareStep(Gravity, dt);
            }
        }
        // Triggers make no contacts in the library and are read only by the scan after the step: they are placed
        // there, once a step, where their objects stand after their bodies moved.
        foreach (var collider in _colliders)
        {
            if (!(collider.IsTrigger && collider.ListedAsTrigger))
            {
                Place(collider);
            }
        }
        foreach (var body in _bodies)
        {
            if (body.MassDirty && body.InWorld)
            {
                body.ApplyMass();
            }
        }

        _world.Step(dt);

        foreach (var body in _bodies)
        {
            if (body.InWorld)
            {
                body.FinishStep();
            }
        }
        // Triggers ride on their objects, which have just moved with their bodies.
        foreach (var trigger in _triggers)
        {
            Place(trigger);
        }

        _tracker.BeginStep();
        _finder.FindSolidContacts(_bodies);
        _finder.FindTriggerOverlaps(_triggers);
        _tracker.EndStep();
        _dispatcher.Deliver(_tracker);
    }

    internal Body CreateBody(Vector2 position, float angle, BodyType type) =>
        _world.CreateBody(position.ToAether(), angle, type);

    internal void DestroyBody(Body body)
    {
        if (body.World is not null)
        {
            _world.Remove(body);
        }
    }

    internal void AddBody(Rigidbody2D body)
    {
        if (body.ListIndex < 0)
        {
            body.ListIndex = _bodies.Count;
            _bodies.Add(body);
        }
        var position = body.Transform.Position;
        body.Teleport(new Vector2(position.X, position.Y), body.Transform.EulerAngles.Z);
        body.Body.Enabled = body.Simulated;
        body.MassDirty = true;
        // Colliders already in place below this object now belong to the body.
        PlaceBelow(body.Transform);
    }

    private void PlaceBelow(Transform transform)
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D { ListIndex: >= 0 } collider)
            {
                Place(collider);
            }
        }
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            PlaceBelow(children[i]);
        }
    }

    internal void RemoveBody(Rigidbody2D body)
    {
        DetachColliders(body);
        if (body.HasBody)
        {
            body.Body.Enabled = false;
        }
        RemoveAt(_bodies, body.ListIndex, static (b, i) => b.ListIndex = i);
        body.ListIndex = -1;
    }

    /// <summary>The body's colliders leave the world; the next step places them again as they now belong.</summary>
    internal void DetachColliders(Rigidbody2D body)
    {
        if (!body.HasBody)
        {
            return;
        }
        foreach (var collider in body.Colliders)
        {
            Detach(collider);
        }
    }

    internal void AddCollider(Collider2D collider)
    {
        if (collider.ListIndex < 0)
        {
            collider.ListIndex = _colliders.Count;
            _colliders.Add(collider);
        }
        Place(collider);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        Detach(collider);
        if (collider.ListedAsTrigger)
        {
            collider.ListedAsTrigger = false;
            _triggers.Remove(collider);
        }
        if (collider.ListIndex >= 0)
        {
            RemoveAt(_colliders, collider.ListIndex, static (c, i) => c.ListIndex = i);
            collider.ListIndex = -1;
        }
        collider.AttachTo(null);
    }

    private void Detach(Collider2D collider)
    {
        if (!collider.InWorld)
        {
            return;
        }
        _tracker.Remove(collider);
        ColliderSync.Detach(collider);
    }

    private void Place(Collider2D collider)
    {
        if (collider.IsTrigger != collider.ListedAsTrigger)
        {
            collider.ListedAsTrigger = collider.IsTrigger;
            if (collider.IsTrigger)
            {
                _triggers.Add(collider);
            }
            else
            {
                _triggers.Remove(collider);
            }
        }
        if (!_sync.Sync(collider))
        {
            Detach(collider);
        }
    }

    private void RefilterAll()
    {
        foreach (var collider in _colliders)
        {
            _sync.Refilter(collider);
        }
    }

    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
