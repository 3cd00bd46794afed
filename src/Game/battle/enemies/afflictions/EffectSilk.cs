using System.Collections;

namespace Game.Battle.Enemies;

/// <summary>The silk wrapped round a held hero: it lasts its seconds, lets go and goes back to its pool.</summary>
public sealed class EffectSilk : Behaviour
{
    public float duration = 2f;
    public Action? finish;

    protected override void OnEnable() => StartRoutine(Last());

    private IEnumerator Last()
    {
        yield return new Engine.Routines.WaitForSeconds(duration);
        var done = finish;
        finish = null;
        done?.Invoke();
        SmartPool.Instance.Despawn(GameObject);
    }
}
