namespace Game.Battle.Combat.Stats;

/// <summary>Gold thrown on each of the hero's hits: a draw around the final value, give or take the delta.</summary>
public sealed class DropGold : IndependantAttribute
{
    private int _delta;

    public int Delta
    {
        get => _delta;
        set
        {
            _delta = value;
            _enable = true;
        }
    }

    public override float GetFinal(float value) => RandNumber.Random(_finalValue - _delta, _finalValue + _delta);
}
