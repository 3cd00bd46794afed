using Engine.Timing;

namespace Game.Battle.Combat.Stats;

/// <summary>The hero's combo count: each hit within three seconds of the last raises the damage by its share.</summary>
public sealed class ComboHit : Behaviour, IFinalValue
{
    public const float TIME_DEACTIVE_COMBO = 3f;

    // The notice carries the count as an object: each count is boxed once, so a hit posts it without garbage.
    private const int BoxedCounts = 4096;
    private static readonly object?[] _boxed = new object?[BoxedCounts];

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
        this.PostEvent(EventID.ComboHit, Boxed(Total));
        ResetCombo();
    }

    /// <summary>Starts the three seconds again: a frame's check, not a new routine per hit, ends the combo.</summary>
    public void ResetCombo()
    {
        _resetting = true;
        _resetAt = Time.Elapsed + TIME_DEACTIVE_COMBO;
    }

    internal static object Boxed(int count)
    {
        if (count < 0 || count >= BoxedCounts)
        {
            return count;
        }
        // Two threads boxing the same count at once both get an equal box; either may stay.
        return _boxed[count] ??= count;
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
        this.PostEvent(EventID.ComboHit, Boxed(0));
    }
}
