/*
 * Carries two integers together, both 0 unless the second constructor sets them.
 */
namespace Game.Economy;

public sealed class ValueDuo
{
    public int firstValue;
    public int secondValue;

    public ValueDuo()
    {
    }

    public ValueDuo(int firstValue, int secondValue)
    {
        this.firstValue = firstValue;
        this.secondValue = secondValue;
    }
}
