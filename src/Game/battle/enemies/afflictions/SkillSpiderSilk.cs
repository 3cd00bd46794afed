using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>A silk hold: the hero is held exactly as long as its silk lasts; a second silk while held does nothing.</summary>
public sealed class SkillSpiderSilk : Behaviour
{
    public bool isPlay;

    public void StartSilk(Prefab silkTemplate, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(silkTemplate);
        ArgumentNullException.ThrowIfNull(hero);
        if (isPlay || hero.transformPosAnim is not { } anchor)
        {
            return;
        }
        isPlay = true;
        hero.SetFreeze(false);
        var silk = SmartPool.Instance.Spawn(silkTemplate, anchor.Position, System.Numerics.Vector3.Zero);
        silk.Transform.SetParent(anchor);
        silk.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (silk.GetComponent<EffectSilk>() is { } effect)
        {
            effect.finish = () =>
            {
                hero.EndFreeze();
                isPlay = false;
            };
        }
        else
        {
            // A silk that cannot end would hold the hero for good.
            hero.EndFreeze();
            isPlay = false;
        }
    }
}
