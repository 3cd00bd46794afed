namespace Game.Battle.Combat.Stats;

/// <summary>A second jump in the air; complete, but no jump asks it yet.</summary>
public sealed class DoubleJump : DependantAttribute
{
    public DoubleJump(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }

    public bool CanJump { get; private set; }

    public bool IsJumped { get; private set; }

    public void SetDoubleJump()
    {
        if (_enable && !IsJumped)
        {
            CanJump = true;
            IsJumped = true;
        }
    }

    public void EnableDoubleJump()
    {
        if (_enable)
        {
            CanJump = false;
            IsJumped = false;
        }
    }
}
