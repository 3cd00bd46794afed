using System.Numerics;
using Engine.Cameras;
using Engine.Scenes;
using Game.App;

namespace Game.Battle.Modes;

/// <summary>The battle camera: its two gates keep the hero on screen; it follows the hero or a point, and shakes.</summary>
public sealed class ManagerStateCamera : Behaviour
{
    private CameraFollow2D? _follow;
    private CameraShake2D? _shake;
    private GameObject? _point;

    public static ManagerStateCamera? Instance
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = GameManager.Current.Part<Holder>().current;
            return EngineObject.IsEmpty(current) ? null : current;
        }
    }

    /// <summary>The x of the left and right gates, in world units from the camera.</summary>
    public float gateHalfWidth = 8f;

    public Transform? playerTarget;

    /// <summary>Where the camera looks from the hero: above it, so the ground sits low on screen.</summary>
    public Vector2 followOffset = new(0f, 2.2f);

    public float posLeftGate => Transform.Position.X - gateHalfWidth;

    public float posRightGate => Transform.Position.X + gateHalfWidth;

    /// <summary>1 beyond the right gate, -1 before the left gate, else 0.</summary>
    public int IsOutOfGate(float x) => x > posRightGate ? 1 : x < posLeftGate ? -1 : 0;

    public void SetPlayerTarget()
    {
        if (_follow is null || playerTarget is null)
        {
            return;
        }
        _follow.RemoveAllTargets();
        _follow.Follow(playerTarget, followOffset);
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
    }

    public void AttackShake() => _shake?.Shake(0.15f, 0.12f);

    protected override void Awake()
    {
        GameManager.Current.Part<Holder>().current = this;
        _follow = GetComponent<CameraFollow2D>();
        _shake = GetComponent<CameraShake2D>();
    }

    public sealed class Holder
    {
        public ManagerStateCamera? current;
    }
}
