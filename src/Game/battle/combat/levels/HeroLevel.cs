using Game.Save;

namespace Game.Battle.Combat;

/// <summary>A hero's level and experience; experience past what a level needs carries over to the next levels.</summary>
public sealed class HeroLevel : CharacterLevel
{
    private float _expCurrent;

    public HeroLevel(List<DataLevel> listDataLevel)
        : base(listDataLevel)
    {
        LevelMin = 0;
        LevelMax = 499;
        OnLevelChange += UpdateRequireExp;
    }

    public bool UnlockAll { get; set; }

    /// <summary>Experience needed to leave the current level; 0 until the first notice.</summary>
    public float ExpRequired { get; private set; }

    public override float ExpCurrent
    {
        get => _expCurrent;
        set => _expCurrent = value;
    }

    public bool IsUnlockRequiredLevel(int levelRequired) => UnlockAll || level >= levelRequired;

    /// <summary>The row's experience, truncated; past the table the largest int, so no further level-up happens.</summary>
    public int GetExpRequiredForLevel(int forLevel) =>
        forLevel >= ListDataLevel.Count ? int.MaxValue : (int)ListDataLevel[forLevel].NextExp;

    public override float GetPercentExp() => ExpRequired <= 0f ? 0f : MathF.Floor(ExpCurrent / ExpRequired * 100f) / 100f;

    public override void ModifyExp(long amount)
    {
        ExpCurrent += amount;
        OnChangeExp();
        CheckCurrentExp();
    }

    public override void SetCurrentExp(float value)
    {
        ExpCurrent = value;
        CheckCurrentExp();
        EventDispatcher.Instance.PostEvent(EventID.ChangeEXP);
    }

    public void CheckCurrentExp() => InternalCheckCurrentExp();

    /// <summary>Equal experience stays on the level; at the top the experience stops one short.</summary>
    public void InternalCheckCurrentExp()
    {
        while (ExpCurrent > ExpRequired)
        {
            if (level < LevelMax)
            {
                ExpCurrent -= ExpRequired;
                InternalIncreaseCurrentLevel(1);
            }
            else
            {
                ExpCurrent = ExpRequired - 1f;
            }
        }
    }

    public override void InternalIncreaseCurrentLevel(int extraLv)
    {
        var old = level;
        level = Math.Clamp(old + extraLv, 0, LevelMax);
        ExpRequired = GetExpRequiredForLevel(level);
        CallLevelChange(old);
    }

    private void UpdateRequireExp(object? sender, LevelChangeEventArgs e) => ExpRequired = GetExpRequiredForLevel(e.NewLevel);
}
