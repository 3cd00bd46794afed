namespace Game.Battle.Combat.Stats;

/// <summary>The factor on experience received; it starts with no bonus whatever value it is given.</summary>
public sealed class AddExpRecieve : IndependantAttribute
{
    public AddExpRecieve(float value)
    {
    }
}
