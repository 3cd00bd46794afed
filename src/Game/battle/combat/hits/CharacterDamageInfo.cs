namespace Game.Battle.Combat;

/// <summary>What kind of attack made a hit and, for skill hits, the general skill id.</summary>
public sealed class CharacterDamageInfo
{
    public CharacterAttackType attackType;
    public int id;

    public CharacterDamageInfo()
    {
    }

    public CharacterDamageInfo(CharacterAttackType attackType, int id)
    {
        this.attackType = attackType;
        this.id = id;
    }
}
