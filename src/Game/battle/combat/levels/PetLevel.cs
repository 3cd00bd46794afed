namespace Game.Battle.Combat;

/// <summary>A pet's level, up to a hundred.</summary>
public sealed class PetLevel : CharacterLevel
{
    public PetLevel()
    {
        LevelMax = 100;
    }
}
