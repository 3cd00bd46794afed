namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>The buff components every hero object carries, whatever its class.</summary>
public static class PlayerBuffs
{
    /// <summary>Adds each missing kind to the hero's object; a second call adds nothing.</summary>
    public static void AttachTo(GameObject hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        Ensure<PlayerBuffAttack>(hero);
        Ensure<PlayerBuffAttackSpeed>(hero);
        Ensure<PlayerBuffSpeed>(hero);
        Ensure<PlayerBuffDefend>(hero);
        Ensure<PlayerBuffHealth>(hero);
        Ensure<PlayerBuffPoison>(hero);
        Ensure<PlayerDebuffStuning>(hero);
        Ensure<BuffSpikeArmor>(hero);
        Ensure<PlayerReduceDefense>(hero);
    }

    private static void Ensure<T>(GameObject hero)
        where T : Behaviour, new()
    {
        if (hero.GetComponent<T>() is null)
        {
            hero.AddComponent<T>();
        }
    }
}
