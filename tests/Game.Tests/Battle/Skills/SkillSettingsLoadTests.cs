/*
 * Compares a sample of the mage, warmaniac and rhino settings, each read through its Current, with
 * fixed numbers. The arena is started before the first read and stays alive until the last one.
 * The numbers repeat the shipped data, so a deliberate change of balance there has to be made here
 * too.
 */
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Heroes.Warmaniac;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Skills;

[Collection(SceneCollection.Name)]
public sealed class SkillSettingsLoadTests
{
    [Fact]
    public void TheShippedSettingsReachTheSkillObjects()
    {
        using var arena = new HeroArena();
        var mage = MageSettings.Current;
        Assert.Equal((0.1f, 0.25f), (mage.FireSpirit.deltaTime.X, mage.FireSpirit.deltaTime.Y));
        Assert.Equal(3f, mage.BlackHole.speedPull);
        Assert.Equal(1.2f, mage.EarthSpirit.timeStun);
        Assert.Equal(0.5f, mage.WindSpirit.timeCoolDownGiveDamage);
        Assert.Equal(6f, WarmaniacSettings.Current.AngerSpear.distanceDash);
        Assert.Equal(3, WarmaniacSettings.Current.KnockingWave.number);
        Assert.Equal(9f, WarmaniacSettings.Current.KnockingWave.speed);
        Assert.Equal([0.85f, 1f, 1.15f], StatsRhino.Current.scale);
        Assert.Equal([10f, 11f, 12.5f], StatsRhino.Current.speed);
    }
}
