/*
 * Checks how one property row becomes a change on a hero's stat set. PropertyRules.Apply is given
 * a row built by Row, and Read turns the field that the kind should touch into a single number to
 * compare. The table tests cover each listed kind with its own numbers. The others cover the
 * conditions around it: the opponent, the hero, the item's level, flat against percent values, and
 * kinds that are left alone here.
 */
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Data;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Stats.Properties;

/// <summary>
/// The tests work on static state such as ModeManager.currentModePlay and
/// ObjectDataManager.Instance. Sharing one xUnit collection keeps these classes from running side
/// by side and disturbing each other.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PropertyRulesTests
{
    /// <summary>
    /// The defaults let a row act on any opponent and, through hero -1, on any hero, so a test
    /// names only the limit it is about. An empty perLevel leaves value in force; a filled one
    /// takes its place.
    /// </summary>
    private static PropertyData Row(StatType type, bool flat, float value, float custom = 0f, ApplyType unit = ApplyType.ALL, int hero = -1, params float[] perLevel) => new()
    {
        statType = (int)type,
        isNormal = flat,
        value = value,
        valueCustom = custom,
        valuePerLevel = [.. perLevel],
        applyToUnit = unit,
        applyToHero = hero,
    };

    // What each kind changes on a fresh sword hero, read back as one number.
    private static float Read(StatPlayerController s, StatType type) => type switch
    {
        StatType.AttackSpeed => s.attackSpeed!.BonusCount,
        StatType.MoveSpeed => s.moveSpeed!.BonusCount,
        StatType.CritDamage => s.critical!.BonusCount,
        StatType.MagicResistance => s.magicResistance!.FinalValue,
        StatType.AddHealthGold => s.addHealthGold!.BaseValue,
        StatType.AddGoldDrop => s.addGoldDrop!.Multiplier,
        StatType.AddExpReceive => s.addExpRecieve!.Multiplier,
        StatType.DodgeAttack => s.dodgeAttack!.Rate + s.dodgeAttack.FinalValue,
        StatType.DodgeAttackLoopTime => s.dodgeAttack!.dodgeAttackLoopTime?.Time ?? 0f,
        StatType.DoubleDash => s.doubleDash!.Time,
        StatType.ComboHit => s.comboHit!.Percent,
        StatType.BlockDamage => s.blockDamage!.Rate + s.blockDamage.FinalValue,
        StatType.HealthInvincialTime => s.healthInvincialTime!.Time,
        StatType.AddDamageInvincialTime => s.healthInvincialTime!.time + (s.healthInvincialTime.addDamage?.BaseValue ?? 0f),
        StatType.GriffinFeather => s.griffinFeather!.Rate + s.griffinFeather.Multiplier,
        StatType.TheLastBullet => s.theLastBullet!.BulletGetDamage,
        StatType.CriticalRateStackCount => s.criticalRate!.countDownStack is null ? 0f : 1f,
        StatType.PhysicalResistance => s.physicalResistance!.Multiplier,
        StatType.CritResistance => s.critResistance!.Multiplier,
        StatType.Desolator => s.desolator!.Multiplier,
        StatType.SpikeArmor => s.spikeArmor!.Rate + s.spikeArmor.Multiplier,
        StatType.LifeSteal => s.lifeSteal!.Multiplier,
        StatType.ExcaliburRate => s.excalibur!.Rate,
        StatType.ExcaliburHealthToDamage => s.excalibur!.Multiplier,
        StatType.BrickRate => s.brick!.Rate,
        StatType.BrickHealthToDamage => s.brick!.Multiplier,
        StatType.HealthToDamageLoop => s.hpToDamageLoop!.Time + s.hpToDamageLoop.Multiplier,
        StatType.AddDamageMagic => s.addMagicDamageAccessory!.Rate + s.addMagicDamageAccessory.Multiplier,
        StatType.RateMultiMagicDamage => s.rateMultiMagicDamage!.Rate,
        StatType.MultiMagicDamage => s.rateMultiMagicDamage!.Multiplier,
        StatType.AddDamageSpikeArmor => s.addDamageSpikeArmorAccessory!.Multiplier,
        StatType.RateStun => s.rateAttackStun!.Rate,
        StatType.DurationStun => s.rateAttackStun!.Duration,
        StatType.MagicArmorRate => s.magicArmorItem!.Rate,
        StatType.MagicArmorDamageToHp => s.magicArmorItem!.Multiplier,
        StatType.ChaosStaff => s.bonusPercentOfBonusItem,
        StatType.Katana => s.katana!.Time + s.katana.Damage,
        StatType.AncientCrown => s.ancientCrown!.MaxStack + (s.ancientCrown.stackRawBonus?.MaxStack ?? 0f),
        StatType.ChaosGloves => s.chaosgloves!.MaxStack + (s.chaosgloves.stackRawBonus?.MaxStack ?? 0f),
        StatType.MaskOfGreed => s.maskOfGreed!.rawBonus?.MaxStack ?? 0f,
        StatType.PandoraBox => s.pandoraBox!.rawBonus?.MaxStack ?? 0f,
        StatType.Trishul => s.trishul!.Enable ? 1f : 0f,
        StatType.Crossbow => s.crossbow!.rate2,
        StatType.OneTimeReduceDefensePlayerEnemy => s.oneTimeReduceDefensePlayerEnemy!.rawBonus?.Multiplier ?? 0f,
        StatType.OneTimeReduceAttackPlayerEnemy => s.oneTimeReduceAttackPlayerEnemy!.rawBonus?.BaseValue ?? 0f,
        StatType.ReduceAttackSpeedEnemyTime => s.snowFlower!.reduceAttackSpeed?.Time ?? 0f,
        StatType.ReduceMoveSpeedEnemyTime => s.snowFlower!.reduceMoveSpeed?.rawBonus?.Multiplier ?? 0f,
        StatType.EnvyTimeReduceAttackEnemy => s.maskOfEnvy!.timeReduceAttackEnemy?.rawBonus?.Multiplier ?? 0f,
        StatType.EnvyTimeAddHealthPlayer => s.maskOfEnvy!.timeAddHealthPlayer?.Time ?? 0f,
        StatType.LustTimeReduceDefenseEnemy => s.maskOfLust!.timeReduceDefenseEnemy?.rawBonus?.Multiplier ?? 0f,
        StatType.LustTimeAddAttackPlayer => s.maskOfLust!.timeAddDamagePlayer?.rawBonus?.Multiplier ?? 0f,
        StatType.ReduceDefenseEnemyInit => s.reduceDefenseEnemyInit!.Multiplier,
        StatType.DropGold => s.dropGold!.Delta + s.dropGold.BaseValue,
        StatType.DropBonusItem => s.dropItem!.Time,
        StatType.Gungnir => s.gungnir!.Damage,
        StatType.HolyGrail => s.holyGrail!.timeStackRawBonus?.MaxStack ?? 0f,
        StatType.AddHealthKilledEnemy => s.playerHealth.ValueWhenKillEnemy?.BaseValue ?? 0f,
        StatType.PhysicalDamageStackPlayerEnemy => s.physicalDamage!.BonusCount,
        StatType.MaskOfSevenSins => s.maskOfSevenSins!.IsRunning ? s.maskOfSevenSins.Time : 0f,
        StatType.PlayerReduceTimeHealthLoop => s.playerReduceTimeHealthLoop!.IsRunning ? s.playerReduceTimeHealthLoop.Time : 0f,
        StatType.AddHealthLoopTime => s.playerHealth.addHealthLoopTime?.Time ?? 0f,
        StatType.BlackAcid => s.blackAcid!.timeBleed?.Time ?? 0f,
        StatType.NotInfluentedWeather => s.pController.isInfluencedByEnvironment ? 1f : 0f,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no probe"),
    };

    /// <summary>
    /// Where Read adds two fields, the expected number is their sum: BlockDamage gives 0.5 + 0.25 =
    /// 0.75 and Katana 3 + 50 = 53. Counts lose their fraction: AncientCrown's 5.9 becomes 5 in
    /// both the cap and the stack, hence 10, and DropGold's 3.9 becomes 3, hence 13. TheLastBullet
    /// differs, as its 3.5 gives 4. Most reductions are written as positive numbers and stored
    /// negative, 0.2 as -0.2, but LustTimeReduceDefenseEnemy takes its -0.15 as it stands.
    /// </summary>
    public static TheoryData<StatType, bool, float, float, float> Kinds => new()
    {   // kind, flat, value, custom, the probe's reading after (a fresh hero reads the "before" of each)
        { StatType.AttackSpeed, false, 0.1f, 0f, 1f },
        { StatType.MoveSpeed, true, 0.5f, 0f, 1f },
        { StatType.CritDamage, false, 0.2f, 0f, 1f },
        { StatType.AddHealthGold, true, 3f, 0f, 3f },
        { StatType.AddGoldDrop, false, 0.25f, 0f, 0.25f },
        { StatType.AddExpReceive, false, 0.3f, 0f, 0.3f },
        { StatType.DodgeAttack, false, 0.3f, 0.2f, 0.5f },
        { StatType.DodgeAttackLoopTime, true, 8f, 0f, 8f },
        { StatType.DoubleDash, true, 2f, 0f, 2f },
        { StatType.ComboHit, false, 0.02f, 0f, 0.02f },
        { StatType.BlockDamage, false, 0.5f, 0.25f, 0.75f },
        { StatType.HealthInvincialTime, true, 3f, 0f, 3f },
        { StatType.AddDamageInvincialTime, true, 40f, 5f, 45f },
        { StatType.GriffinFeather, false, 0.5f, 0.2f, 0.7f },
        { StatType.TheLastBullet, false, 0.5f, 3.5f, 4f },
        { StatType.CriticalRateStackCount, false, 0.001f, 0f, 1f },
        { StatType.PhysicalResistance, false, 0.1f, 0f, 0.1f },
        { StatType.CritResistance, false, 0.15f, 0f, 0.15f },
        { StatType.Desolator, false, 0.2f, 0f, 0.2f },
        { StatType.SpikeArmor, false, 0.3f, 0.2f, 0.5f },
        { StatType.LifeSteal, false, 0.04f, 0f, 0.04f },
        { StatType.ExcaliburRate, false, 0.1f, 0f, 0.1f },
        { StatType.ExcaliburHealthToDamage, false, 0.02f, 0f, 0.02f },
        { StatType.BrickRate, false, 0.1f, 0f, 0.1f },
        { StatType.BrickHealthToDamage, false, 0.03f, 0f, 0.03f },
        { StatType.HealthToDamageLoop, false, 0.01f, 3f, 3.01f },
        { StatType.AddDamageMagic, false, 0.2f, 0f, 1.2f },
        { StatType.RateMultiMagicDamage, false, 0.15f, 0f, 0.15f },
        { StatType.MultiMagicDamage, true, 2f, 0f, 2f },
        { StatType.AddDamageSpikeArmor, false, 0.1f, 0f, 0.1f },
        { StatType.RateStun, false, 0.1f, 0f, 0.1f },
        { StatType.DurationStun, true, 1.5f, 0f, 1.5f },
        { StatType.MagicArmorRate, false, 0.2f, 0f, 0.2f },
        { StatType.MagicArmorDamageToHp, false, 0.1f, 0f, 0.1f },
        { StatType.ChaosStaff, true, 0.2f, 0f, 0.2f },
        { StatType.Katana, true, 50f, 3f, 53f },
        { StatType.AncientCrown, false, 0.05f, 5.9f, 10f },  // the cap, truncated, made before the stack
        { StatType.ChaosGloves, true, 6.9f, 0.04f, 12f },
        { StatType.MaskOfGreed, false, 0.01f, 20.7f, 20f },
        { StatType.PandoraBox, true, 5f, 2.5f, 2f },
        { StatType.Trishul, true, 5f, 3f, 1f },
        { StatType.Crossbow, false, 0.1f, 0.3f, 0.3f },
        { StatType.OneTimeReduceDefensePlayerEnemy, false, 0.2f, 0f, -0.2f },
        { StatType.OneTimeReduceAttackPlayerEnemy, true, 20f, 0f, -20f },
        { StatType.ReduceAttackSpeedEnemyTime, false, 0.3f, 4f, 4f },
        { StatType.ReduceMoveSpeedEnemyTime, false, 0.3f, 4f, -0.3f },
        { StatType.EnvyTimeReduceAttackEnemy, false, 0.1f, 5f, -0.1f },
        { StatType.EnvyTimeAddHealthPlayer, false, 0.1f, 5f, 5f },
        { StatType.LustTimeReduceDefenseEnemy, false, -0.15f, 5f, -0.15f },
        { StatType.LustTimeAddAttackPlayer, false, 0.15f, 5f, 0.15f },
        { StatType.ReduceDefenseEnemyInit, false, 0.1f, 0f, -0.1f },
        { StatType.DropGold, true, 10f, 3.9f, 13f },
        { StatType.DropBonusItem, true, 30f, 0f, 30f },
        { StatType.Gungnir, true, 20f, 0f, 20f },
        { StatType.HolyGrail, false, 0.02f, 2.5f, 2f },
        { StatType.AddHealthKilledEnemy, true, 30f, 0f, 30f },
        { StatType.MaskOfSevenSins, false, 0.02f, 5f, 5f },
        { StatType.PlayerReduceTimeHealthLoop, true, 50f, 4f, 4f },
        { StatType.AddHealthLoopTime, false, 0.01f, 5f, 5f },
        { StatType.BlackAcid, true, 40f, 3f, 3f },
        { StatType.NotInfluentedWeather, true, 1f, 0f, 0f },
    };

    /// <summary>
    /// A new handled kind needs both a row in Kinds and an arm in Read; a row without an arm throws
    /// "no probe" instead of passing unnoticed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachHandledKindChangesItsOwnFieldWithItsOwnNumbers(StatType type, bool flat, float value, float custom, float expected)
    {
        using var arena = new ArenaGame();
        // A new hero for each row matters, because several probes read totals or bonus counts that
        // an earlier property would have raised.
        var s = arena.Hero().statPlayer;
        PropertyRules.Apply(s, Row(type, flat, value, custom), level: 0);
        // The probes differ in strength. AttackSpeed, MoveSpeed and CritDamage read a bonus count,
        // so 1 shows that a bonus arrived but not its size. NotInfluentedWeather expects 0,
        // because the property has to leave the hero's flag off.
        Assert.Equal(expected, Read(s, type), 3);
    }

    [Theory]
    [InlineData(2.5f, 2, 2)]
    [InlineData(3.5f, 4, 3)]
    [InlineData(-2.5f, -2, -2)]
    [InlineData(0.49f, 0, 0)]
    public void RoundingGoesToEvenAndTruncationDropsTheFraction(float k, int rounded, int truncated)
    {
        // Halves go to the even neighbour, so 2.5 gives 2 but 3.5 gives 4. Rounding halves upward
        // instead would turn the first into 3.
        Assert.Equal(rounded, PropertyRules.R(k));
        // Truncation moves toward zero, so -2.5 gives -2 where a floor would give -3. The two
        // rules part at 3.5, which is why a count depends on which one its kind uses.
        Assert.Equal(truncated, PropertyRules.T(k));
    }

    /// <summary>
    /// ALL acts in both modes tried. ENEMIES acts in PVEMode and SurvivalMode but not in PVPMode,
    /// and PLAYER acts in Ladder but not in PVEMode. BOSS and None act in none of the modes listed
    /// here, so a row marked BOSS is skipped even in PVEMode.
    /// </summary>
    public static TheoryData<ApplyType, TypeMode, bool> Units => new()
    {
        { ApplyType.ALL, TypeMode.PVEMode, true },
        { ApplyType.ALL, TypeMode.PVPMode, true },
        { ApplyType.ENEMIES, TypeMode.PVEMode, true },
        { ApplyType.ENEMIES, TypeMode.SurvivalMode, true },
        { ApplyType.ENEMIES, TypeMode.PVPMode, false },
        { ApplyType.PLAYER, TypeMode.PVEMode, false },
        { ApplyType.PLAYER, TypeMode.Ladder, true },
        { ApplyType.BOSS, TypeMode.PVEMode, false },
        { ApplyType.BOSS, TypeMode.PVPMode, false },
        { ApplyType.None, TypeMode.PVEMode, false },
    };

    [Theory]
    [MemberData(nameof(Units))]
    public void WhomAPropertyActsAgainstFollowsTheMode(ApplyType unit, TypeMode mode, bool applies)
    {
        using var arena = new ArenaGame();
        // The mode is static and outlives the arena, so the old value is kept here and put back in
        // the finally block. Without that, a failed assert would leave the wrong mode for the
        // tests that follow.
        var before = ModeManager.currentModePlay;
        ModeManager.currentModePlay = mode;
        try
        {
            Assert.Equal(applies, StatPlayerController.IsApplyToUnit(unit));
        }
        finally
        {
            ModeManager.currentModePlay = before;
        }
    }

    /// <summary>
    /// The value -1 stands for any hero, 0 matches the hero the arena makes, and 2 belongs to
    /// another hero, so the property must be skipped.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void APropertyLimitedToAHeroActsOnlyOnThatHero(int heroId, bool applies)
    {
        using var arena = new ArenaGame();
        var s = arena.Hero().statPlayer;
        Assert.Equal(applies, s.IsApplyToHero(heroId));
        // The hero limit is tested twice, once by asking IsApplyToHero and once through Apply,
        // which must honour the same answer.
        PropertyRules.Apply(s, Row(StatType.CritRate, false, 0.05f, hero: heroId), level: 0);
        // The hero's own critical rate from the level table is subtracted, so what remains is the
        // property's share: 0.05 when it applies and 0 when it is skipped.
        Assert.Equal(applies ? 0.05f : 0f, s.criticalRate!.FinalValue - BaseCritRate(arena), 3);
    }

    [Fact]
    public void AFlatCritRateAddsNothingAndAPercentOneAddsItsValue()
    {
        using var arena = new ArenaGame();
        var s = arena.Hero().statPlayer;
        var before = s.criticalRate!.FinalValue;
        // A flat critical rate is dropped without an error. The large 5 makes it plain if it ever
        // gets through.
        PropertyRules.Apply(s, Row(StatType.CritRate, true, 5f), level: 0);
        Assert.Equal(before, s.criticalRate.FinalValue, 4);
        PropertyRules.Apply(s, Row(StatType.CritRate, false, 0.05f), level: 0);
        // The start value is still the one read before both rows, so this also shows that the flat
        // row left nothing behind.
        Assert.Equal(before + 0.05f, s.criticalRate.FinalValue, 4);
    }

    /// <summary>
    /// Levels count from zero, so level 2 reads the third entry, 0.3. Level 3 and level -1 lie
    /// outside the three entries, and the property is then skipped rather than held to the nearest
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(2, 0.3f)]
    [InlineData(3, 0f)]   // past the list: skipped
    [InlineData(-1, 0f)]
    public void APerLevelValueIsReadAtTheItemsLevelAndALevelPastItSkipsTheProperty(int level, float added)
    {
        using var arena = new ArenaGame();
        var s = arena.Hero().statPlayer;
        var before = s.addGoldDrop!.Multiplier;
        // The plain value of 9 is there as a trap: if it were used in place of the list, or as a
        // fallback for a level outside it, the multiplier would jump by 9.
        PropertyRules.Apply(s, Row(StatType.AddGoldDrop, false, 9f, perLevel: [0.1f, 0.2f, 0.3f]), level);
        Assert.Equal(before + added, s.addGoldDrop.Multiplier, 4);
    }

    [Theory]
    [InlineData(StatType.Health)]
    [InlineData(StatType.PhysicalDamage)]
    [InlineData(StatType.PhysicalDefense)]
    [InlineData(StatType.ThornWhip)]
    [InlineData(StatType.DropRateNoel)]
    [InlineData(StatType.ReduceHealthPlayerEnemy)]
    public void KindsThatEnterElsewhereAreIgnoredHere(StatType type)
    {
        using var arena = new ArenaGame();
        var s = arena.Hero().statPlayer;
        // Damage, health and defence are read before the row is applied, as these are the totals
        // that would move if a flat 100 were counted here as well as where it normally enters.
        var damage = s.physicalDamage!.FinalValue;
        var health = s.health!.GetFinal(0f);
        var defense = s.physicalDefense!.FinalValue;
        PropertyRules.Apply(s, Row(type, true, 100f), level: 0);
        // These comparisons allow no tolerance, since an ignored kind must leave the totals
        // exactly as they were.
        Assert.Equal(damage, s.physicalDamage.FinalValue);
        Assert.Equal(health, s.health.GetFinal(0f));
        Assert.Equal(defense, s.physicalDefense.FinalValue);
        // IsHandled has to agree with what Apply does, so a kind that gains a rule there must
        // leave this list and join Kinds.
        Assert.False(PropertyRules.IsHandled(type));
    }

    /// <summary>
    /// The base comes from the data table and not from the hero under test, so a property that was
    /// wrongly applied can't hide in the number it is compared with.
    /// </summary>
    private static float BaseCritRate(ArenaGame arena) =>
        BattleDesignsRow(arena).CritRate;

    /// <summary>
    /// Hero 0 and the level of the running mode must match the hero that arena.Hero makes. With
    /// another hero or level, the subtraction would leave the difference between two table rows as
    /// well as the property's share.
    /// </summary>
    private static DataLevel BattleDesignsRow(ArenaGame arena) =>
        ObjectDataManager.Instance!.GetHeroDataLevel(0, arena.Mode.mController!.Level.Lv);
}
