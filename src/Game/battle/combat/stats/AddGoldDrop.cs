namespace Game.Battle.Combat.Stats;

/// <summary>The factor on dropped gold.</summary>
public sealed class AddGoldDrop : IndependantAttribute
{
    public AddGoldDrop(float value)
    {
        AddBonus(new Bonus(value, 0f));
    }
}
