using Game.Server.Rules;
using Xunit;

namespace Game.Server.Tests;

/// <summary>A PvP id is its player's social id and a slot number as the game writes it; nothing else passes as the player's.</summary>
public sealed class PvpIdsTests
{
    private const string Social = "local-0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData(Social + "0", true)]
    [InlineData(Social + "11", true)]
    [InlineData(Social + "123456789", true)]
    [InlineData(Social, false)]                  // no slot
    [InlineData(Social + "07", false)]           // no slot the game writes
    [InlineData(Social + "1234567890", false)]   // past the digits a slot has
    [InlineData(Social + "-1", false)]
    [InlineData(Social + "1 ", false)]
    [InlineData(Social + "١", false)]            // a digit of another script
    [InlineData("b" + Social + "0", false)]      // the bought edition's id is another account
    [InlineData("local-0123456789abcdef0123456789abcdee0", false)]
    public void BelongsToItsPlayerOnly(string pvpId, bool belongs) => Assert.Equal(belongs, PvpIds.BelongsTo(pvpId, Social));

    [Fact]
    public void NoPvpIdBelongsToAnEmptySocialId() => Assert.False(PvpIds.BelongsTo("0", ""));
}
