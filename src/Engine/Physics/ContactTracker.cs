using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Which colliders touch, step after step. Each step the world reports every touching pair; the
/// difference with the step before becomes enter, stay and exit events, queued for delivery.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> _pairs = [];
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<ContactEvent> _events = [];
    private int _step;

    public int Count => _pairs.Count;

    public int Step => _step;

    public IReadOnlyList<ContactEvent> Events => _events;

    public void BeginStep() => _step++;

    /// <summary>True when this pair was already reported in the current step (a shape of several parts).</summary>
    public bool SeenThisStep(Collider2D a, Collider2D b) =>
        _pairs.TryGetValue(ContactPair.KeyOf(a, b), out var pair) && pair.SeenStep == _step;

    public void Touch(Collider2D a, Collider2D b, bool trigger, Vector2 point, Vector2 normalFromAToB, int pointCount)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            normalFromAToB = -normalFromAToB;
        }
        var key = ContactPair.KeyOf(a, b);
        if (_pairs.TryGetValue(key, out var pair))
        {
            if (pair.SeenStep == _step)
            {
                return;
            }
            if (pair.IsTrigger == trigger)
            {
                pair.SeenStep = _step;
                Fill(pair, point, normalFromAToB, pointCount);
                _events.Add(new ContactEvent(pair, ContactEventKind.Stay));
                return;
            }
            // A collider turned trigger (or back): the old kind of contact ends, a new one begins.
            End(key, pair);
        }
        pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        pair.A = a;
        pair.B = b;
        pair.IsTrigger = trigger;
        pair.Live = true;
        pair.Entered = false;
        pair.SeenStep = _step;
        Fill(pair, point, normalFromAToB, pointCount);
        _pairs.Add(key, pair);
        a.ContactCount++;
        b.ContactCount++;
        _events.Add(new ContactEvent(pair, ContactEventKind.Enter));
    }

    /// <summary>Ends the pairs that were not reported this step.</summary>
    public void EndStep()
    {
        foreach (var (key, pair) in _pairs)
        {
            if (pair.SeenStep != _step)
            {
                End(key, pair);
            }
        }
    }

    /// <summary>A collider left the world: each of its contacts ends now.</summary>
    public void Remove(Collider2D collider)
    {
        if (collider.ContactCount == 0)
        {
            return;
        }
        foreach (var (key, pair) in _pairs)
        {
            if (ReferenceEquals(pair.A, collider) || ReferenceEquals(pair.B, collider))
            {
                End(key, pair);
                var other = ReferenceEquals(pair.A, collider) ? pair.B : pair.A;
                // A body resting on the shape that went away must not stay asleep in the air.
                if (other.AttachedRigidbody is { HasBody: true } body)
                {
                    body.Body.Awake = true;
                }
            }
        }
    }

    /// <summary>Called once an event was handled; a finished pair goes back to the pool after its exit.</summary>
    public void Recycle(ContactPair pair)
    {
        pair.A = null!;
        pair.B = null!;
        pair.BodyA = null;
        pair.BodyB = null;
        _pool.Push(pair);
    }

    public void ClearEvents() => _events.Clear();

    public void Clear()
    {
        foreach (var pair in _pairs.Values)
        {
            pair.A.ContactCount = 0;
            pair.B.ContactCount = 0;
        }
        _pairs.Clear();
        _events.Clear();
    }

    private void End(long key, ContactPair pair)
    {
        _pairs.Remove(key);
        pair.A.ContactCount--;
        pair.B.ContactCount--;
        pair.Live = false;
        _events.Add(new ContactEvent(pair, ContactEventKind.Exit));
    }

    private static void Fill(ContactPair pair, Vector2 point, Vector2 normal, int pointCount)
    {
        pair.BodyA = pair.A.AttachedRigidbody;
        pair.BodyB = pair.B.AttachedRigidbody;
        pair.Point = point;
        pair.Normal = normal;
        pair.PointCount = pointCount;
    }
}
