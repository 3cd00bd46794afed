using Engine.Timing;

namespace Game.Battle.Heroes;

/// <summary>Returns its object to the pool a set time after each enabling: effects and objects that end their own life.</summary>
public sealed class DespawnAfter : Behaviour
{
    public float seconds = 1f;
    private float _left;

    protected override void OnEnable() => _left = seconds;

    protected override void Update()
    {
        _left -= Time.DeltaTime;
        if (_left <= 0f)
        {
            SmartPool.Instance.Despawn(GameObject);
        }
    }
}
