using System.Globalization;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The fixed numbers of the archer's and gunner's skills: one single-row table per record under "Player/", read
/// from content/tables/skillstats/. A cell missing or not a number, or a value no skill can play with, stops the build.
/// </summary>
public static class SkillStatTables
{
    public const string Folder = "skillstats/";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        Add(assets, StatsSkillArrowRain.Asset, ArrowRain(Row(tables, StatsSkillArrowRain.Asset)));
        Add(assets, StatsSkillChargeShot.Asset, new StatsSkillChargeShot { DistancePushBack = AtLeastZero(Row(tables, StatsSkillChargeShot.Asset), "distancePushBack") });
        var attackD = Row(tables, StatsAttackD.Asset);
        Add(assets, StatsAttackD.Asset, new StatsAttackD { NumberBullet = AtLeastOne(attackD, "numberBullet"), ReduceDamage = Fraction(attackD, "reduceDamage") });
        Add(assets, StatsSkillBigBang.Asset, BigBang(Row(tables, StatsSkillBigBang.Asset)));
        var combo = Row(tables, StatsSkillComboShoot.Asset);
        Add(assets, StatsSkillComboShoot.Asset, new StatsSkillComboShoot
        {
            Duration = AtLeastZero(combo, "time"),
            Speed = AtLeastZero(combo, "speed"),
            NumberBullet = AtLeastOne(combo, "numberBullet"),
        });
        var flame = Row(tables, StatsSkillFlameThrower.Asset);
        Add(assets, StatsSkillFlameThrower.Asset, new StatsSkillFlameThrower { Duration = AtLeastZero(flame, "time"), Speed = AtLeastZero(flame, "speed") });
        var bomb = Row(tables, StatsSkillMegaBomb.Asset);
        Add(assets, StatsSkillMegaBomb.Asset, new StatsSkillMegaBomb
        {
            TimeDelayToFindEnemy = AtLeastZero(bomb, "timeDelayToFindEnemy"),
            TimeDelayToExplode = AtLeastZero(bomb, "timeDelayToExplode"),
            TimeMoveToCircle = AtLeastZero(bomb, "timeMoveToCircle"),
            TimeMoveToTarget = AtLeastZero(bomb, "timeMoveToTarget"),
            CircleSpeed = AtLeastZero(bomb, "circleSpeed"),
        });
    }

    private static void Add<T>(AssetSet assets, string name, T asset) => assets.Add(ResourcesFolderPath.FORDER_PLAYER, name, asset);

    // "SkillNv2/Nv2-ArrowRain" is read from "skillstats/Nv2-ArrowRain.csv".
    private static DesignRow Row(TableSource tables, string asset)
    {
        var rows = DesignTable.Read(tables.Table(Folder + asset[(asset.LastIndexOf('/') + 1)..])).RequireRows();
        if (rows.Count != 1)
        {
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

    private static float AtLeastZero(DesignRow row, string column)
    {
        var value = row.Float(column);
        return value < 0f ? throw row.Fail(column, $"the value cannot be negative ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static float Fraction(DesignRow row, string column)
    {
        var value = row.Float(column);
        return value is < 0f or > 1f ? throw row.Fail(column, $"a share lies from 0 to 1 ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static int AtLeastOne(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 1 ? throw row.Fail(column, $"a count must be 1 or more ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }
}
