namespace Game.Data;

/// <summary>The survival mechanic row; the HUD shows the enemies alive over <see cref="enemyOverNumber"/> as a bar.</summary>
public sealed class CSVDataSurvivalMechanic
{
    public float rateDropSoul;
    public int enemyOverNumber;
    public float rateSpecialMonster;
    public int timeChangeDifficult;
}
