namespace Game.Battle.Combat;

/// <summary>An internal level (from 0; shown + 1) with a change notice heard in the order listeners were added.</summary>
public class LevelBase
{
    protected int level;

    public int LevelMin { get; protected set; }

    public int LevelMax { get; protected set; } = 500;

    public event EventHandler<LevelChangeEventArgs>? OnLevelChange;

    /// <summary>The level, clamped to 0..<see cref="LevelMax"/>; setting it raises no notice.</summary>
    public int Lv
    {
        get => level;
        set => level = Math.Clamp(value, 0, LevelMax);
    }

    public int LevelNext => Math.Min(level + 1, LevelMax);

    public int UILevel => level + 1;

    /// <summary>Sets the clamped level and always notifies, also when nothing changed.</summary>
    public void SetLevel(int targetLevel)
    {
        var old = level;
        level = Math.Clamp(targetLevel, 0, LevelMax);
        CallLevelChange(old);
    }

    /// <summary>Listeners hear a change twice: once from the inner step and once from here.</summary>
    public void IncreaseCurrentLevel(int extraLv)
    {
        var old = level;
        InternalIncreaseCurrentLevel(extraLv);
        if (level != old)
        {
            CallLevelChange(old);
        }
    }

    public virtual void InternalIncreaseCurrentLevel(int extraLv)
    {
        var old = level;
        level = Math.Clamp(level + extraLv, 0, LevelMax);
        CallLevelChange(old);
    }

    public void CallLevelChange(int oldLevel) => OnLevelChange?.Invoke(this, new LevelChangeEventArgs(level, oldLevel));
}
