using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Timing;

namespace Engine.Effects;

/// <summary>
/// Shoots simple particles from its object: a burst when played and a steady rate after that, each
/// particle flying in a cone, falling under gravity, and changing size and colour over its life.
/// Particles live in a buffer of <see cref="MaxParticles"/> made once, so playing again allocates
/// nothing; a pooled effect restarts itself when its object is switched on again.
/// Simulation runs in game time. The renderer's <see cref="Renderer.Color"/> tints every particle.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] _particles = [];
    private int _count;
    private float _emitDebt;
    private bool _emitting;
    private bool _burstPending;
    private Random? _random;
    private Rect _bounds;

    /// <summary>Particles emitted at once on each play.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles emitted each second while playing (0: the burst only).</summary>
    public float RatePerSecond { get; set; }

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Start speed range, world units per second.</summary>
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;

    /// <summary>Direction of the cone's axis in the emitter's frame, degrees (0 is +X, 90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Half the cone's opening, degrees: 0 shoots straight along the axis, 180 all around.</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>Acceleration, units per second squared: world axes for world particles, the emitter's own axes for local ones.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particle size in world units at birth and at death.</summary>
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    public ParticleShape ParticleShape { get; set; } = ParticleShape.Circle;

    /// <summary>Most particles alive at once; more are not emitted. Set before the first play.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>Restart whenever the object is switched on, as a pooled effect expects.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seed of this emitter's randomness; unset, one drawn from the run's seed (<see cref="GameHost.Seed"/>).</summary>
    public int? Seed { get; set; }

    public int ParticleCount => _count;

    public bool IsEmitting => _emitting;

    /// <summary>True while there is something left to show: a burst to come, a rate running, or live particles.</summary>
    public bool IsAlive => _burstPending || (_emitting && RatePerSecond > 0f) || _count > 0;

    /// <summary>Around the emitter and its live particles; worked out when read, so a run that draws nothing pays nothing for it.</summary>
    public override Rect WorldBounds
    {
        get
        {
            if (_boundsStale)
            {
                UpdateBounds();
            }
            return _bounds;
        }
    }

    private bool _boundsStale = true;

    /// <summary>Starts emitting: the burst comes on the next update, then the rate runs until <see cref="Stop"/>.</summary>
    public void Play()
    {
        EnsureBuffer();
        _emitting = true;
        _burstPending = BurstCount > 0;
        _emitDebt = 0f;
    }

    /// <summary>Stops emitting; particles in the air live out their lives.</summary>
    public void Stop()
    {
        _emitting = false;
        _burstPending = false;
    }

    /// <summary>Moves every live particle by <paramref name="delta"/> (in the simulation space), as one.</summary>
    public void OffsetParticles(Vector2 delta)
    {
        for (var i = 0; i < _count; i++)
        {
            _particles[i].Position += delta;
        }
        _boundsStale = true;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    public void Restart()
    {
        Clear();
        Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }
        _boundsStale = true;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Simulate(dt);
        if (_burstPending)
        {
            _burstPending = false;
            Emit(BurstCount);
        }
        if (_emitting && RatePerSecond > 0f)
        {
            _emitDebt += RatePerSecond * dt;
            var due = (int)_emitDebt;
            _emitDebt -= due;
            Emit(due);
        }
        _boundsStale = true;
    }

    public override void Draw(DrawList drawList, Camera2D camera)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        ArgumentNullException.ThrowIfNull(camera);
        var ppu = camera.PixelsPerUnit;
        var kind = ParticleShape == ParticleShape.Circle ? DrawKind.Ellipse : DrawKind.Rect;
        var local = Space == SimulationSpace.Local;
        var matrix = Transform.WorldMatrix;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var life = p.Age / p.Lifetime;
            var size = MathUtil.Lerp(StartSize, EndSize, life) * ppu;
            var world = local ? Vector2.Transform(p.Position, matrix) : p.Position;
            var color = Color.Lerp(StartColor, EndColor, life) * Color;
            if (ParticleShape == ParticleShape.Streak)
            {
                DrawStreak(drawList, camera, world, local ? Vector2.TransformNormal(p.Velocity, matrix) : p.Velocity, size, color);
                continue;
            }
            drawList.Add(new DrawCommand
            {
                Kind = kind,
                Position = camera.WorldToScreen(world),
                Size = new Vector2(size),
                Pivot = new Vector2(0.5f),
                Color = color,
            });
        }
    }

    // A kite along the flight on screen: the point ahead, a short tail behind, a fifth as wide as long.
    private static void DrawStreak(DrawList drawList, Camera2D camera, Vector2 world, Vector2 velocity, float length, Color color)
    {
        var at = camera.WorldToScreen(world);
        var ahead = camera.WorldToScreen(world + velocity) - at;
        var along = ahead.LengthSquared() > 1e-6f ? Vector2.Normalize(ahead) : Vector2.UnitX;
        var across = new Vector2(-along.Y, along.X) * (length * 0.1f);
        var tip = at + along * (length * 0.6f);
        var tail = at - along * (length * 0.4f);
        drawList.Triangle(tip, at + across, at - across, color);
        drawList.Triangle(tail, at - across, at + across, color);
    }

    private void Simulate(float dt)
    {
        var gravity = Gravity * dt;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter for drawing alike particles: fill the gap with the last one.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
        }
    }

    private void Emit(int count)
    {
        if (count <= 0)
        {
            return;
        }
        EnsureBuffer();
        var random = _random ??= new Random(Seed ?? GameHost.Require().NextDerivedSeed());
        var local = Space == SimulationSpace.Local;
        var matrix = Transform.WorldMatrix;
        var origin = local ? Vector2.Zero : Vector2.Transform(Vector2.Zero, matrix);
        var capacity = Math.Min(MaxParticles, _particles.Length);
        for (var n = 0; n < count && _count < capacity; n++)
        {
            var angle = (Direction + Range(random, -Spread, Spread)) * MathUtil.Deg2Rad;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (!local)
            {
                // Turned and mirrored with the emitter, but not stretched by its scale.
                var turned = Vector2.TransformNormal(direction, matrix);
                direction = turned == Vector2.Zero ? direction : Vector2.Normalize(turned);
            }
            _particles[_count++] = new Particle
            {
                Position = origin,
                Velocity = direction * Range(random, SpeedMin, SpeedMax),
                Age = 0f,
                Lifetime = MathF.Max(1e-3f, Range(random, LifetimeMin, LifetimeMax)),
            };
        }
    }

    private void EnsureBuffer()
    {
        if (_particles.Length < MaxParticles)
        {
            Array.Resize(ref _particles, MaxParticles);
        }
    }

    private void UpdateBounds()
    {
        var p = Transform.Position;
        var min = new Vector2(p.X, p.Y);
        var max = min;
        var local = Space == SimulationSpace.Local;
        var matrix = Transform.WorldMatrix;
        for (var i = 0; i < _count; i++)
        {
            var world = local ? Vector2.Transform(_particles[i].Position, matrix) : _particles[i].Position;
            min = Vector2.Min(min, world);
            max = Vector2.Max(max, world);
        }
        var pad = new Vector2(MathF.Max(StartSize, EndSize));
        _bounds = Rect.FromMinMax(min - pad, max + pad);
        _boundsStale = false;
    }

    private static float Range(Random random, float min, float max) => min + (max - min) * random.NextSingle();

}
