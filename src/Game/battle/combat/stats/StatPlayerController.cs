using Game.App;
using Game.Battle.Heroes;
using Game.Battle.Modes;
using Game.Data;
using Game.Save;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// A hero's attributes and item effects, built step by step from its level row, its stat dictionary, its
/// passive skills, the power-ups and its boosts; it also runs the hero's on-hit hooks.
/// </summary>
public sealed class StatPlayerController : StatController
{
    private readonly List<StackBonus> _hitStacks = [];

    public StatPlayerController(PlayerController hero)
    {
        pController = hero;
    }

    public PlayerController pController { get; }

    public AddGoldDrop? addGoldDrop;
    public AddExpRecieve? addExpRecieve;
    public AddHealthGold? addHealthGold;
    public MagicArmor? magicArmor;
    public MagicDamage? magicDamage;
    public LifeSteal? lifeSteal;
    public ComboHit? comboHit;
    public PhilosopherStone? philosopherStone;
    public Desolator? desolator;
    public PlayerPhysicalResistance? physicalResistance;
    public SpikeArmor? spikeArmor;
    public ReduceStatEnemyInit? reduceAttackEnemyInit;
    public ReduceStatEnemyInit? reduceDefenseEnemyInit;
    public ReduceStatEnemyInit? reduceHealthEnemyInit;
    public TheLastBullet? theLastBullet;
    public Summoner? summoner;
    public MagicDamage? addMagicDamageAccessory;
    public SpikeArmor? addDamageSpikeArmorAccessory;
    public RateAttackStun? rateAttackStun;
    public MagicArmor? magicArmorItem;
    public SkillDamage? skillDamage;
    public DoubleDash? doubleDash;
    public HealthInvincialTime? healthInvincialTime;
    public AddStatOneTime? oneTimeReduceDefensePlayerEnemy;
    public AddStatOneTime? oneTimeReduceAttackPlayerEnemy;
    public TimeAddStatStackCount? ancientCrown;
    public TimeAddStatStackCount? chaosgloves;
    public DropItem? dropItem;
    public DropGold? dropGold;
    public DropRateMaterial? dropRateMaterial;
    public AttackSpeedTime? griffinFeather;
    public OneTimeHealthToDamage? excalibur;
    public OneTimeHealthToDamage? brick;
    public DongSonDrum? dongSonDrum;
    public HolyGrail? holyGrail;
    public SnowFlower? snowFlower;
    public ReduceEnemyHealthLoopTime? maskOfSevenSins;
    public CursedDoll? cursedDoll;
    public PlayerReduceTimeHealthLoop? playerReduceTimeHealthLoop;
    public AddAllStatsStackCount? maskOfGreed;
    public AddAllStatsStackCount? pandoraBox;
    public MaskOfEnvy? maskOfEnvy;
    public MaskOfLust? maskOfLust;
    public TimeBleed? katana;
    public BlackAcid? blackAcid;
    public RateMultiMagicDamage? rateMultiMagicDamage;
    public AddAllStatsStackCountTime? trishul;
    public RatePercentPhysicalDamage? crossbow;

    /// <summary>The extra fraction applied to buffs granted by bonus items.</summary>
    public float bonusPercentOfBonusItem;

    public PlayerHealth playerHealth => health as PlayerHealth
        ?? throw new InvalidOperationException($"The hero's health is a {health?.GetType().Name ?? "nothing"}, not a {nameof(PlayerHealth)}.");

    /// <summary>
    /// The base attributes: damage, defence and health from the stat dictionary (keys are <see cref="StatType"/>
    /// values), the rest from the level row and the amulet's equipment row, then every item effect.
    /// </summary>
    public void LoadBaseStats(DataLevel row, DataPlayerInGamePlay snapshot, IReadOnlyDictionary<int, int> stats)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(snapshot);
        ArgumentNullException.ThrowIfNull(stats);
        var hero = pController;
        Buffs.PlayerBuffs.AttachTo(hero.GameObject);
        physicalDamage = new PlayerPhysicalDamage(hero, Stat(stats, StatType.PhysicalDamage), 0f);
        physicalDefense = new PlayerPhysicalDefense(hero, Stat(stats, StatType.PhysicalDefense), 0f);
        health = new PlayerHealth(hero, Stat(stats, StatType.Health), 0f);
        critical = new Critical(row.Crit + AmuletCritical(snapshot.v), 0f);
        moveSpeed = new MoveSpeed(row.Speed, 0f);
        attackSpeed = new AttackSpeed(row.SpeedAttack, 0f);
        criticalRate = new CriticalRate(row.CritRate);
        magicResistance = new MagicResistance(row.reduceMagic);
        critResistance = new CritResistance();
        dodgeAttack = new DodgeAttack(hero);
        blockDamage = new BlockDamage(hero);
        // Each side's own form finds its opponent, so a bought loop reaches the other side.
        hpToDamageLoop = new PlayerHpToDamageLoop(hero);

        addGoldDrop = new AddGoldDrop(1f + PetGoldShare(snapshot.ps));
        addExpRecieve = new AddExpRecieve(1f);
        addHealthGold = new AddHealthGold(hero);
        magicArmor = new MagicArmor();
        magicDamage = new MagicDamage();
        lifeSteal = new LifeSteal(hero);
        comboHit = hero.GetComponent<ComboHit>() ?? hero.GameObject.AddComponent<ComboHit>();
        philosopherStone = new PhilosopherStone(hero);
        desolator = new Desolator();
        physicalResistance = new PlayerPhysicalResistance(0f);
        spikeArmor = new SpikeArmor(hero);
        reduceAttackEnemyInit = new ReduceStatEnemyInit();
        reduceDefenseEnemyInit = new ReduceStatEnemyInit();
        reduceHealthEnemyInit = new ReduceStatEnemyInit();
        theLastBullet = new TheLastBullet();
        summoner = new Summoner(hero);
        addMagicDamageAccessory = new MagicDamage();
        addDamageSpikeArmorAccessory = new SpikeArmor(hero);
        rateAttackStun = new RateAttackStun(hero);
        magicArmorItem = new MagicArmor();
        skillDamage = new SkillDamage();
        AttachGungnir(hero);
        doubleDash = new DoubleDash(hero);
        healthInvincialTime = new HealthInvincialTime(hero, 0f, 0f);
        oneTimeReduceDefensePlayerEnemy = new AddStatOneTime();
        oneTimeReduceAttackPlayerEnemy = new AddStatOneTime();
        ancientCrown = new TimeAddStatStackCount();
        chaosgloves = new TimeAddStatStackCount();
        dropItem = new DropItem(this);
        dropGold = new DropGold();
        dropRateMaterial = new DropRateMaterial();
        griffinFeather = new AttackSpeedTime(hero);
        excalibur = new OneTimeHealthToDamage(hero);
        brick = new OneTimeHealthToDamage(hero);
        dongSonDrum = null;
        holyGrail = new HolyGrail(hero);
        snowFlower = new SnowFlower();
        maskOfSevenSins = new ReduceEnemyHealthLoopTime(hero);
        cursedDoll = new CursedDoll(hero);
        playerReduceTimeHealthLoop = new PlayerReduceTimeHealthLoop(hero);
        maskOfGreed = new AddAllStatsStackCount(hero);
        pandoraBox = new AddAllStatsStackCount(hero);
        maskOfEnvy = new MaskOfEnvy(hero);
        maskOfLust = new MaskOfLust(hero);
        katana = new TimeBleed();
        blackAcid = new BlackAcid(hero);
        rateMultiMagicDamage = new RateMultiMagicDamage(hero);
        trishul = new AddAllStatsStackCountTime(hero);
        crossbow = new RatePercentPhysicalDamage(this);
    }

    /// <summary>
    /// The support pet's properties, then each accessory's: its object is placed on the hero's heart and every
    /// property that applies here changes one attribute or effect. The list is (id, level) pairs, the pet first.
    /// </summary>
    public void LoadAccessory(IReadOnlyList<int> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count / 2; i++)
        {
            var id = list[2 * i];
            var level = list[(2 * i) + 1];
            if (i == 0)
            {
                if (id >= 1 && BattleDesigns.Data.GetPetSuportData(id) is { } pet)
                {
                    foreach (var group in pet.ListIdsPropertype)
                    {
                        ApplyProperties(group, level);
                    }
                }
                continue;
            }
            var accessory = AccessoriesHelper.GetAccessoryData(id);
            CreateAccessory(accessory.Name);
            ApplyProperties(accessory.listIdsPropertype, level);
        }
    }

    /// <summary>Places a copy of the accessory's template on the hero; a missing template places nothing.</summary>
    public GameObject? CreateAccessory(string name)
    {
        if (Accessories.Create(name) is not { } accessory)
        {
            return null;
        }
        SetDefaultAccessory(accessory);
        return accessory;
    }

    public void SetDefaultAccessory(GameObject accessory) => Accessories.Place(accessory, pController.heart ?? pController.Transform);

    /// <summary>Against whom a property acts here: enemies outside the fighting modes, heroes inside them.</summary>
    public static bool IsApplyToUnit(ApplyType applyType) => applyType switch
    {
        ApplyType.ALL => true,
        ApplyType.ENEMIES => !ModeManager.IsFightingMode,
        ApplyType.PLAYER => ModeManager.IsFightingMode,
        _ => false,
    };

    public bool IsApplyToHero(int heroId) => heroId == -1 || heroId == pController.id;

    private void ApplyProperties(List<int> ids, int level)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            PropertyRules.Apply(this, AccessoriesHelper.GetPropertyData(ids[i]), level);
        }
    }

    public void LoadSkillPassive(IReadOnlyList<PassiveSkillEntry> passives)
    {
        ArgumentNullException.ThrowIfNull(passives);
        bonusPercentOfBonusItem = 0f;
        foreach (var entry in passives)
        {
            attackSpeed?.AddBonus(new Bonus(0f, entry.dataLevel.attackSpeed));
            SetPassSkillType(entry.typeName, entry.dataLevel);
        }
    }

    public void SetPassSkillType(SkillTypeName type, DataSkillLevel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var bonus = new Bonus(row.enumPassive, row.enumPassivePer);
        switch (type)
        {
            case SkillTypeName.AddExpRecieve:
                addExpRecieve?.AddBonus(bonus);
                break;
            case SkillTypeName.AddGoldDrop:
                addGoldDrop?.AddBonus(bonus);
                break;
            case SkillTypeName.MagicArmor when magicArmor is not null:
                magicArmor.AddBonus(bonus);
                magicArmor.Rate = row.rateChange;
                break;
            case SkillTypeName.LifeSteal when lifeSteal is not null:
                lifeSteal.Rate = row.rateChange;
                lifeSteal.AddBonus(bonus);
                break;
            case SkillTypeName.MagicDamage when magicDamage is not null:
                magicDamage.AddBonus(bonus);
                magicDamage.Rate = row.rateChange;
                break;
            case SkillTypeName.MoveSpeed:
                moveSpeed?.AddBonus(bonus);
                break;
            case SkillTypeName.CriticalRate:
                criticalRate?.AddBonus(new Bonus(row.enumPassive, 0f));
                break;
            case SkillTypeName.Desolator when desolator is not null:
                desolator.Rate = row.rateChange;
                desolator.AddBonus(bonus);
                break;
            case SkillTypeName.BoostBonus:
                bonusPercentOfBonusItem = row.enumPassivePer;
                Log.Info("battle", string.Create(CultureInfo.InvariantCulture, $"Công thêm buff {bonusPercentOfBonusItem}"));
                break;
            case SkillTypeName.SpikeArmor when spikeArmor is not null:
                spikeArmor.Rate = row.rateChange;
                spikeArmor.AddBonus(bonus);
                break;
            default:
                // Defence, health and attack speed arrive through the stat dictionary and the bonus above.
                break;
        }
    }

    /// <summary>The pre-battle power-ups: 0 damage, 1 health, 2 attack speed, 3 defence; other ids are skipped.</summary>
    public void LoadPowerUps()
    {
        if (ManagerModeBase.Instance is not { dataPowerUp: { } ids } mode)
        {
            return;
        }
        foreach (var id in ids)
        {
            Attribute? target = id switch
            {
                0 => physicalDamage,
                1 => health,
                2 => attackSpeed,
                3 => physicalDefense,
                _ => null,
            };
            if (target is not null && id < mode.buffPricePercent.Count)
            {
                target.AddBonus(new Bonus(0f, mode.buffPricePercent[id].Y));
            }
        }
    }

    /// <summary>
    /// The arena's video power-up: damage, health and defence grow by the designed share ("ads_buff_%_all_stat"
    /// 120 is a fifth more), the one the versus screen tells.
    /// </summary>
    public void LoadPowerUpPVP()
    {
        if (!DataSceneManager.Instance.isPowerUpVideo || BattleDesigns.Data.managerPvpData is not { } pvp)
        {
            return;
        }
        var share = (pvp.adsBuffStat / 100f) - 1f;
        physicalDamage?.AddBonus(new Bonus(0f, share));
        health?.AddBonus(new Bonus(0f, share));
        physicalDefense?.AddBonus(new Bonus(0f, share));
    }

    /// <summary>The share the video power-up adds to damage, health and defence.</summary>
    public const float VideoPowerUpShare = 0.2f;

    /// <summary>The fixed video power-up: a fifth more damage, health and defence.</summary>
    public void LoadPowerUpVideo()
    {
        if (!DataSceneManager.Instance.isPowerUpVideo)
        {
            return;
        }
        physicalDamage?.AddBonus(new Bonus(0f, VideoPowerUpShare));
        health?.AddBonus(new Bonus(0f, VideoPowerUpShare));
        physicalDefense?.AddBonus(new Bonus(0f, VideoPowerUpShare));
    }

    /// <summary>
    /// The rebirth god passive of skill damage: from its first level on, skills deal its value times their damage
    /// (1.1 is 110 %). Nothing below rebirth level 1.
    /// </summary>
    public void LoadRebirthPassive(int rebirthLevel)
    {
        if (rebirthLevel < 1 || skillDamage is null || BattleDesigns.Data.rebirthData is not { } rebirth)
        {
            return;
        }
        var level = rebirth.GetGodPassiveLevel(rebirthLevel, (int)GodPassiveId.SkillDamage);
        if (level > 0)
        {
            skillDamage.AddBonus(new Bonus(0f, rebirth.GetGodPassive(GodPassiveId.SkillDamage).GetValue(level)));
        }
    }

    /// <summary>Premium players earn the battle's gold and experience ratios.</summary>
    public void LoadBonusVip()
    {
        if (GameManager.Current.maxLevelPremiumUser == -1 || ManagerModeBase.Instance is not { } mode)
        {
            return;
        }
        addGoldDrop?.AddBonus(new Bonus(0f, mode.ratioGold - 1f));
        addExpRecieve?.AddBonus(new Bonus(0f, mode.ratioExp - 1f));
    }

    /// <summary>A rented boost running as the campaign battle loaded raises the gold dropped and the experience received.</summary>
    public void LoadBonusBoost()
    {
        if (ManagerModeBase.Instance is not { isEarnBoost: true })
        {
            return;
        }
        var bonus = Ui.AutoShop.RentBoost.Multiplier() - 1f;
        addGoldDrop?.AddBonus(new Bonus(0f, bonus));
        addExpRecieve?.AddBonus(new Bonus(0f, bonus));
    }

    /// <summary>The support pet whose wearer's feather flutters on every hit.</summary>
    public const int FeatherPetId = 13;

    /// <summary>The hero whose every hit may ruffle the griffin feather.</summary>
    public const int FeatherHeroId = 3;

    /// <summary>
    /// The extra gold of the hero's support pet. The pet table holds the extra share itself (0.1 is "10 %"
    /// more, as the pet's description shows it), so it adds to the gold factor; a missing pet adds nothing.
    /// </summary>
    public static float PetGoldShare(int petSupportId) =>
        petSupportId >= 1 && BattleDesigns.Data.GetPetSuportData(petSupportId) is { } pet ? Math.Max(0f, pet.bonusGoldEndGame) : 0f;

    /// <summary>A stack that grows by one with each of the hero's hits on an enemy.</summary>
    internal void AddHitStack(StackBonus stack) => _hitStacks.Add(stack);

    /// <summary>Runs when the hit road reports that the hero hit an enemy.</summary>
    public void OnPlayerAttackNormalEnemy(BaseCharacterController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        comboHit?.AddCombo();
        foreach (var stack in _hitStacks)
        {
            stack.IncreaseStack();
        }
        if (pController.id == FeatherHeroId)
        {
            griffinFeather?.Run();
        }
        ManagerModeBase.Instance?.DropGoldAccessory(pController, enemy.PosShowLostHp);
        if (oneTimeReduceDefensePlayerEnemy is { Enable: true })
        {
            oneTimeReduceDefensePlayerEnemy.AddTo(enemy.stat?.physicalDefense);
        }
        if (oneTimeReduceAttackPlayerEnemy is { Enable: true })
        {
            oneTimeReduceAttackPlayerEnemy.AddTo(enemy.stat?.physicalDamage);
        }
        MasksOn(enemy);
        if (excalibur is { Enable: true } && enemy is not EnemyController { isBoss: true })
        {
            excalibur.HealthToDamagePure(enemy);
        }
        HitEffects(this, pController, enemy);
    }

    /// <summary>Runs on the victim's controller when another hero hits it; the effects are the attacker's.</summary>
    public void OnPlayerBeAttacked(PlayerController attacker)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        if (attacker.stat is not StatPlayerController a)
        {
            return;
        }
        a.comboHit?.AddCombo();
        if (attacker.id == FeatherHeroId)
        {
            a.griffinFeather?.Run();
        }
        if (a.excalibur is { Enable: true })
        {
            a.excalibur.HealthToDamagePure(pController);
        }
        a.MasksOn(pController);
        HitEffects(a, attacker, pController);
    }

    private void MasksOn(BaseCharacterController victim)
    {
        if (maskOfEnvy is { Enable: true })
        {
            maskOfEnvy.OnAttackEnemy(victim);
        }
        if (maskOfLust is { Enable: true })
        {
            maskOfLust.OnAttackEnemy(victim);
        }
    }

    // The hooks both roads share, in the attacker's order: spear, stacks, bleed, stun, gloves, trishul, crossbow.
    private static void HitEffects(StatPlayerController a, PlayerController attacker, BaseCharacterController victim)
    {
        if (a.gungnir is { Enable: true })
        {
            victim.stat?.gungnir?.Run(attacker);
        }
        if (a.maskOfGreed is { Enable: true })
        {
            a.maskOfGreed.IncreaseStack();
        }
        if (a.pandoraBox is { Enable: true })
        {
            a.pandoraBox.IncreaseStack();
        }
        if (a.katana is { Enable: true })
        {
            a.katana.BleedTo(victim);
        }
        if (a.rateAttackStun is { Enable: true })
        {
            a.rateAttackStun.CheckSturnEnemy(victim);
        }
        if (a.chaosgloves is { Enable: true })
        {
            a.chaosgloves.AddTo(victim.stat?.physicalDefense);
            a.chaosgloves.IncreaseStack();
        }
        if (a.trishul is { Enable: true } && victim.takeDamage?.value is { isCrit: true })
        {
            a.trishul.Run(attacker);
        }
        if (a.crossbow is { Enable: true })
        {
            a.crossbow.Run();
            a.griffinFeather?.Run();
        }
        if (attacker.listAccessories.Count > 0 && attacker.listAccessories[0] == FeatherPetId)
        {
            a.griffinFeather?.Run();
        }
    }

    private static float Stat(IReadOnlyDictionary<int, int> stats, StatType type) =>
        stats.TryGetValue((int)type, out var value) ? value : 0f;

    private static float AmuletCritical(int level)
    {
        var rows = BattleDesigns.Data.equipmentCollection?.ListEquipmentDataLevel;
        // A level past the table takes its last row.
        return rows is { Count: > 0 } ? rows[Math.Clamp(level, 0, rows.Count - 1)].critical : 0f;
    }
}
