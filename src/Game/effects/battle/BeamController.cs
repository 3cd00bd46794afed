using Engine.Physics;
using Engine.Reactive;

namespace Game.Effects;

/// <summary>
/// A beam that aims at the hero: it shows at once and hurts <see cref="ArmSeconds"/> later. Switching it off
/// cancels the pending arming, so a beam switched on again always shows for the whole delay first.
/// </summary>
public sealed class BeamController : Behaviour
{
    public const float ArmSeconds = 0.67f;

    public Transform? _targetTransform;
    public Transform? _thisTransform;
    public bool _haveValidTarget;
    public BoxCollider2D? _collider2D;
    private IDisposable? _arming;

    protected override void Awake() => _collider2D = GetComponent<BoxCollider2D>();

    protected override void OnEnable()
    {
        if (_collider2D is not { } box)
        {
            return;
        }
        box.Enabled = false;
        _arming?.Dispose();
        _arming = FrameStreams.Timer(ArmSeconds).Subscribe(_ => box.Enabled = true);
    }

    protected override void OnDisable()
    {
        _arming?.Dispose();
        _arming = null;
        if (_collider2D is not null)
        {
            _collider2D.Enabled = false;
        }
    }

    protected override void OnDestroy() => _arming?.Dispose();

    public void SetTarget()
    {
        _targetTransform = CurrentBattle.Current.mController?.GameObject.Transform;
        _haveValidTarget = _targetTransform is not null;
        _thisTransform = Transform;
    }

    protected override void Update()
    {
        if (!_haveValidTarget || _targetTransform is null || _thisTransform is null)
        {
            return;
        }
        var own = _thisTransform.Position;
        var target = _targetTransform.Position;
        var angle = MathF.Atan2(own.Y - target.Y, own.X - target.X);
        _thisTransform.EulerAngles = new Vector3(0f, 0f, angle * 57.29578f);
    }
}
