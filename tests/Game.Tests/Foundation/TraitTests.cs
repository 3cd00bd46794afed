using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class TraitTests
{
    [Theory]
    [InlineData(200f, 30f, false, true, 230f)]   // flat buff
    [InlineData(200f, 30f, false, false, 170f)]  // flat debuff
    [InlineData(200f, 30f, true, true, 260f)]    // percent buff: 30 % of 200
    [InlineData(200f, 30f, true, false, 140f)]
    [InlineData(0f, 30f, true, true, 0f)]        // a percent of nothing is nothing; a flat trait still counts
    [InlineData(0f, 30f, false, false, -30f)]
    public void TraitChangesTheStatFlatOrByPercent(float input, float value, bool percent, bool buff, float expected)
    {
        var trait = new TraitsCharacters { idType = TypesTraits.Attack, value = value, percent = percent, buff = buff };
        Assert.Equal(expected, UtilityGame.AddTraitsCharacter(input, trait), precision: 4);
    }
}
