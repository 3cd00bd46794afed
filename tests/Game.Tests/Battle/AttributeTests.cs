/*
 * Checks the stat attributes by exact numbers: how flat and percent bonuses combine, where results
 * are clamped, and how a final value changes incoming damage or healing. The table of cases holds
 * functions, so an attribute is built only when its case runs inside a started headless game. The
 * private builders at the end make one attribute each for those cases. The remaining tests cover
 * state that changes over time: the play mode, health notifications, and delayed removals that
 * depend on frames and scene loads.
 */
using Engine.Scenes;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// The tests write static state such as ModeManager.currentModePlay and the SceneLoader's
/// registrations. Sharing one xUnit collection keeps them from running in parallel with the other
/// scene tests.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AttributeTests
{
    // Each case builds its attribute and answers what it read and what it should be.
    public static TheoryData<string, Func<(float Actual, float Expected)>> Cases => new()
    {
        { "flat bonuses add before the percents multiply once", () => (Dependant(100f, (10f, 0.2f), (0f, 0.3f)).FinalValue, 165f) },
        { "an independant final is the plain sum", () => (Independant((0.05f, 0f), (0.1f, 0.02f)).FinalValue, 0.17f) },
        { "an independant base answers the flat sum", () => (Independant((0.05f, 0f), (0.1f, 0.02f)).BaseValue, 0.15f) },
        { "an independant multiplier answers the percent sum", () => (Independant((0.05f, 0f), (0.1f, 0.02f)).Multiplier, 0.02f) },
        { "a bonus added twice counts twice", () => (Twice(removeOnce: false).FinalValue, 120f) },
        { "one removal of a bonus added twice leaves one", () => (Twice(removeOnce: true).FinalValue, 110f) },
        { "removing a bonus that is not there changes nothing", () => (RemoveStranger().FinalValue, 100f) },
        { "the attribute's own multiplier takes no part", () => (WithMultiplier().FinalValue, 100f) },
        { "the stack removal takes every stack entry and leaves plain bonuses", () => (StackRemoval().FinalValue, 105f) },
        { "hit points below 0 store 0", () => (HealthAt(1000f, -3f).Hp, 0f) },
        { "hit points above the maximum store the maximum", () => (HealthAt(1000f, 2000f).Hp, 1000f) },
        { "the percent is in hundredths, rounded up", () => (HealthAt(1000f, 333f).GetPercent(), 0.34f) },
        { "a full health reads 1", () => (HealthAt(1000f, 1000f).GetPercent(), 1f) },
        { "a maximum of 0 reads percent 0", () => (HealthAt(0f, 0f).GetPercent(), 0f) },
        { "a unit with a percent heals that share", () => (Unit((0f, 0.02f)).GetFinal(1000f), 20f) },
        { "a unit with a flat value heals that value", () => (Unit((15f, 0f)).GetFinal(1000f), 15f) },
        { "a unit never answers below 0", () => (Unit((-50f, 0f)).GetFinal(1000f), 0f) },
        { "defence 150 removes about 42.6 %", () => (new PhysicalDefense(150f, 0f).GetFinal(100f), 57.45f) },
        { "a negative defence never raises damage", () => (new PhysicalDefense(-20f, 0f).GetFinal(100f), 100f) },
        { "magic resistance 0.3 leaves 70 %", () => (new MagicResistance(0.3f).GetFinal(100f), 70f) },
        { "a magic resistance above 1 never answers below 0", () => (new MagicResistance(1.5f).GetFinal(100f), 0f) },
        { "a physical resistance takes the flat part, then the percent", () => (Resistance(5f, 0.2f).GetFinal(100f), 76f) },
        { "a physical resistance never answers below 0", () => (Resistance(5f, 0.2f).GetFinal(3f), 0f) },
        { "crit resistance lowers the critical factor", () => (CritResist(0.5f, 0.25f).GetFinal(2f), 1.125f) },
        { "the critical chance is the plain sum of its bonuses", () => (CritRateWith(0.1f, 0.05f).FinalValue, 0.15f) },
    };

    /// <summary>
    /// Worked numbers for the less obvious cases: two bonuses on a base of 100 give (100 + 10) * (1
    /// + 0.2 + 0.3) = 165, so percents are summed before multiplying; physical resistance gives
    /// (100 - 5) * 0.8 = 76; crit resistance gives (2 - 0.5) * (1 - 0.25) = 1.125.
    /// </summary>
    [Theory, MemberData(nameof(Cases))]
    public void AttributesGiveTheirFinalValues(string what, Func<(float Actual, float Expected)> run)
    {
        using var game = HeadlessGame.Start();
        // The attribute is created here and not when the table is built, so it lives entirely
        // within the running game.
        var (actual, expected) = run();
        // The tolerance absorbs float error but still tells a rounded percent from a raw one:
        // 0.333 misses the expected 0.34 by about 0.007.
        Assert.True(MathF.Abs(actual - expected) < 0.005f, $"{what}: {actual} instead of {expected}");
    }

    /// <summary>
    /// A base of 500 must answer 5000 in PVPMode and stay 500 in PVEMode. The mode is a static
    /// field, so it is set before each Health is built and read.
    /// </summary>
    [Fact]
    public void AFightingModeMultipliesTheMaximumHealthByTen()
    {
        using var game = HeadlessGame.Start();
        ModeManager.currentModePlay = TypeMode.PVPMode;
        Assert.Equal(5000f, new Health(null, 500f, 0f).GetFinal(0f));
        ModeManager.currentModePlay = TypeMode.PVEMode;
        Assert.Equal(500f, new Health(null, 500f, 0f).GetFinal(0f));
    }

    /// <summary>
    /// The listener receives Hp divided by the maximum, not the hit points: 200/200 = 1, then
    /// 150/200 = 0.75, then 0/200 = 0.
    /// </summary>
    [Fact]
    public void HealthIsToldTheFractionAfterEveryChange()
    {
        using var game = HeadlessGame.Start();
        var health = new Health(null, 200f, 0f);
        var told = new List<float>();
        // Subscribed before the first assignment, so that setting Hp to the maximum is recorded as
        // well.
        health.OnChange += told.Add;
        health.Hp = 200f;
        health.Minus(50f);
        // A negative amount passed to Add lowers the hit points and notifies just as Minus does.
        health.Add(-150f);
        Assert.Equal([1f, 0.75f, 0f], told);
    }

    /// <summary>
    /// The two 3 s rows stop at 2.9 s and 3.1 s, one frame either side of the limit, so summed
    /// float error at exactly 30 frames cannot decide the result. A delay of 0 must remove the
    /// bonus within the call, since no frame runs.
    /// </summary>
    public static TheoryData<float, int, bool> Removals => new()
    {
        // delay, frames at 0.1 s, still counted afterwards
        { 0f, 0, false },
        { 3f, 29, true },
        { 3f, 31, false },
    };

    /// <summary>
    /// With the 0.5 percent bonus counted the final value is 100 * 1.5 = 150; once it is removed
    /// the value is back to 100.
    /// </summary>
    [Theory, MemberData(nameof(Removals))]
    public void ADelayedRemovalWaitsItsGameSeconds(float delay, int frames, bool stillCounted)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        // The scene is loaded and given a frame before the removal is scheduled, because a later
        // scene load would cancel it.
        SceneLoader.Register("Fight", _ => { });
        SceneLoader.LoadScene("Fight");
        game.RunFrames(1);
        var damage = new DependantAttribute(100f, 0f);
        var bonus = new Bonus(0f, 0.5f);
        damage.AddBonus(bonus);
        damage.DelayRemoveBonus(delay, bonus);
        game.RunFrames(frames);
        Assert.Equal(stillCounted ? 150f : 100f, damage.FinalValue);
    }

    /// <summary>
    /// The removal is due after 1 s, but the load comes first. The 20 frames last 2 s, so a
    /// surviving removal would have brought the value down from 150 to 100.
    /// </summary>
    [Fact]
    public void ASceneLoadCancelsAPendingRemoval()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        SceneLoader.Register("Fight", _ => { });
        SceneLoader.Register("Menu", _ => { });
        SceneLoader.LoadScene("Fight");
        game.RunFrames(1);
        var damage = new DependantAttribute(100f, 0f);
        var bonus = new Bonus(0f, 0.5f);
        damage.AddBonus(bonus);
        damage.DelayRemoveBonus(1f, bonus);
        SceneLoader.LoadScene("Menu");
        game.RunFrames(20);
        Assert.Equal(150f, damage.FinalValue);
    }

    /// <summary>
    /// Enable starts false and is turned on by AddBonus. Taking the only bonus away again does not
    /// turn it off, so it says that a bonus was once added, not that one is present.
    /// </summary>
    [Fact]
    public void AddingABonusEnablesTheAttribute()
    {
        var attribute = new IndependantAttribute();
        Assert.False(attribute.Enable);
        var bonus = new Bonus(1f, 0f);
        attribute.AddBonus(bonus);
        attribute.RemoveBonus(bonus);
        Assert.True(attribute.Enable);
    }

    /// <summary>
    /// Gives each pair its own Bonus, so no two entries are the same object.
    /// </summary>
    private static DependantAttribute Dependant(float baseValue, params (float Flat, float Percent)[] bonuses)
    {
        var attribute = new DependantAttribute(baseValue, 0f);
        foreach (var (flat, percent) in bonuses)
        {
            attribute.AddBonus(new Bonus(flat, percent));
        }
        return attribute;
    }

    private static IndependantAttribute Independant(params (float Flat, float Percent)[] bonuses)
    {
        var attribute = new IndependantAttribute();
        foreach (var (flat, percent) in bonuses)
        {
            attribute.AddBonus(new Bonus(flat, percent));
        }
        return attribute;
    }

    /// <summary>
    /// Adds the same Bonus object twice, giving 100 + 10 + 10 = 120. RemoveBonus takes out one
    /// entry, not each match, which leaves 110.
    /// </summary>
    private static DependantAttribute Twice(bool removeOnce)
    {
        var attribute = new DependantAttribute(100f, 0f);
        var bonus = new Bonus(10f, 0f);
        attribute.AddBonus(bonus);
        attribute.AddBonus(bonus);
        if (removeOnce)
        {
            attribute.RemoveBonus(bonus);
        }
        return attribute;
    }

    /// <summary>
    /// The removed Bonus was never added, so the call must leave the base of 100 and must not
    /// throw.
    /// </summary>
    private static DependantAttribute RemoveStranger()
    {
        var attribute = new DependantAttribute(100f, 0f);
        attribute.RemoveBonus(new Bonus(10f, 0f));
        return attribute;
    }

    /// <summary>
    /// A multiplier of 3 that took part would give 300; the case expects 100, since percents come
    /// from the bonuses alone.
    /// </summary>
    private static DependantAttribute WithMultiplier()
    {
        var attribute = new DependantAttribute(100f, 0f) { Multiplier = 3f };
        return attribute;
    }

    /// <summary>
    /// Despite its name, RemoveAllBonus takes only entries added through AddBonusTrishu. The value
    /// goes from 100 + 3 * 10 + 5 = 135 to 105, because the plain bonus of 5 stays.
    /// </summary>
    private static DependantAttribute StackRemoval()
    {
        var attribute = new DependantAttribute(100f, 0f);
        var stack = new Bonus(10f, 0f);
        attribute.AddBonusTrishu(stack);
        attribute.AddBonusTrishu(stack);
        attribute.AddBonusTrishu(stack);
        attribute.AddBonus(new Bonus(5f, 0f));
        attribute.RemoveAllBonus();
        return attribute;
    }

    /// <summary>
    /// The initializer sets Hp after the constructor has stored the maximum, so the setter has a
    /// maximum to clamp against.
    /// </summary>
    private static Health HealthAt(float max, float hp) => new(null, max, 0f) { Hp = hp };

    /// <summary>
    /// For a maximum of 1000 a percent of 0.02 heals 20 and a flat 15 heals 15, while a flat -50 is
    /// clamped to 0.
    /// </summary>
    private static HealthUnit Unit((float Flat, float Percent) bonus)
    {
        var unit = new HealthUnit();
        unit.AddBonus(new Bonus(bonus.Flat, bonus.Percent));
        return unit;
    }

    private static PhysicalResistance Resistance(float flat, float percent)
    {
        var resistance = new PhysicalResistance();
        resistance.AddBonus(new Bonus(flat, percent));
        return resistance;
    }

    /// <summary>
    /// The flat part is subtracted from the critical factor before the percent scales what is left.
    /// </summary>
    private static CritResistance CritResist(float flat, float percent)
    {
        var resistance = new CritResistance();
        resistance.AddBonus(new Bonus(flat, percent));
        return resistance;
    }

    /// <summary>
    /// The base rate goes in through the constructor and the extra as a flat bonus; both count in
    /// the same sum, 0.1 + 0.05 = 0.15.
    /// </summary>
    private static CriticalRate CritRateWith(float baseRate, float extra)
    {
        var rate = new CriticalRate(baseRate);
        rate.AddBonus(new Bonus(extra, 0f));
        return rate;
    }
}
