/*
 * Loads each listed skill stat asset from the player folder through ObjectDataManager, as the
 * record type paired with it. Only a non-null result is asked for, so this catches a missing asset
 * or a name that no longer matches, while the values inside are left to other tests.
 */
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Heroes.Warmaniac;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Skills;

[Collection(SceneCollection.Name)]
public sealed class SkillStatLoadTests
{
    /// <summary>
    /// A record is covered only if it has a row here, so a new skill stat needs its own. Names come
    /// from the constants on the record and settings classes, which keeps a renamed asset in step.
    /// </summary>
    public static TheoryData<string, Type> Records => new()
    {   // asset under "Player/", its record
        { StatsSkillArrowRain.Asset, typeof(StatsSkillArrowRain) },
        { StatsSkillChargeShot.Asset, typeof(StatsSkillChargeShot) },
        { StatsAttackD.Asset, typeof(StatsAttackD) },
        { StatsSkillBigBang.Asset, typeof(StatsSkillBigBang) },
        { StatsSkillComboShoot.Asset, typeof(StatsSkillComboShoot) },
        { StatsSkillFlameThrower.Asset, typeof(StatsSkillFlameThrower) },
        { StatsSkillMegaBomb.Asset, typeof(StatsSkillMegaBomb) },
        { StatsRhino.Asset, typeof(StatsRhino) },
        { WarmaniacSettings.AngerSpearAsset, typeof(StatsAngerSpear) },
        { WarmaniacSettings.KnockingWaveAsset, typeof(StatsKnockingWave) },
        { MageSettings.FireSpiritAsset, typeof(StatsSkillFireSpirit) },
        { MageSettings.EarthSpiritAsset, typeof(StatsSkillEarthSpirit) },
        { MageSettings.BlackHoleAsset, typeof(StatsSkillBlackHole) },
        { MageSettings.WindSpiritAsset, typeof(StatsSkillWindSpirit) },
    };

    [Theory, MemberData(nameof(Records))]
    public void EverySkillStatRecordShipsAndLoads(string asset, Type record)
    {
        using var arena = new ArenaGame();
        Assert.NotNull(ObjectDataManager.Instance!.Load(ResourcesFolderPath.FORDER_PLAYER, asset, record));
    }
}
