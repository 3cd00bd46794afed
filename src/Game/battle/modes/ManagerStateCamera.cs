using Engine.Cameras;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Battle.Modes;

/// <summary>The battle camera: its two gates keep the hero on screen; it follows the hero or a point, and shakes.</summary>
public sealed class ManagerStateCamera : Behaviour
{
    private CameraFollow2D? _follow;
    private CameraShake2D? _shake;
    private GameObject? _point;
    private CameraTarget? _heroTarget;
    private Camera2D? _camera;

    public static ManagerStateCamera? Instance
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = Battle.Current?.Camera;
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    /// <summary>The x of the left and right gates, in world units from the camera.</summary>
    public float gateHalfWidth = 8f;

    public Transform? playerTarget;

    /// <summary>Where the camera looks from the hero: above it, so the ground sits low on screen.</summary>
    public Vector2 followOffset = new(0f, 2.2f);

    /// <summary>
    /// Design-pixel y (down from the top) that the hero's and the nearest foes' feet are kept above: the top of the
    /// on-screen controls while they show; null lets the camera look from <see cref="followOffset"/> alone.
    /// </summary>
    public float? clearAbove;

    /// <summary>Foes this far from the hero, in world units, count as near.</summary>
    public const float NearFoeRange = 7f;

    /// <summary>Most the view is lowered to keep feet above <see cref="clearAbove"/>, in world units.</summary>
    public const float MaxClearDrop = 2.5f;

    /// <summary>Design pixels between the feet and <see cref="clearAbove"/>.</summary>
    public const float ClearMargin = 12f;

    /// <summary>Most hits one gate ray keeps.</summary>
    public const int MaxGateHits = 10;

    public const string BlockTag = "Block";

    /// <summary>How far inside the view's edges the player's hero is kept, in world units: its whole body shows.</summary>
    public const float HeroInset = 2.5f;

    /// <summary>How much of a map's end wall the view may show past its face, in world units: the wall's width.</summary>
    public const float WallShown = 1f;

    private readonly RaycastHit2D[] _gateHits = new RaycastHit2D[MaxGateHits];
    private bool _fixedGates;
    private float _leftGate;
    private float _rightGate;
    private float? _wallLeft;
    private float? _wallRight;
    private float _boundLeft;
    private float _boundRight;

    /// <summary>The left gate: the fight area's once a wave has set it, else half a screen left of the camera.</summary>
    public float posLeftGate => _fixedGates ? _leftGate : Transform.Position.X - gateHalfWidth;

    public float posRightGate => _fixedGates ? _rightGate : Transform.Position.X + gateHalfWidth;

    /// <summary>The gates the bots keep to: the given ones, narrowed to the nearest wall tagged "Block" on each side.</summary>
    public float botLeftGate { get; private set; }

    public float botRightGate { get; private set; }

    /// <summary>
    /// Sets the fight area's gates and keeps the camera inside them; from the middle a ray each way finds the
    /// nearest "Block" wall for the bots' gates. The rays fill a kept buffer, so a wave start allocates nothing.
    /// </summary>
    public void UpdatePosGate(float leftGate, float rightGate)
    {
        _fixedGates = true;
        _leftGate = leftGate;
        _rightGate = rightGate;
        var middle = new Vector2((leftGate + rightGate) * 0.5f, 0f);
        _wallLeft = BlockAlong(middle, -Vector2.UnitX);
        botLeftGate = _wallLeft ?? leftGate;
        _wallRight = BlockAlong(middle, Vector2.UnitX);
        botRightGate = _wallRight ?? rightGate;
        if (_follow is not null)
        {
            _follow.LeftBound = _boundLeft = leftGate;
            _follow.RightBound = _boundRight = rightGate;
            _follow.UseLeftBound = true;
            _follow.UseRightBound = true;
        }
    }

    /// <summary>
    /// The camera may follow the hero past the right gate towards the next wave, but not past the map's end: the
    /// nearest "Block" wall to the right, when there is one.
    /// </summary>
    public void KeepBounderToNext()
    {
        if (_follow is null)
        {
            return;
        }
        _follow.UseRightBound = _wallRight is not null;
        if (_wallRight is { } wall)
        {
            _follow.RightBound = _boundRight = wall;
        }
    }

    /// <summary>
    /// Keeps the player's hero in view: the gates hold the view over the fight area, but give way to a hero who steps
    /// past one, so the follow never leaves it outside the screen; the walls at the map's ends still hold it. Called
    /// each frame once the hero has moved.
    /// </summary>
    public void KeepInView(Transform hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        // A view that follows a point or nobody (the arena's fixed view) keeps its own bounds.
        if (!_fixedGates || _follow is null || _heroTarget is null || !ReferenceEquals(_heroTarget.Transform, hero))
        {
            return;
        }
        // Never past the map's walls, which the hero cannot pass either: the wall itself shows at the end.
        var x = hero.Position.X;
        _follow.LeftBound = MathF.Max(MathF.Min(_boundLeft, x - HeroInset), (_wallLeft ?? float.NegativeInfinity) - WallShown);
        _follow.RightBound = MathF.Min(MathF.Max(_boundRight, x + HeroInset), (_wallRight ?? float.PositiveInfinity) + WallShown);
    }

    public void Shake(int id) => _shake?.Shake(id);

    private float? BlockAlong(Vector2 origin, Vector2 direction)
    {
        var blockLayer = Physics2D.Layers.NameToLayer(BlockTag);
        var count = Physics2D.RaycastNonAlloc(origin, direction, _gateHits, 1000f);
        for (var i = 0; i < count; i++)
        {
            var hit = _gateHits[i];
            if (hit.Collider is { } collider && collider.GameObject.CompareTag(BlockTag) && collider.GameObject.Layer == blockLayer)
            {
                return hit.Point.X;
            }
        }
        return null;
    }

    /// <summary>1 beyond the right gate, -1 before the left gate, else 0.</summary>
    public int IsOutOfGate(float x) => x > posRightGate ? 1 : x < posLeftGate ? -1 : 0;

    public void SetPlayerTarget()
    {
        if (_follow is null || playerTarget is null)
        {
            return;
        }
        _follow.RemoveAllTargets();
        _heroTarget = _follow.Follow(playerTarget, followOffset);
        _heroTarget.Offset = HeroOffset();
    }

    public void SetTarget(Vector3 point)
    {
        if (_follow is null)
        {
            return;
        }
        _point ??= new GameObject("CameraPoint");
        _point.Transform.Position = point;
        _follow.RemoveAllTargets();
        _follow.Follow(_point.Transform);
        _heroTarget = null;
    }

    /// <summary>
    /// Follows a moving point, such as an anchor the hero's animation carries, looking from it as from the hero, so
    /// the view does not drop when it hands over from the hero to a point at its feet.
    /// </summary>
    public void SetTarget(Transform point)
    {
        ArgumentNullException.ThrowIfNull(point);
        if (_follow is null)
        {
            return;
        }
        _follow.RemoveAllTargets();
        _follow.Follow(point, HeroOffset());
        _heroTarget = null;
    }

    public void AttackShake() => _shake?.Shake(0.15f, 0.12f);

    // Before the follow's LateUpdate moves the camera towards the hero.
    protected override void Update()
    {
        if (_heroTarget is not null && ReferenceEquals(_heroTarget.Transform, playerTarget))
        {
            _heroTarget.Offset = HeroOffset();
        }
    }

    /// <summary>
    /// The follow offset, lowered while <see cref="clearAbove"/> is set just enough that the hero's feet and those of
    /// the foes near it sit above that line on screen: the hero never walks behind the controls.
    /// </summary>
    public Vector2 HeroOffset()
    {
        if (clearAbove is not { } line || playerTarget is null || _camera is not { } camera)
        {
            return followOffset;
        }
        var heroY = playerTarget.Position.Y;
        var lowest = LowestNearFoot(playerTarget.Position.X, heroY);
        // Feet at world y sit at 360 + (cameraY - y) * ppu on screen; solve for the highest camera that keeps them above the line.
        var room = (line - ClearMargin - (Camera2D.DesignHeight * 0.5f)) / camera.PixelsPerUnit;
        var offset = MathF.Min(followOffset.Y, lowest - heroY + room);
        return followOffset with { Y = MathF.Max(offset, followOffset.Y - MaxClearDrop) };
    }

    private static float LowestNearFoot(float heroX, float heroY)
    {
        var lowest = heroY;
        if (ManagerModeBase.Instance is not { } mode)
        {
            return lowest;
        }
        var foes = mode.listEnemies;
        for (var i = 0; i < foes.Count; i++)
        {
            var foe = foes[i];
            if (EngineObject.IsEmpty(foe) || foe.isDead)
            {
                continue;
            }
            var at = foe.Transform.Position;
            if (MathF.Abs(at.X - heroX) <= NearFoeRange)
            {
                lowest = MathF.Min(lowest, at.Y);
            }
        }
        return lowest;
    }

    protected override void Awake()
    {
        Battle.Of(GameObject.Scene).Camera = this;
        _follow = GetComponent<CameraFollow2D>();
        _camera = GetComponent<Camera2D>();
        _shake = GetComponent<CameraShake2D>();
    }
}
