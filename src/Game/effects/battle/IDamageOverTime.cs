namespace Game.Effects;

/// <summary>
/// A character's damage over time: starting it while it runs only renews the remaining time to
/// the new duration, and the finish callback given last is the one kept.
/// </summary>
public interface IDamageOverTime<in TDamage>
{
    void StartGiveDamage(TDamage damage, float duration, GameObject? effect, Action? onFinish);
}
