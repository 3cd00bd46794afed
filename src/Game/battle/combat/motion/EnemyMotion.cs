using Engine.Hosting;
using Engine.Physics;

namespace Game.Battle.Combat;

/// <summary>
/// An enemy's body moved by the game instead of the physics library's solver. Its rigid body is kinematic, so its
/// shapes stay in the library's tree for triggers and casts, while this steps what the solver did for it: velocity
/// and gravity until the ground (a knock-back's arc, a dead flyer's fall), the ground's grip on a slide, and the walls
/// at a map's ends. <see cref="CrowdMotion"/> steps every enemy's motion and keeps the standing crowd apart.
/// </summary>
public sealed class EnemyMotion : Behaviour
{
    /// <summary>The ground's grip: what the shapes' friction took from a slide and from the landing of an arc.</summary>
    public const float Friction = 0.4f;

    // How far above its feet the ground is looked for, so a body resting on the ground still finds it.
    private const float GroundLift = 0.25f;

    private CrowdMotion? _crowd;
    private float _leftY = float.NaN;

    internal int Index = -1;
    internal bool InRow;

    // Where the crowd's pass holds the body while it pushes: read once a step, placed once if pushed.
    internal float X;
    internal float Y;
    internal float Half;
    private bool _pushed;

    /// <summary>The solid shape's size and centre in the object's local units, as the template sets its collider.</summary>
    public Vector2 Size { get; set; } = new(0.8f, 2f);

    public Vector2 Offset { get; set; } = new(0f, 1f);

    /// <summary>Multiplies the world's gravity; 0 floats (a flyer).</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Kept apart from the other walking enemies (not while dead or flying).</summary>
    public bool Spaced { get; set; } = true;

    /// <summary>Kept out of the heroes' bodies while this holds: a standing enemy is, a charge or a blow still passes through.</summary>
    public Func<bool>? KeepsOutOfHeroes { get; set; }

    /// <summary>Standing on the ground as of the last step.</summary>
    public bool Grounded { get; private set; }

    /// <summary>World units per second; an upward part lifts the body off the ground.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Half the body's width in the world.</summary>
    public float HalfWidth => Size.X * 0.5f * MathF.Abs(Transform.LocalScale.X);

    private float Bottom => (Offset.Y - (Size.Y * 0.5f)) * Transform.LocalScale.Y;

    protected override void OnEnable()
    {
        Grounded = false;
        _leftY = float.NaN;
        _crowd = CrowdMotion.Of(GameHost.Require());
        _crowd.Add(this);
    }

    protected override void OnDisable() => _crowd?.Remove(this);

    /// <summary>One fixed step of the body's own motion.</summary>
    internal void Step(float dt, float gravity, int groundMask, int wallMask)
    {
        var transform = Transform;
        var position = transform.Position;
        // Put somewhere by code (a spawn, a teleport): the ground under it is looked for again.
        if (position.Y != _leftY)
        {
            Grounded = false;
        }
        var v = Velocity;
        var fall = gravity * GravityScale;
        if (Grounded && v.Y > 0f)
        {
            Grounded = false;
        }
        if (Grounded)
        {
            if (v.X == 0f)
            {
                return;
            }
            // A slide on the ground: the grip takes speed as the solver's friction did.
            var grip = Friction * MathF.Abs(fall) * dt;
            v.X = MathF.Abs(v.X) <= grip ? 0f : v.X - (MathF.Sign(v.X) * grip);
        }
        else
        {
            if (fall == 0f && v == Vector2.Zero)
            {
                _leftY = position.Y;
                return;
            }
            v.Y += fall * dt;
        }
        var x = position.X + (v.X * dt);
        var y = position.Y + (v.Y * dt);
        if (v.X != 0f && wallMask != 0)
        {
            x = StopAtWall(position, x, ref v, wallMask);
        }
        if (!Grounded && v.Y <= 0f)
        {
            var foot = position.Y + Bottom;
            var drop = foot + GroundLift - (y + Bottom);
            var ground = Physics2D.Raycast(new Vector2(x, foot + GroundLift), -Vector2.UnitY, drop, groundMask);
            if (ground)
            {
                y = ground.Point.Y - Bottom;
                // The landing's grip on the arc's sideways speed.
                var grip = Friction * MathF.Abs(v.Y);
                v.X = MathF.Abs(v.X) <= grip ? 0f : v.X - (MathF.Sign(v.X) * grip);
                v.Y = 0f;
                Grounded = true;
            }
        }
        Velocity = v;
        Place(new Vector3(x, y, position.Z));
    }

    /// <summary>Where the body stands as the crowd's pass starts.</summary>
    internal void Capture()
    {
        var position = Transform.Position;
        X = position.X;
        Y = position.Y;
        Half = HalfWidth;
        _pushed = false;
    }

    /// <summary>Moves the body sideways in the crowd's pass; nothing is placed until <see cref="PlacePushed"/>.</summary>
    internal void PushTo(float x)
    {
        X = x;
        _pushed = true;
    }

    /// <summary>Puts a pushed body where the pass left it; its height stays.</summary>
    internal void PlacePushed()
    {
        if (!_pushed)
        {
            return;
        }
        _pushed = false;
        var position = Transform.Position;
        if (X != position.X)
        {
            Place(position with { X = X });
        }
    }

    private void Place(Vector3 position)
    {
        Transform.Position = position;
        _leftY = position.Y;
    }

    private float StopAtWall(Vector3 from, float x, ref Vector2 v, int wallMask)
    {
        var side = MathF.Sign(v.X);
        var half = HalfWidth;
        var middle = from.Y + (Offset.Y * Transform.LocalScale.Y);
        var wall = Physics2D.Raycast(new Vector2(from.X, middle), new Vector2(side, 0f), MathF.Abs(x - from.X) + half, wallMask);
        if (!wall)
        {
            return x;
        }
        v.X = 0f;
        return wall.Point.X - (side * half);
    }
}
