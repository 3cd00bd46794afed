using Game.Battle.Heroes.Warmaniac;
using Xunit;

namespace Game.Tests.Battle.Heroes.Warmaniac;

public sealed class HealthCostTests
{
    public static TheoryData<float, float, float, float> Costs => new()
    {   // share of the maximum, maximum, current health, paid
        { 0.3f, 1000f, 200f, 199f },  // the cost stops one point short of the current health
        { 0.3f, 1000f, 1f, 0f },      // a hero at 1 HP pays nothing
        { 0.3f, 1000f, 900f, 300f },
        { 0f, 1000f, 900f, 0f },
        { 0.3f, 1000f, 300f, 299f },  // a cost equal to the health also stops short
    };

    [Theory, MemberData(nameof(Costs))]
    public void TheHealthCostNeverKills(float share, float max, float hp, float paid) =>
        Assert.Equal(paid, WarmaniacSkillController.HpCost(share, max, hp), precision: 3);
}
