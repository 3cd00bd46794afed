namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// The spike-armour skill's guard: the hero's flat defence rises by 100 for a time. It takes back exactly what
/// it put on, so a clear or a reset in between never drives defence below its base.
/// </summary>
public sealed class BuffSpikeArmor : Buff
{
    public const string EffectPath = "Effect/Buff/SpikeArmor";
    public const float Guard = 100f;

    private float _added;

    public readonly BuffEffect effect = new(EffectPath);

    /// <summary>Set while the guard is on; the skill runner reads it.</summary>
    public bool isSK_SkillActiveSpikeArmor;

    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        isSK_SkillActiveSpikeArmor = true;
        effect.Play(hero, Vector3.Zero);
        hero.bonusDef += x;
        _added += x;
    }

    public override void Remove()
    {
        TakeBack();
        isSK_SkillActiveSpikeArmor = false;
        effect.Disable();
    }

    public void ClearEffect()
    {
        StopRun();
        Remove();
    }

    protected override float Amount() => Guard;

    private void TakeBack()
    {
        var hero = BuffHero.Of(this);
        // A reset of the hero's fields may already have taken it: never below nothing.
        hero.bonusDef = Math.Max(0f, hero.bonusDef - _added);
        _added = 0f;
    }
}
