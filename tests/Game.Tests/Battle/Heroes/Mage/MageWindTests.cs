/*
 * Checks the mage's wind skill: it slows foes inside it, hastens the mage, and comes from a pool
 * that hands the same object out again. Speeds are compared through the stat's final value, read
 * before the wind starts, so a bonus or slow left behind shows up as a difference.
 */
using System.Numerics;
using Engine.Resources;
using Game.Battle.Heroes.Mage;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MageWindTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]   // a special boss is neither slowed nor listed
    public void TheWindSlowsTheFoesInItButNoSpecialBoss(bool specialBoss, bool slowed)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var foe = arena.Mode.SpawnDummy(300, -3f);
        foe.isBoss = specialBoss;
        foe.isSpecial = specialBoss;
        var speed = foe.stat!.moveSpeed!;
        var before = speed.FinalValue;
        var wind = SmartPool.Instance.Spawn(Resources.LoadPrefab(MageTemplates.WindPath)!, mage.Transform.Position, Vector3.Zero).GetComponent<SkillWind>()!;
        wind.Init(mage);

        arena.Arena.RunSeconds(0.1f);

        Assert.Equal(slowed, wind.enemies.Contains(foe));
        Assert.Equal(slowed, speed.FinalValue < before);
        // Switching the wind off must lift the slow from the foes still inside it, since nothing
        // else in this case would.
        wind.GameObject.SetActive(false);
        Assert.Equal(before, speed.FinalValue, precision: 4);
    }

    [Fact]
    public void TheMagesHasteEndsOnItsOwnTimeEvenWithTheWindGone()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var speed = mage.stat!.moveSpeed!;
        var before = speed.FinalValue;
        var wind = SmartPool.Instance.Spawn(Resources.LoadPrefab(MageTemplates.WindPath)!, mage.Transform.Position, Vector3.Zero).GetComponent<SkillWind>()!;
        wind.Init(mage);
        // Init itself grants the haste, before a single frame has run.
        Assert.True(speed.FinalValue > before);
        // The wind goes back to the pool while the haste is running, so the haste's end cannot
        // depend on the wind being active.
        SmartPool.Instance.Despawn(wind.GameObject);

        arena.Arena.RunSeconds(MageSettings.Current.WindSpirit.timeBonusSpeed + 0.1f);

        Assert.Equal(before, speed.FinalValue, precision: 4);
    }

    /// <summary>
    /// With a duration of 4 s, the first wind's timer would fire 4 s after its start. The second
    /// wind starts at 1 s and is checked at 4.5 s, half a second past that timer and half a second
    /// before its own end.
    /// </summary>
    [Fact]
    public void AReusedWindIsNotStoppedByTheLastOnesTimer()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var template = Resources.LoadPrefab(MageTemplates.WindPath)!;
        var wind = SmartPool.Instance.Spawn(template, mage.Transform.Position, Vector3.Zero).GetComponent<SkillWind>()!;
        wind.Init(mage);
        arena.Arena.RunSeconds(1f);
        SmartPool.Instance.Despawn(wind.GameObject);
        var again = SmartPool.Instance.Spawn(template, mage.Transform.Position, Vector3.Zero).GetComponent<SkillWind>()!;
        // If the pool gave another object, the old timer could not touch it and the case would
        // prove nothing.
        Assert.Same(wind, again);
        again.Init(mage);

        // Past the first wind's end, the second still blows.
        arena.Arena.RunSeconds(MageSettings.Current.WindSpirit.duration - 0.5f);

        Assert.True(again.particleWind!.ActiveSelf);
    }
}
