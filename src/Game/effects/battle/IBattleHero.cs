namespace Game.Effects;

/// <summary>What the effect helpers need of the current battle's hero controller.</summary>
public interface IBattleHero
{
    GameObject GameObject { get; }

    /// <summary>False while the hero dashes, uses a skill, is dead, is not under control or is invincible.</summary>
    bool CanHurt { get; }
}
