namespace Game.Battle.Combat.Stats;

/// <summary>Black acid: every second, opponents near the hero that are not bleeding start to bleed.</summary>
public sealed class BlackAcid : ReduceEnemyHealthLoopTime
{
    private TimeBleed? _timeBleed;

    public BlackAcid(PlayerController hero)
        : base(hero)
    {
    }

    public TimeBleed? timeBleed => _timeBleed;

    public void Init(float customValue, float normalValue)
    {
        Time = 1f;
        _timeBleed = new TimeBleed();
        _timeBleed.SetBleed(customValue, normalValue);
    }

    // Always acts: the bleed carries the strength.
    public override float GetFinal(float value) => 1f;

    protected override bool Takes(BaseCharacterController? opponent) => base.Takes(opponent) && IsNear(opponent!);

    protected override void Strike(BaseCharacterController opponent)
    {
        if (!opponent.isDead && opponent.CanHurt)
        {
            _timeBleed?.BleedTo(opponent);
        }
    }
}
