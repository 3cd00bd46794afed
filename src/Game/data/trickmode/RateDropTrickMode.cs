namespace Game.Data;

/// <summary>
/// The trick-mode potion drops: the chance a potion drops, and per table row the running sums of the
/// weights of attack, armour, health, speed and poison potions.
/// </summary>
public sealed class RateDropTrickMode
{
    public float rate;
    public List<float> data = [];
}
