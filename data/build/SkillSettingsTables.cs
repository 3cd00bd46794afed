/*
 * Reads one table per skill settings asset, checks its cells and adds the typed result to the
 * asset set under the player folder. Build drives it all: Row finds the single row for an asset
 * name, a builder method or an inline initializer maps columns to fields, and Seconds, Period,
 * Positive and Count refuse values out of range. The checks run while the object is being made, so
 * a bad cell throws before that asset is added. No state is kept between assets.
 */
using System.Globalization;
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Heroes.Warmaniac;
using Game.Data;

namespace DataBuild;

/// <summary>
/// The tuning of the mage's, warmaniac's and hammer's skill objects: one single-row table per settings asset under
/// "Player/". A cell missing or not a number, a negative time or a shot gap whose minimum passes its maximum stops the build.
/// </summary>
public static class SkillSettingsTables
{
    public const string Folder = "skills/settings/";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        Add(assets, MageSettings.FireSpiritAsset, FireSpirit(Row(tables, MageSettings.FireSpiritAsset)));
        Add(assets, MageSettings.WindSpiritAsset, WindSpirit(Row(tables, MageSettings.WindSpiritAsset)));
        Add(assets, MageSettings.BlackHoleAsset, BlackHole(Row(tables, MageSettings.BlackHoleAsset)));
        Add(assets, MageSettings.EarthSpiritAsset, new StatsSkillEarthSpirit { timeStun = Seconds(Row(tables, MageSettings.EarthSpiritAsset), "timeStun") });
        // The row is held in a local because two fields come from it; assets with one field read
        // it inline.
        var wave = Row(tables, WarmaniacSettings.KnockingWaveAsset);
        Add(assets, WarmaniacSettings.KnockingWaveAsset, new StatKnockingWave { number = Count(wave, "number"), timeDelay = Seconds(wave, "timeDelay") });
        var spear = Row(tables, WarmaniacSettings.AngerSpearAsset);
        Add(assets, WarmaniacSettings.AngerSpearAsset, new StatAngerSpear { speedDash = Positive(spear, "speedDash"), distanceDash = Positive(spear, "distanceDash") });
        Add(assets, StatsRhino.Asset, Rhino(Row(tables, StatsRhino.Asset)));
    }

    private static void Add<T>(AssetSet assets, string name, T asset) => assets.Add(ResourcesFolderPath.FORDER_PLAYER, name, asset);

    // "SkillNv5/Nv5-BlackHole" is read from "skills/settings/Nv5-BlackHole.csv".
    private static DesignRow Row(TableSource tables, string asset)
    {
        // The file name is what follows the last slash; a name without one gives -1 + 1 = 0 and is
        // used whole. Two assets whose names end alike would therefore read the same table.
        var rows = DesignTable.Read(tables.Table(Folder + asset[(asset.LastIndexOf('/') + 1)..])).RequireRows();
        if (rows.Count != 1)
        {
            // Row 1 is the first surplus row, so the error points there. The index relies on
            // RequireRows having refused an empty table: a count other than 1 is then at least 2.
            throw rows[1].Fail("", $"a settings table holds one row, not {rows.Count}");
        }
        return rows[0];
    }

    private static StatsSkillFireSpirit FireSpirit(DesignRow row)
    {
        var stats = new StatsSkillFireSpirit
        {
            reduceDamage = Positive(row, "reduceDamage"),
            duration = Seconds(row, "duration"),
            distance = Positive(row, "distance"),
            timeStep = Seconds(row, "timeStep"),
            deltaTimeMin = Seconds(row, "deltaTimeMin"),
            deltaTimeMax = Seconds(row, "deltaTimeMax"),
        };
        // The two gaps are checked together once each has passed its own check. Equal gaps are
        // allowed: 0.5 and 0.5 pass, 0.6 and 0.5 fail.
        if (stats.deltaTimeMin > stats.deltaTimeMax)
        {
            throw row.Fail("deltaTimeMin", $"the shortest gap ({stats.deltaTimeMin.ToString(CultureInfo.InvariantCulture)}) passes the longest");
        }
        return stats;
    }

    /// <summary>
    /// bonusMoveSpeed has no range check, so it may be negative; the damage period is the only
    /// value here that must be above 0.
    /// </summary>
    private static StatsSkillWindSpirit WindSpirit(DesignRow row) => new()
    {
        reduceDamage = Positive(row, "reduceDamage"),
        duration = Seconds(row, "duration"),
        bonusMoveSpeed = row.Float("bonusMoveSpeed"),
        timeBonusSpeed = Seconds(row, "timeBonusSpeed"),
        slow = Positive(row, "slow"),
        timeCoolDownGiveDamage = Period(row, "timeCoolDownGiveDamage"),
    };

    private static StatsSkillBlackHole BlackHole(DesignRow row) => new()
    {
        reduceDamage = Positive(row, "reduceDamage"),
        speedPull = Positive(row, "speedPull"),
        duration = Seconds(row, "duration"),
        timeCoolDownGiveDamage = Period(row, "timeCoolDownGiveDamage"),
    };

    private static StatsRhino Rhino(DesignRow row)
    {
        // The scale cell holds one or more sizes parted by '~': "1~1.5" gives the list 1, 1.5. A
        // doubled or trailing '~' leaves an empty piece, which does not parse and stops the build.
        var scales = new List<float>();
        foreach (var cell in row.Text("scale").Split('~'))
        {
            if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) || scale <= 0f)
            {
                throw row.Fail("scale", $"'{cell}' is not a size above 0");
            }
            scales.Add(scale);
        }
        return new StatsRhino
        {
            number = Count(row, "number"),
            timeNextSpawn = Seconds(row, "timeNextSpawn"),
            distanceSpawn = Positive(row, "distanceSpawn"),
            scale = scales,
            Speed = Positive(row, "speed"),
            distanceInvisible = Positive(row, "distanceInvisible"),
        };
    }

    private static float Seconds(DesignRow row, string column)
    {
        // Zero is accepted as a time; use Period for a value that must not be 0.
        var value = row.Float(column);
        return value < 0f ? throw row.Fail(column, $"a time cannot be negative ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    // A damage period of 0 would hit every frame without end.
    private static float Period(DesignRow row, string column)
    {
        var value = row.Float(column);
        return value <= 0f ? throw row.Fail(column, $"a damage period must be above 0 ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static float Positive(DesignRow row, string column)
    {
        // Despite the method's name, 0 passes; only values below 0 are refused.
        var value = row.Float(column);
        return value < 0f ? throw row.Fail(column, $"the value cannot be negative ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }

    private static int Count(DesignRow row, string column)
    {
        // Zero is a valid count here, so a table may ask for none.
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, $"a count cannot be negative ({value.ToString(CultureInfo.InvariantCulture)})") : value;
    }
}
