/*
 * Runs the gold through the inherited GetFinal and passes only a positive result to the hero's
 * stat.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>Heals the hero from picked-up gold.</summary>
public sealed class AddHealthGold : HealthUnit
{
    private readonly PlayerController _pController;

    public AddHealthGold(PlayerController hero)
    {
        _pController = hero;
    }

    public void AddHealth(float valueGold, Vector3 position)
    {
        if (!Enable)
        {
            return;
        }
        var amount = GetFinal(valueGold);
        if (amount > 0f)
        {
            // While the hero has no stat the heal is dropped, not kept.
            _pController.stat?.AddHealth(amount, position);
        }
    }
}
