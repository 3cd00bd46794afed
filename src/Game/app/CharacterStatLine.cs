namespace Game.App;

/// <summary>What a menu stat summary reports to analytics: the three stats and the parts they were made of.</summary>
public readonly record struct CharacterStatLine(
    int HeroId, int Level, int Attack, float BaseAttack, int Defense, int Health,
    float AttackMultiplier, float DefenseMultiplier, int WeaponId, int ArmorId);
