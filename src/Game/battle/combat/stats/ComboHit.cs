using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;

namespace Game.Battle.Combat.Stats;

/// <summary>The hero's combo count: each hit within three seconds of the last raises the damage by its share.</summary>
public sealed class ComboHit : Behaviour, IFinalValue
{
    public const float TIME_DEACTIVE_COMBO = 3f;
    private float _percent;
    private PlayerController? _pController;
    private bool _resetting;
    private float _resetAt;

    public bool Enable { get; private set; }

    public float Percent
    {
        get => _percent;
        set
        {
            _percent = value;
            Enable = true;
        }
    }

    public int Total { get; private set; }

    public float GetFinal(float value) => (1f + _percent * Total) * value;

    public void AddCombo()
    {
        Total++;
        // The rival's count is never reset in the battle and the HUD does not show it.
        if (Hero.isEnemy)
        {
            return;
        }
        this.PostEvent(EventID.ComboHit, Total);
        ResetCombo();
    }

    /// <summary>Starts the three seconds again: a frame's check, not a new routine per hit, ends the combo.</summary>
    public void ResetCombo()
    {
        _resetting = true;
        _resetAt = Time.Elapsed + TIME_DEACTIVE_COMBO;
    }

    private PlayerController Hero => _pController ??= GetComponent<PlayerController>()
        ?? throw new InvalidOperationException($"{nameof(ComboHit)} on {Transform.Path} has no hero.");

    protected override void Awake() => _pController = GetComponent<PlayerController>();

    protected override void Update()
    {
        if (!_resetting || Time.Elapsed + 1e-4f < _resetAt)
        {
            return;
        }
        _resetting = false;
        Total = 0;
        this.PostEvent(EventID.ComboHit, 0);
    }
}
