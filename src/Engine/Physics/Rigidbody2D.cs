using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Scenes;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// Puts its object under physics: the colliders on it and on its children move with it. The
/// transform follows the body after each fixed step; moving the transform from code teleports the
/// body. The body's angle is the transform's Z angle only, so a Y turn (facing) is kept as it is.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private PhysicsWorld? _world;
    private Body? _body;
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private float _mass = 1f;
    private bool _simulated = true;
    private Vector2? _moveTarget;
    private Vector2 _velocityBeforeMove;

    internal int ListIndex = -1;

    /// <summary>The colliders that move with this body, as last placed.</summary>
    internal readonly List<Collider2D> Colliders = [];
    internal Vector2 SyncedPosition;
    internal float SyncedAngle;
    internal Vector2 WrittenBodyPosition;
    internal float WrittenBodyRotation;
    internal bool MassDirty = true;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }
            _bodyType = value;
            var body = Body;
            body.BodyType = ToAether(value);
            if (value != RigidbodyType2D.Dynamic)
            {
                body.LinearVelocity = default;
                body.AngularVelocity = 0f;
            }
            MassDirty = true;
            body.Awake = true;
        }
    }

    /// <summary>Kilograms; colliders do not change it.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
            MassDirty = true;
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => Body.LinearVelocity.ToNumerics();
        set
        {
            Body.LinearVelocity = value.ToAether();
            if (_moveTarget is not null)
            {
                _velocityBeforeMove = value;
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body.AngularVelocity * MathUtil.Rad2Deg;
        set => Body.AngularVelocity = value * MathUtil.Deg2Rad;
    }

    /// <summary>Slows the body down by this much per second (0 for none).</summary>
    public float LinearDrag
    {
        get => Body.LinearDamping;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Body.LinearDamping = value;
        }
    }

    public bool FreezeRotation
    {
        get => Body.FixedRotation;
        set
        {
            Body.FixedRotation = value;
            MassDirty = true;
        }
    }

    /// <summary>Off takes the body and its colliders out of the world (contacts end) without disabling anything.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value)
            {
                return;
            }
            _simulated = value;
            if (_body is not null && IsActiveAndEnabled)
            {
                _body.Enabled = value;
                if (!value)
                {
                    _world?.DetachColliders(this);
                }
            }
        }
    }

    /// <summary>The body's position in the world (the object's origin), as of the last step or teleport.</summary>
    public Vector2 Position => Body.Position.ToNumerics();

    /// <summary>The body's angle in degrees.</summary>
    public float Rotation => Body.Rotation * MathUtil.Rad2Deg;

    internal bool InWorld => IsActiveAndEnabled && _simulated;

    internal Body Body => _body ??= CreateBody();

    internal bool HasBody => _body is not null;

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next fixed step, sweeping through what
    /// lies between: it pushes dynamic bodies and touches triggers on the way, which a teleport does not.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (_moveTarget is null)
        {
            _velocityBeforeMove = Body.LinearVelocity.ToNumerics();
        }
        _moveTarget = position;
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        var f = force.ToAether();
        if (mode == ForceMode2D.Impulse)
        {
            Body.ApplyLinearImpulse(ref f);
        }
        else
        {
            Body.ApplyForce(ref f);
        }
    }

    protected override void OnEnable()
    {
        _world = GameHost.Require().GetSystem<PhysicsWorld>();
        _world.AddBody(this);
    }

    protected override void OnDisable() => _world?.RemoveBody(this);

    protected override void OnDestroy()
    {
        if (_body is not null)
        {
            _world?.DestroyBody(_body);
            _body = null;
        }
    }

    /// <summary>Before the step: follow a transform moved by code, then apply gravity and a pending move.</summary>
    internal void PrepareStep(Vector2 gravity, float dt)
    {
        var body = Body;
        var position = Transform.Position;
        var here = new Vector2(position.X, position.Y);
        var angle = Transform.EulerAngles.Z;
        if (here != SyncedPosition || angle != SyncedAngle)
        {
            Teleport(here, angle);
        }
        if (_bodyType == RigidbodyType2D.Dynamic && body.Awake && GravityScale != 0f)
        {
            var weight = (gravity * (GravityScale * body.Mass)).ToAether();
            body.ApplyForce(ref weight);
        }
        if (_moveTarget is { } target && _bodyType != RigidbodyType2D.Static)
        {
            body.LinearVelocity = ((target - here) / dt).ToAether();
            body.Awake = true;
        }
    }

    /// <summary>After the step: the transform follows the body.</summary>
    internal void FinishStep()
    {
        var body = Body;
        if (_moveTarget is { } target)
        {
            _moveTarget = null;
            if (_bodyType != RigidbodyType2D.Static)
            {
                // Land exactly on the asked point; the sweep has already done its pushing.
                var exact = target.ToAether();
                body.SetTransformIgnoreContacts(ref exact, body.Rotation);
                body.LinearVelocity = _velocityBeforeMove.ToAether();
            }
        }
        var bodyPosition = body.Position.ToNumerics();
        var bodyRotation = body.Rotation;
        if (bodyPosition == WrittenBodyPosition && bodyRotation == WrittenBodyRotation)
        {
            return;
        }
        var transform = Transform;
        if (bodyPosition != WrittenBodyPosition)
        {
            transform.Position = new Vector3(bodyPosition, transform.Position.Z);
        }
        if (bodyRotation != WrittenBodyRotation)
        {
            var euler = transform.EulerAngles;
            transform.EulerAngles = new Vector3(euler.X, euler.Y, bodyRotation * MathUtil.Rad2Deg);
        }
        WrittenBodyPosition = bodyPosition;
        WrittenBodyRotation = bodyRotation;
        var after = transform.Position;
        SyncedPosition = new Vector2(after.X, after.Y);
        SyncedAngle = transform.EulerAngles.Z;
    }

    /// <summary>
    /// Places the body where the transform is (on enabling, or when code moved the transform). A dynamic body
    /// searches for new contacts at once and wakes; a kinematic or static one makes contacts only with dynamic bodies,
    /// which the step's own search after the solve finds, so it moves without a search of its own. It wakes only for
    /// the bodies it touches: the solver has nothing of its own to move, so a body moved by code alone may sleep and
    /// be passed over by the step's islands.
    /// </summary>
    internal void Teleport(Vector2 position, float angle)
    {
        var body = Body;
        var p = position.ToAether();
        if (_bodyType == RigidbodyType2D.Dynamic)
        {
            body.SetTransform(ref p, angle * MathUtil.Deg2Rad);
            body.Awake = true;
        }
        else
        {
            body.SetTransformIgnoreContacts(ref p, angle * MathUtil.Deg2Rad);
            if (body.ContactList is not null)
            {
                body.Awake = true;
            }
        }
        SyncedPosition = position;
        SyncedAngle = angle;
        WrittenBodyPosition = body.Position.ToNumerics();
        WrittenBodyRotation = body.Rotation;
    }

    /// <summary>Colliders set the shape of the body; its mass stays what was asked.</summary>
    internal void ApplyMass()
    {
        MassDirty = false;
        var body = Body;
        if (_bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }
        body.ResetMassData();
        var shapeMass = body.Mass;
        var shapeInertia = body.Inertia;
        body.Mass = _mass;
        if (!body.FixedRotation && shapeMass > 0f && shapeInertia > 0f)
        {
            body.Inertia = shapeInertia * (_mass / shapeMass);
        }
    }

    private Body CreateBody()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"{nameof(Rigidbody2D)} of {Name} is destroyed.");
        }
        _world ??= GameHost.Require().GetSystem<PhysicsWorld>();
        var position = Transform.Position;
        var body = _world.CreateBody(new Vector2(position.X, position.Y), Transform.EulerAngles.Z * MathUtil.Deg2Rad, ToAether(_bodyType));
        body.Tag = this;
        body.Enabled = false;
        return body;
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Dynamic => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
    };
}
