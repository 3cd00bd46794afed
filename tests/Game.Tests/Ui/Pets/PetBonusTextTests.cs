using Game.Data;
using Xunit;

namespace Game.Tests.Ui.Pets;

/// <summary>A pet's bonus sentence names only the bonuses it gives: never "Souls +0%".</summary>
public sealed class PetBonusTextTests
{
    [Theory]
    [InlineData(0, 10, "pet_support_bonus_gold")]
    [InlineData(5, 0, "pet_support_bonus_soul")]
    [InlineData(2, 15, "pet_support_bonus")]
    [InlineData(0, 0, "")]
    public void TheSentenceLeavesOutAZeroBonus(int soul, int gold, string key) =>
        Assert.Equal(key, new PetSupportData { describe = "pet_support_bonus~pet_support_more_1" }.BonusKey(soul, gold));
}
