/*
 * Translates one item property into changes on a hero's attribute set. Apply checks that the
 * property is meant for this unit and hero and has a value at the level, then splits that value
 * into a flat and a percent part. ApplyStat gets the first try, and only when it reports no match
 * does ApplyEffect look at the kind; a kind unknown to both changes nothing. Attributes or effects
 * missing from the set are mostly skipped quietly. Several kinds fill in different halves of one
 * shared effect, such as its chance and its size.
 */
using Game.Data;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// How one item property changes a hero's attribute set: its value at the item's level goes to a flat or a
/// percent part (b, m), and its custom number (k) is a time, a chance or a count by kind. Health, damage and
/// defence are not handled here: they enter through the hero's stat dictionary.
/// </summary>
public static class PropertyRules
{
    /// <summary>Rounds to the nearest whole number, halves to the even one: 2.5 gives 2, 3.5 gives 4.</summary>
    public static int R(float k) => (int)MathF.Round(k, MidpointRounding.ToEven);

    /// <summary>Drops the fraction, toward zero.</summary>
    public static int T(float k) => (int)k;

    /// <summary>The property's value at the level: its per-level entry, else its single value; none past the list.</summary>
    public static bool TryValue(PropertyData p, int level, out float value)
    {
        ArgumentNullException.ThrowIfNull(p);
        // A list with entries takes precedence over the single value, even when the level lies
        // outside it. The level is a zero-based index: with 5, 8 and 12, level 2 gives 12, while
        // levels 3 and -1 give no value. A null or empty list gives the single value at any level.
        if (p.valuePerLevel is not { Count: > 0 } perLevel)
        {
            value = p.value;
            return true;
        }
        if (level >= 0 && level < perLevel.Count)
        {
            value = perLevel[level];
            return true;
        }
        value = 0f;
        return false;
    }

    /// <summary>Whether the kind is acted on here; the others are ignored.</summary>
    public static bool IsHandled(StatType type) => type switch
    {
        StatType.None or StatType.Health or StatType.PhysicalDamage or StatType.MagicalDamage or StatType.PhysicalDefense
            or StatType.MagicalDefense or StatType.ThornWhip or StatType.CritRateStack or StatType.PhysicalDamageStackTime
            or StatType.PhysicalDamageStackCount or StatType.PhysicalDefenseStackTime or StatType.DropRateNoel
            or StatType.ReduceHealthPlayerEnemy => false,
        _ => Enum.IsDefined(type),
    };

    /// <summary>
    /// Nothing here takes off what an earlier call added, so applying the same attack speed
    /// property twice adds two bonuses.
    /// </summary>
    public static void Apply(StatPlayerController s, PropertyData p, int level)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(p);
        var k = p.valueCustom;
        // All three checks must pass before anything is touched, so a rejected property leaves the
        // set as it was.
        if (!StatPlayerController.IsApplyToUnit(p.applyToUnit) || !s.IsApplyToHero(p.applyToHero) || !TryValue(p, level, out var v))
        {
            return;
        }
        // At most one part is non-zero: a normal 30 gives b = 30 and m = 0, a percent value of 0.2
        // gives b = 0 and m = 0.2. A case that reads only one part therefore gets 0 from a
        // property written in the other form.
        var b = p.isNormal ? v : 0f;
        var m = p.isNormal ? 0f : v;
        // True means that a case matched, not that something changed. A guarded case whose target
        // is null counts as no match and goes on to ApplyEffect, which is harmless because no kind
        // appears in both switches.
        if (!ApplyStat(s, (StatType)p.statType, b, m, k, level))
        {
            ApplyEffect(s, (StatType)p.statType, b, m, k, level);
        }
    }

    // The plain attributes and the chance effects.
    private static bool ApplyStat(StatPlayerController s, StatType type, float b, float m, float k, int level)
    {
        var hero = s.pController;
        switch (type)
        {
            case StatType.AttackSpeed: s.attackSpeed?.AddBonus(new Bonus(b, m)); break;
            case StatType.MoveSpeed: s.moveSpeed?.AddBonus(new Bonus(b, m)); break;
            case StatType.CritDamage: s.critical?.AddBonus(new Bonus(b, m)); break;
            case StatType.MagicResistance: s.magicResistance?.AddBonus(new Bonus(b, m)); break;
            // A flat crit-rate property adds nothing: a chance is a fraction.
            case StatType.CritRate: s.criticalRate?.AddBonus(new Bonus(m, 0f)); break;
            case StatType.AddHealthGold: s.addHealthGold?.AddBonus(new Bonus(b, m)); break;
            case StatType.AddGoldDrop: s.addGoldDrop?.AddBonus(new Bonus(b, m)); break;
            case StatType.AddExpReceive: s.addExpRecieve?.AddBonus(new Bonus(b, m)); break;
            case StatType.DodgeAttack when s.dodgeAttack is { } dodge:
                dodge.AddBonus(new Bonus(b, m));
                // Bonuses add up over several properties, but a rate is overwritten, so the last
                // property applied decides it.
                dodge.Rate = k;
                break;
            case StatType.DodgeAttackLoopTime: s.dodgeAttack?.SetDodgeAttackLoopTime(b); break;
            case StatType.ComboHit when s.comboHit is { } combo:
                combo.Percent = m;
                if (s.physicalDamage is PlayerPhysicalDamage comboDamage)
                {
                    // The damage attribute gets the same combo object, so a percent set later is
                    // seen through it as well.
                    comboDamage.comboHit = combo;
                }
                break;
            case StatType.PhilosopherStone when s.philosopherStone is { } stone:
                stone.PercentHpToDamage = k;
                stone.AddBonus(new Bonus(b, m));
                if (s.physicalDamage is PlayerPhysicalDamage stoneDamage)
                {
                    stoneDamage.philosopherStone = stone;
                }
                break;
            // This writes to the same stone as the kind above, so the two can come in either
            // order; only the other kind links the stone to the hero's damage.
            case StatType.RebornPhilosopherStone when s.philosopherStone is { } reborn: reborn.PercentRebornHp = m; break;
            case StatType.RangerResistance: s.physicalResistance?.SetRangerResistance(new Bonus(b, m)); break;
            case StatType.NotInfluentedWeather: hero.isInfluencedByEnvironment = false; break;
            case StatType.BlockDamage when s.blockDamage is { } block:
                block.AddBonus(new Bonus(b, m));
                block.Rate = k;
                // Run comes last, when the bonus and the rate are both in place.
                block.Run();
                break;
            case StatType.GriffinFeather when s.griffinFeather is { } feather:
                feather.AddBonus(new Bonus(b, m));
                feather.Rate = k;
                break;
            case StatType.TheLastBullet when s.theLastBullet is { } bullet:
                bullet.AddBonus(new Bonus(b, m));
                bullet.BulletGetDamage = R(k);
                if (s.physicalDamage is PlayerPhysicalDamage bulletDamage)
                {
                    bulletDamage.damageSuper = bullet;
                }
                break;
            case StatType.CriticalRateStackCount when s.criticalRate is { } rate:
                // The percent part is passed as the base value because a chance is itself a
                // fraction; the cap is 1000 stacks. One object serves as both the counter and the
                // bonus, so a change in its count shows in the rate.
                var countDown = new CountStackBonus(m, 0f, 1000);
                rate.countDownStack = countDown;
                rate.AddBonus(countDown);
                break;
            case StatType.PhysicalResistance: s.physicalResistance?.AddBonus(new Bonus(b, m)); break;
            case StatType.CritResistance: s.critResistance?.AddBonus(new Bonus(b, m)); break;
            case StatType.Desolator: s.desolator?.AddBonus(new Bonus(b, m)); break;
            case StatType.SpikeArmor when s.spikeArmor is { } spike:
                spike.Rate = k;
                spike.AddBonus(new Bonus(b, m));
                break;
            case StatType.LifeSteal: s.lifeSteal?.AddBonus(new Bonus(b, m)); break;
            case StatType.ExcaliburRate when s.excalibur is { } excaliburRate: excaliburRate.Rate = m; break;
            case StatType.BrickRate when s.brick is { } brickRate: brickRate.Rate = m; break;
            case StatType.ExcaliburHealthToDamage: s.excalibur?.AddBonus(new Bonus(b, m)); break;
            case StatType.BrickHealthToDamage: s.brick?.AddBonus(new Bonus(b, m)); break;
            case StatType.HealthToDamageLoop when s.hpToDamageLoop is { } loop:
                loop.AddBonus(new Bonus(b, m));
                loop.Time = k;
                break;
            case StatType.AddDamageMagic when s.addMagicDamageAccessory is { } magic:
                magic.AddBonus(new Bonus(b, m));
                // The rate is fixed at 1 and k is not read; the spike armor's extra damage below
                // fixes its own at 0.
                magic.Rate = 1f;
                break;
            // The chance comes from the percent part and the factor from the flat part of a second
            // property: 0.25 and 3 give a one in four chance of triple magic damage. The factor
            // has to be written as a normal value, since the percent form would set it to 0.
            case StatType.RateMultiMagicDamage when s.rateMultiMagicDamage is { } multiRate: multiRate.Rate = m; break;
            case StatType.MultiMagicDamage when s.rateMultiMagicDamage is { } multi: multi.Multiplier = b; break;
            case StatType.AddDamageSpikeArmor when s.addDamageSpikeArmorAccessory is { } extra:
                extra.Rate = 0f;
                extra.AddBonus(new Bonus(b, m));
                break;
            case StatType.RateStun when s.rateAttackStun is { } stunRate: stunRate.Rate = m; break;
            case StatType.DurationStun when s.rateAttackStun is { } stun: stun.Duration = b; break;
            case StatType.MagicArmorRate when s.magicArmorItem is { } armorRate: armorRate.Rate = m; break;
            case StatType.MagicArmorDamageToHp: s.magicArmorItem?.AddBonus(new Bonus(b, m)); break;
            // Several such properties add up here, as they do for the damage of Gungnir.
            case StatType.ChaosStaff: s.bonusPercentOfBonusItem += b; break;
            case StatType.Summoner when s.summoner is { } summoner:
                // The only kind that uses the level beyond looking up the value; all three
                // settings are made before Run.
                summoner.Level = level;
                summoner.Duration = b;
                summoner.TimeSpawn = k;
                summoner.Run();
                break;
            default:
                return false;
        }
        return true;
    }

    // The effects on a clock, on stacks and on the other side.
    private static void ApplyEffect(StatPlayerController s, StatType type, float b, float m, float k, int level)
    {
        // The level has already picked the value, and no effect below needs it.
        _ = level;
        switch (type)
        {
            // The hero's health is used without a null check, here and for the gains on attack, on
            // being hit and on a kill, so the set must already hold it.
            case StatType.AddHealthLoopTime: s.playerHealth.Set_AddHealthLoopTime(k, new Bonus(b, m)); break;
            case StatType.MaskOfSevenSins: StartLoop(s.maskOfSevenSins, b, m, k); break;
            case StatType.CursedDoll: StartLoop(s.cursedDoll, b, m, k); break;
            case StatType.PlayerReduceTimeHealthLoop: StartLoop(s.playerReduceTimeHealthLoop, b, m, k); break;
            case StatType.MaskOfGreed: s.maskOfGreed?.Run(b, m, T(k)); break;
            case StatType.PandoraBox: s.pandoraBox?.Run(b, m, T(k)); break;
            case StatType.DongSonDrum: Drum(s, new Bonus(b, m), k); break;
            // The custom number is the bleed's time and the flat part its damage; a percent value
            // gives no damage.
            case StatType.Katana: s.katana?.SetBleed(k, b); break;
            case StatType.BlackAcid when s.blackAcid is { } acid:
                acid.Init(k, b);
                acid.Run();
                break;
            case StatType.AncientCrown when s.ancientCrown is { } crown:
                // The cap must be set before the bonus, because SetBonus builds its counting bonus
                // with the cap held at that moment.
                crown.MaxStack = T(k);
                // The data gives the size of a cut as a positive number, so it is negated here:
                // 0.05 becomes -0.05.
                crown.SetBonus(-b, -m);
                break;
            case StatType.DoubleDash when s.doubleDash is { } dash: dash.Time = b; break;
            case StatType.HealthInvincialTime when s.healthInvincialTime is { } stand: stand.Time = b; break;
            case StatType.AddDamageInvincialTime when s.healthInvincialTime is { } standDamage:
                standDamage.addDamage = new Bonus(b, m);
                // Lower-case time is a different member from the Time set by the kind above; both
                // kinds share one effect object.
                standDamage.time = k;
                break;
            case StatType.HolyGrail: s.holyGrail?.Run(HolyGrail.Period, R(k), b, m); break;
            // Each of these three gains is replaced by a new unit rather than added to, so the
            // last property applied wins.
            case StatType.AddHealthAttack: s.playerHealth.ValueWhenAttack = Unit(b, m); break;
            case StatType.AddHealthBeAttacked: s.playerHealth.ValueWhenBeAttacked = Unit(b, m); break;
            case StatType.AddHealthKilledEnemy: s.playerHealth.ValueWhenKillEnemy = Unit(b, m); break;
            // The new stack registers itself for the hero's hits in its constructor, so adding it
            // as a bonus is all that is left to do. Two such properties count separately, each up
            // to its own cap.
            case StatType.PhysicalDamageStackPlayerEnemy: s.physicalDamage?.AddBonus(new StackBonusPlayerEnemy(s, R(k), b, m)); break;
            case StatType.PhysicalDefenseStackPlayerEnemy: s.physicalDefense?.AddBonus(new StackBonusPlayerEnemy(s, R(k), b, m)); break;
            case StatType.HealthStackPlayerEnemy: s.health?.AddBonus(new StackBonusPlayerEnemy(s, R(k), b, m)); break;
            case StatType.OneTimeReduceDefensePlayerEnemy: s.oneTimeReduceDefensePlayerEnemy?.SetBonus(-b, -m); break;
            case StatType.OneTimeReduceAttackPlayerEnemy: s.oneTimeReduceAttackPlayerEnemy?.SetBonus(-b, -m); break;
            case StatType.ReduceAttackSpeedEnemyTime: s.snowFlower?.SetReduceAttackSpeed(k, new Bonus(-b, -m)); break;
            case StatType.ReduceMoveSpeedEnemyTime: s.snowFlower?.SetReduceMoveSpeed(k, new Bonus(-b, -m)); break;
            case StatType.EnvyTimeReduceAttackEnemy: s.maskOfEnvy?.SetTimeReduceAttack(k, -b, -m); break;
            case StatType.EnvyTimeReduceDefenseEnemy: s.maskOfEnvy?.SetTimeReduceDefense(k, -b, -m); break;
            case StatType.EnvyTimeReduceHealthEnemy: s.maskOfEnvy?.SetTimeReduceHealth(k, -b, -m); break;
            case StatType.EnvyTimeAddAttackPlayer: s.maskOfEnvy?.SetTimeAddAttack(k, b, m); break;
            case StatType.EnvyTimeAddDefensePlayer: s.maskOfEnvy?.SetTimeAddDefense(k, b, m); break;
            case StatType.EnvyTimeAddHealthPlayer: s.maskOfEnvy?.SetTimeAddHealth(k, b, m); break;
            case StatType.LustTimeReduceDefenseEnemy: s.maskOfLust?.SetTimeReduceDefense(k, b, m); break;
            case StatType.LustTimeAddAttackPlayer: s.maskOfLust?.SetTimeAddAttack(k, b, m); break;
            case StatType.ReduceAttackEnemyInit: s.reduceAttackEnemyInit?.AddBonus(new Bonus(-b, -m)); break;
            case StatType.ReduceDefenseEnemyInit: s.reduceDefenseEnemyInit?.AddBonus(new Bonus(-b, -m)); break;
            case StatType.ReduceHealthEnemyInit: s.reduceHealthEnemyInit?.AddBonus(new Bonus(-b, -m)); break;
            case StatType.DropBonusItem when s.dropItem is { } drop:
                drop.Time = b;
                drop.Run();
                break;
            case StatType.DropGold when s.dropGold is { } gold:
                gold.Delta = T(k);
                gold.AddBonus(new Bonus(b, m));
                break;
            case StatType.Gungnir when s.gungnir is { } spear: spear.Damage += b; break;
            case StatType.ChaosGloves when s.chaosgloves is { } gloves:
                // The roles are swapped compared with the crown: the flat part is the cap and the
                // custom number the cut, so 5 and 0.1 give up to five stacks of -0.1. The cap
                // again goes first.
                gloves.MaxStack = T(b);
                gloves.SetBonus(0f, -k);
                break;
            case StatType.Trishul: s.trishul?.Init(b, m, T(k)); break;
            // Both numbers are compared with the same draw, so the second chance includes the
            // first: 0.1 and 0.3 give the strong gain up to 0.1 and the weak one from there to
            // 0.3, that is in 20 % of the draws.
            case StatType.Crossbow: s.crossbow?.Init(m, k); break;
            default:
                // The main stats come through the stat dictionary; the rest are no effect of a hero here.
                break;
        }
    }

    /// <summary>
    /// Shared start of the periodic health effects; a set without the loop is left alone.
    /// </summary>
    private static void StartLoop(TimeHealthLoop? loop, float b, float m, float k)
    {
        if (loop is null)
        {
            return;
        }
        loop.AddBonus(new Bonus(b, m));
        loop.Time = k;
        // Run schedules the first tick with the period held at that moment, so the period is set
        // before it. For a loop already running, Run does nothing: the added bonus counts from the
        // next tick and the new period from the next scheduling.
        loop.Run();
    }

    private static HealthUnit Unit(float b, float m)
    {
        var unit = new HealthUnit();
        unit.AddBonus(new Bonus(b, m));
        return unit;
    }

    // The first drum property makes the drum; later ones only strengthen it.
    private static void Drum(StatPlayerController s, Bonus bonus, float period)
    {
        // A drum that is still referenced but reported as empty counts as none, so a new one is
        // made.
        if (s.dongSonDrum is { } drum && !Engine.Scenes.EngineObject.IsEmpty(drum))
        {
            drum.AddBonus(bonus);
            return;
        }
        // Without a template the property has no effect, and the set's drum stays as it was.
        if (Accessories.Create(DongSonDrum.TemplateName) is not { } go)
        {
            return;
        }
        // The registered template already carries the component; it is added only when a template
        // comes without one.
        var made = go.GetComponent<DongSonDrum>() ?? go.AddComponent<DongSonDrum>();
        s.dongSonDrum = made;
        s.SetDefaultAccessory(go);
        // Zero scale leaves the drum and its child shapes with no visible size. It is set after
        // the object is handed over as an accessory, so a scale given there does not override it.
        go.Transform.LocalScale = System.Numerics.Vector3.Zero;
        // The period is taken from the property that makes the drum; Init supplies the hero, bonus
        // and period before Run starts it.
        made.Init(s.pController, bonus, period);
        made.Run();
    }
}
