namespace Game.App;

/// <summary>The selected hero's level as the menus move it: internal levels from 0, shown as level + 1.</summary>
public interface IHeroLevel
{
    int level { get; }

    int UILevel { get; }

    /// <summary>Everything counts as unlocked whatever the level.</summary>
    bool UnlockAll { get; set; }

    /// <summary>Clamps to the hero levels; set the level before the experience.</summary>
    void SetLevel(int targetLevel);

    /// <summary>The experience into the current level, with its fraction where it is known.</summary>
    float ExpCurrent { get; }

    void SetCurrentExp(float value);
}
