using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>A hero's health: heals on hits, being hit and kills, the opening cut of the fighting modes, and the HUD's event.</summary>
public sealed class PlayerHealth : Health
{
    public PlayerHealth(PlayerController? owner, float baseValue, float multiplier)
        : base(owner, baseValue, multiplier)
    {
        if (owner is not null && ModeManager.IsFightingMode)
        {
            CombatDelay.Start(2f, ReduceHealthWhenInit);
        }
    }

    public PlayerController? pController => _pController as PlayerController;

    public HealthUnit? ValueWhenAttack { get; set; }

    public HealthUnit? ValueWhenBeAttacked { get; set; }

    public HealthUnit? ValueWhenKillEnemy { get; set; }

    /// <summary>The timed regeneration, once an item set it up.</summary>
    public AddHealthLoopTime? addHealthLoopTime { get; private set; }

    /// <summary>Regeneration every <paramref name="time"/> seconds; a second item adds its bonus to the same loop.</summary>
    public void Set_AddHealthLoopTime(float time, Bonus bonus)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        if (pController is not { } hero)
        {
            return;
        }
        addHealthLoopTime ??= new AddHealthLoopTime(hero);
        addHealthLoopTime.Time = time;
        addHealthLoopTime.AddBonus(bonus);
        addHealthLoopTime.Run();
    }

    public override float Hp
    {
        get => _hp;
        set
        {
            _hp = Clamp(value);
            OnChangeHp();
            (pController?.stat as StatPlayerController)?.healthInvincialTime?.CheckInvincial();
        }
    }

    /// <summary>A grown maximum also heals the difference; a lower one waits for the next change to clamp.</summary>
    public override void Calculate()
    {
        if (_pController is null)
        {
            // Still being built: the stat controller fills the hit points afterwards.
            base.Calculate();
            return;
        }
        var before = GetFinal(0f);
        base.Calculate();
        var after = GetFinal(0f);
        if (after > before)
        {
            Hp += after - before;
        }
    }

    public void AddWhenAttack() => Heal(ValueWhenAttack);

    public void AddWhenBeAttacked() => Heal(ValueWhenBeAttacked);

    public void AddWhenKillEnemy() => Heal(ValueWhenKillEnemy);

    public float GetHealthRegen(HealthUnit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        return unit.GetFinal(GetFinal(0f));
    }

    public void OnChangeHp()
    {
        if (pController is not { } hero)
        {
            return;
        }
        EventDispatcher.Instance.PostEvent(EventID.ChangeHP, hero, this);
    }

    /// <summary>The opponent's opening health cut, two seconds into a fighting battle.</summary>
    public void ReduceHealthWhenInit()
    {
        if (pController is not { } hero || OpeningCut.Opponent(hero)?.reduceHealthEnemyInit is not { Enable: true } cut)
        {
            return;
        }
        AddBonus(new Bonus(cut.BaseValue, cut.Multiplier));
    }

    private void Heal(HealthUnit? unit)
    {
        if (unit is null || pController is not { } hero)
        {
            return;
        }
        var regen = GetHealthRegen(unit);
        if (regen > 0f)
        {
            hero.AddHealth(MathF.Round(regen, MidpointRounding.ToEven));
        }
    }
}
