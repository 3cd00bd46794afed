/*
 * Drains the tracker's event queue in order and turns each event into callbacks on both colliders
 * of the pair, side A before side B. On each side the collider's own object is served first, then
 * the object of its rigid body if that is a different one. The pair's trigger flag picks trigger
 * or collision handlers, which are looked up through caches kept on the receiving collider. Pairs
 * go back to the tracker once their exit has been handled.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>Hands queued contact events to the handlers on both colliders' objects (and their bodies' objects).</summary>
internal sealed class ContactDispatcher
{
    private readonly List<ITriggerHandler2D> _foundTriggerHandlers = [];
    private readonly List<ICollisionHandler2D> _foundCollisionHandlers = [];
    /// <summary>
    /// True while the loop runs, so a nested Deliver call from a handler returns at once and leaves
    /// its events to the outer loop.
    /// </summary>
    private bool _delivering;

    public void Deliver(ContactTracker tracker)
    {
        // Contacts ended by a handler (a collider switched off) are queued and handed out by this same loop.
        if (_delivering || tracker.Events.Count == 0)
        {
            return;
        }
        _delivering = true;
        try
        {
            // The count is read again on each pass, which lets events added by a handler go out in
            // this same run.
            for (var i = 0; i < tracker.Events.Count; i++)
            {
                var (pair, kind) = tracker.Events[i];
                switch (kind)
                {
                    // An enter whose pair is no longer live is dropped and leaves Entered unset,
                    // so a pair queued as enter then exit and dead by now sends neither.
                    case ContactEventKind.Enter when pair.Live:
                        pair.Entered = true;
                        Send(pair, kind);
                        break;
                    case ContactEventKind.Stay when pair.Live && pair.Entered:
                        Send(pair, kind);
                        break;
                    case ContactEventKind.Exit:
                        if (pair.Entered)
                        {
                            Send(pair, kind);
                        }
                        // Recycled even when no exit was sent, and only after Send has finished
                        // reading the pair.
                        tracker.Recycle(pair);
                        break;
                }
            }
        }
        finally
        {
            tracker.ClearEvents();
            _delivering = false;
        }
    }

    private void Send(ContactPair pair, ContactEventKind kind)
    {
        var a = pair.A;
        var b = pair.B;
        // Collision2D wants the normal pointing from the other party to the receiver: with a pair
        // normal of (1, 0), A gets (-1, 0) and B gets (1, 0).
        SendToSide(pair, a, pair.BodyA, b, kind, -pair.Normal);
        SendToSide(pair, b, pair.BodyB, a, kind, pair.Normal);
    }

    private void SendToSide(ContactPair pair, Collider2D self, Rigidbody2D? body, Collider2D other, ContactEventKind kind, Vector2 normalTowardsSelf)
    {
        var own = self.GameObject;
        // Null when the collider sits on the body's own object, whose handlers would otherwise be
        // called twice.
        var bodyObject = body is not null && !body.IsDestroyed && !ReferenceEquals(body.GameObject, own) ? body.GameObject : null;
        if (pair.IsTrigger)
        {
            SendTrigger(own, ref self.OwnTriggerHandlers, other, kind);
            if (bodyObject is not null)
            {
                SendTrigger(bodyObject, ref self.BodyTriggerHandlers, other, kind);
            }
            return;
        }
        var collision = new Collision2D(other, self, pair.Point, normalTowardsSelf, pair.PointCount);
        SendCollision(own, ref self.OwnCollisionHandlers, collision, kind);
        if (bodyObject is not null)
        {
            SendCollision(bodyObject, ref self.BodyCollisionHandlers, collision, kind);
        }
    }

    private void SendTrigger(GameObject target, ref HandlerCache<ITriggerHandler2D> cache, Collider2D other, ContactEventKind kind)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        foreach (var handler in cache.Of(target, _foundTriggerHandlers))
        {
            // Tested right before each call, since an earlier handler may have disabled or
            // destroyed this one.
            if (handler is Behaviour { IsActiveAndEnabled: false } or Component { IsDestroyed: true })
            {
                continue;
            }
            // Caught per handler, so one that throws does not keep the rest from their callback.
            try
            {
                switch (kind)
                {
                    case ContactEventKind.Enter: handler.OnTriggerEnter2D(other); break;
                    case ContactEventKind.Stay: handler.OnTriggerStay2D(other); break;
                    default: handler.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception("physics", e, $"{handler.GetType().Name}.OnTrigger{kind}2D on {target.Transform.Path}");
            }
        }
    }

    private void SendCollision(GameObject target, ref HandlerCache<ICollisionHandler2D> cache, Collision2D collision, ContactEventKind kind)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        foreach (var handler in cache.Of(target, _foundCollisionHandlers))
        {
            if (handler is Behaviour { IsActiveAndEnabled: false } or Component { IsDestroyed: true })
            {
                continue;
            }
            try
            {
                switch (kind)
                {
                    case ContactEventKind.Enter: handler.OnCollisionEnter2D(collision); break;
                    case ContactEventKind.Stay: handler.OnCollisionStay2D(collision); break;
                    default: handler.OnCollisionExit2D(collision); break;
                }
            }
            catch (Exception e)
            {
                // The kind's name completes the method name: Enter logs as OnCollisionEnter2D.
                Log.Exception("physics", e, $"{handler.GetType().Name}.OnCollision{kind}2D on {target.Transform.Path}");
            }
        }
    }
}
