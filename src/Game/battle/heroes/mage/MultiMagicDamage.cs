namespace Game.Battle.Heroes.Mage;

/// <summary>The hero's chance to multiply a magic skill's damage: with <see cref="rate"/> the damage is <see cref="multi"/> times.</summary>
public sealed class MultiMagicDamage
{
    public bool enabled;
    public float rate;
    public float multi = 1f;
}
