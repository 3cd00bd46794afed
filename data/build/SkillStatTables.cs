/*
 * Reads one single-row table per skill record, checks each cell and adds the typed record to the
 * asset set under the player folder. Build handles the assets one after another: Row turns an
 * asset name into its table row, then an inline initializer or a builder method maps columns to
 * fields. The limits live in a few small readers, AtLeastZero, AtLeastOne, Fraction, Period and
 * AboveZeroList, so choosing a reader is choosing the rule for that column. A refused cell throws
 * before its record is added, and nothing is shared between records.
 */
using System.Globalization;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Heroes.Warmaniac;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The fixed numbers of the heroes' skills: one single-row table per record under "Player/", read from
/// content/tables/skillstats/. A cell missing or not a number, or a value no skill can play with, stops the build.
/// </summary>
public static class SkillStatTables
{
    /// <summary>
    /// Joined directly to the file name in Row, so the closing slash is needed.
    /// </summary>
    public const string Folder = "skillstats/";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        Add(assets, StatsSkillArrowRain.Asset, ArrowRain(Row(tables, StatsSkillArrowRain.Asset)));
        Add(assets, StatsSkillChargeShot.Asset, new StatsSkillChargeShot { DistancePushBack = AtLeastZero(Row(tables, StatsSkillChargeShot.Asset), "distancePushBack") });
        // One row feeds both fields: the bullet count must be 1 or more, and reduceDamage must lie
        // from 0 to 1.
        var attackD = Row(tables, StatsAttackD.Asset);
        Add(assets, StatsAttackD.Asset, new StatsAttackD { NumberBullet = AtLeastOne(attackD, "numberBullet"), ReduceDamage = Fraction(attackD, "reduceDamage") });
        Add(assets, StatsSkillBigBang.Asset, BigBang(Row(tables, StatsSkillBigBang.Asset)));
        var combo = Row(tables, StatsSkillComboShoot.Asset);
        // Column and field names differ in places: the "time" column fills Duration here and in
        // the flame thrower's record. Renaming a column means changing the string passed to the
        // reader as well.
        Add(assets, StatsSkillComboShoot.Asset, new StatsSkillComboShoot
        {
            Duration = AtLeastZero(combo, "time"),
            Speed = AtLeastZero(combo, "speed"),
            NumberBullet = AtLeastOne(combo, "numberBullet"),
        });
        var flame = Row(tables, StatsSkillFlameThrower.Asset);
        Add(assets, StatsSkillFlameThrower.Asset, new StatsSkillFlameThrower { Duration = AtLeastZero(flame, "time"), Speed = AtLeastZero(flame, "speed") });
        var bomb = Row(tables, StatsSkillMegaBomb.Asset);
        // All five values may be 0 but not negative, and each is checked alone; no order between
        // the delays and the moves is enforced.
        Add(assets, StatsSkillMegaBomb.Asset, new StatsSkillMegaBomb
        {
            TimeDelayToFindEnemy = AtLeastZero(bomb, "timeDelayToFindEnemy"),
            TimeDelayToExplode = AtLeastZero(bomb, "timeDelayToExplode"),
            TimeMoveToCircle = AtLeastZero(bomb, "timeMoveToCircle"),
            TimeMoveToTarget = AtLeastZero(bomb, "timeMoveToTarget"),
            CircleSpeed = AtLeastZero(bomb, "circleSpeed"),
        });
        Add(assets, StatsRhino.Asset, Rhino(Row(tables, StatsRhino.Asset)));
        // The column names of this table and the wave's use underscores, "speed_dash" and
        // "time_delay", and must be spelled that way in the file.
        var spear = Row(tables, WarmaniacSettings.AngerSpearAsset);
        Add(assets, WarmaniacSettings.AngerSpearAsset, new StatsAngerSpear { speedDash = AtLeastZero(spear, "speed_dash"), distanceDash = AtLeastZero(spear, "distance_dash") });
        var wave = Row(tables, WarmaniacSettings.KnockingWaveAsset);
        Add(assets, WarmaniacSettings.KnockingWaveAsset, new StatsKnockingWave
        {
            number = AtLeastOne(wave, "number"),
            speed = AtLeastZero(wave, "speed"),
            timeDelay = AtLeastZero(wave, "time_delay"),
        });
        Add(assets, MageSettings.BlackHoleAsset, BlackHole(Row(tables, MageSettings.BlackHoleAsset)));
        Add(assets, MageSettings.EarthSpiritAsset, new StatsSkillEarthSpirit { timeStun = AtLeastZero(Row(tables, MageSettings.EarthSpiritAsset), "timeStun") });
        Add(assets, MageSettings.FireSpiritAsset, FireSpirit(Row(tables, MageSettings.FireSpiritAsset)));
        Add(assets, MageSettings.WindSpiritAsset, WindSpirit(Row(tables, MageSettings.WindSpiritAsset)));
    }

    /// <summary>
    /// Puts every record of this class in the player folder, so callers give only the asset name.
    /// </summary>
    private static void Add<T>(AssetSet assets, string name, T asset) => assets.Add(ResourcesFolderPath.FORDER_PLAYER, name, asset);

    // "SkillNv2/Nv2-ArrowRain" is read from "skillstats/Nv2-ArrowRain.csv".
    private static DesignRow Row(TableSource tables, string asset)
    {
        // Only the part after the last slash names the file, so the folder part of an asset name
        // does not matter here. With no slash, LastIndexOf gives -1 and the slice starts at 0,
        // keeping the whole name.
        var rows = DesignTable.Read(tables.Table(Folder + asset[(asset.LastIndexOf('/') + 1)..])).RequireRows();
        if (rows.Count != 1)
        {
            // Reports the first surplus row. Reading rows[1] depends on RequireRows not returning
            // an empty list, which leaves 2 or more rows as the only way to get here.
            throw rows[1].Fail("", $"a skill stat table holds one row, not {rows.Count}");
        }
        return rows[0];
    }

    private static StatsSkillArrowRain ArrowRain(DesignRow row) => new()
    {
        // The archer's runner splits the rain's damage over its arrows, so a rain needs one at least.
        NumberBullet = AtLeastOne(row, "numberBullet"),
        SkillArea = AtLeastOne(row, "skillArea"),
        PosBulletRain = row.Float("posBulletRain"),
        DistanceHero = row.Float("distanceHero"),
        StepDistance = AtLeastZero(row, "stepDistance"),
        TimeFirstShoot = AtLeastZero(row, "timeFirstShoot"),
        TimeStepShoot = AtLeastZero(row, "timeStepShoot"),
    };

    /// <summary>
    /// Uses the arrow rain's columns and limits, plus a slow: the "slow" column fills RatioSpeed
    /// and must be a share from 0 to 1, while "slowDuration" fills DurationSlow. posBulletRain and
    /// distanceHero are read without a range check, so negative values pass.
    /// </summary>
    private static StatsSkillBigBang BigBang(DesignRow row) => new()
    {
        NumberBullet = AtLeastOne(row, "numberBullet"),
        SkillArea = AtLeastOne(row, "skillArea"),
        PosBulletRain = row.Float("posBulletRain"),
        DistanceHero = row.Float("distanceHero"),
        StepDistance = AtLeastZero(row, "stepDistance"),
        TimeFirstShoot = AtLeastZero(row, "timeFirstShoot"),
        TimeStepShoot = AtLeastZero(row, "timeStepShoot"),
        RatioSpeed = Fraction(row, "slow"),
        DurationSlow = AtLeastZero(row, "slowDuration"),
    };

    /// <summary>
    /// Speed and scale are lists taken from one cell each, and every value in them must be above 0;
    /// the spawn delay and both distances may be 0.
    /// </summary>
    private static StatsRhino Rhino(DesignRow row) => new()
    {
        number = AtLeastOne(row, "number"),
        speed = AboveZeroList(row, "speed_can_random"),
        timeNextSpawn = AtLeastZero(row, "time_next_spawn"),
        distanceSpawn = AtLeastZero(row, "distance_spawn"),
        distanceInvisible = AtLeastZero(row, "distance_invisible"),
        scale = AboveZeroList(row, "scale_can_random"),
    };

    /// <summary>
    /// The "timeStep" column becomes the damage cooldown and goes through Period, so 0 is refused
    /// there although the other three values may be 0.
    /// </summary>
    private static StatsSkillBlackHole BlackHole(DesignRow row) => new()
    {
        speedPull = AtLeastZero(row, "speedPull"),
        duration = AtLeastZero(row, "duration"),
        timeCoolDownGiveDamage = Period(row, "timeStep"),
        reduceDamage = AtLeastZero(row, "reduceDamage"),
    };

    /// <summary>
    /// Here timeStep must be above 0, while the two gap limits may be 0.
    /// </summary>
    private static StatsSkillFireSpirit FireSpirit(DesignRow row)
    {
        var stats = new StatsSkillFireSpirit
        {
            duration = AtLeastZero(row, "duration"),
            distance = AtLeastZero(row, "distance"),
            timeStep = Period(row, "timeStep"),
            reduceDamage = AtLeastZero(row, "reduceDamage"),
            deltaTimeMin = AtLeastZero(row, "deltaTimeMin"),
            deltaTimeMax = AtLeastZero(row, "deltaTimeMax"),
        };
        // A check across two cells has to wait until both are read. It refuses only a minimum
        // above the maximum: 0.3 with 0.2 fails, 0.2 with 0.2 passes. The error is placed on
        // deltaTimeMin.
        if (stats.deltaTimeMin > stats.deltaTimeMax)
        {
            throw row.Fail("deltaTimeMin", $"the shortest gap ({stats.deltaTimeMin.ToString(CultureInfo.InvariantCulture)}) passes the longest");
        }
        return stats;
    }

    /// <summary>
    /// Three columns are named differently from their fields: "bonusSpeed", "timeBonus" and
    /// "timeStep" fill bonusMoveSpeed, timeBonusSpeed and timeCoolDownGiveDamage. The speed bonus
    /// has no range check and may be negative.
    /// </summary>
    private static StatsSkillWindSpirit WindSpirit(DesignRow row) => new()
    {
        duration = AtLeastZero(row, "duration"),
        bonusMoveSpeed = row.Float("bonusSpeed"),
        timeBonusSpeed = AtLeastZero(row, "timeBonus"),
        slow = AtLeastZero(row, "slow"),
        timeCoolDownGiveDamage = Period(row, "timeStep"),
        reduceDamage = AtLeastZero(row, "reduceDamage"),
    };

    // A rhino of size or speed 0 would stand where it spawned for ever.
    private static List<float> AboveZeroList(DesignRow row, string column)
    {
        // StatsRhino's own reader splits the cell, so the list format is defined there and not
        // here; on failure it hands back the piece it could not read for the message.
        if (!StatsRhino.ReadValueRandom(row.Text(column), out var values, out var badPiece))
        {
            throw row.Fail(column, $"'{badPiece}' is not a number");
        }
        // Range is checked after parsing, and one bad value refuses the whole cell: 1.5 and 0
        // together fail on the 0.
        foreach (var value in values)
        {
            if (value <= 0f)
            {
                throw row.Fail(column, $"every value must be above 0 ({value.ToString(CultureInfo.InvariantCulture)})");
            }
        }
        return values;
    }

    // A damage or firing period of 0 would act every frame without end.
    private static float Period(DesignRow row, string column)
    {
        var value = row.Float(column);
        return value <= 0f ? throw row.Fail(column, $"a period must be above 0 ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static float AtLeastZero(DesignRow row, string column)
    {
        // Zero passes; only values below it stop the build.
        var value = row.Float(column);
        return value < 0f ? throw row.Fail(column, $"the value cannot be negative ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static float Fraction(DesignRow row, string column)
    {
        var value = row.Float(column);
        // Both ends are included: 0 and 1 pass, 1.01 fails. A share written as a percentage, such
        // as 30, is refused.
        return value is < 0f or > 1f ? throw row.Fail(column, $"a share lies from 0 to 1 ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static int AtLeastOne(DesignRow row, string column)
    {
        // Read as a whole number, unlike the other readers; 0 fails, so a record cannot ask for no
        // bullets or no rhinos.
        var value = row.Int(column);
        return value < 1 ? throw row.Fail(column, $"a count must be 1 or more ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }
}
