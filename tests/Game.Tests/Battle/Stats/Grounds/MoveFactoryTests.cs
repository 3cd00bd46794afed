/*
 * Checks that MoveFactory picks a walking strategy for a ground kind and that the strategy's ratio
 * follows the signs of step and wind.
 */
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Stats.Grounds;

public sealed class MoveFactoryTests
{
    /// <summary>
    /// On wind ground, step and wind of the same sign give 2 and opposite signs 0.5. A step of 0 is
    /// treated like a negative one, so wind 3 gives 0.5 and -3 gives 2. No wind gives 1.
    /// </summary>
    public static TheoryData<int, float, float, float> Ratios => new()
    {   // ground, walking value, wind, factor
        { (int)TypeGround.Wind, 2f, 3f, 2f },
        { (int)TypeGround.Wind, 2f, -3f, 0.5f },
        { (int)TypeGround.Wind, -2f, 3f, 0.5f },
        { (int)TypeGround.Wind, -2f, -3f, 2f },
        { (int)TypeGround.Wind, 0f, 3f, 0.5f },
        { (int)TypeGround.Wind, 0f, -3f, 2f },
        { (int)TypeGround.Wind, 2f, 0f, 1f },
        { (int)TypeGround.Ice, 2f, 3f, 1f },
        { (int)TypeGround.Ice, -2f, -3f, 1f },
        { (int)TypeGround.Normal, 2f, 3f, 1f },
        { 5, 2f, 3f, 1f },   // a kind outside the list walks like plain ground
    };

    [Theory]
    [MemberData(nameof(Ratios))]
    public void EachGroundScalesAStepByItsRule(int ground, float move, float wind, float factor) =>
        Assert.Equal(factor, MoveFactory.GetMove((TypeGround)ground).CalculateRatio(move, wind));

    [Fact]
    public void AnUnknownKindGivesThePlainStrategy() => Assert.IsType<MoveNormal>(MoveFactory.GetMove((TypeGround)5));
}
