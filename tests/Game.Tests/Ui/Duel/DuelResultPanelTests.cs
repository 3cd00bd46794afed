using Game.Save;
using Game.Ui.Duel;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>How a duel's end maps onto its result panel's score: the player's wins first, this fight counted.</summary>
public sealed class DuelResultPanelTests
{
    [Theory]
    [InlineData("me", "me", "x", 2, 1, 3, 1, false)]
    [InlineData("x", "x", "me", 2, 1, 1, 3, false)]
    [InlineData("-", "me", "x", 2, 1, 2, 1, false)]
    [InlineData("me", null, null, 0, 0, 1, 0, true)]
    [InlineData("x", null, null, 0, 0, 0, 1, true)]
    public void TheScoreCountsThisFightOwnWinsFirst(string winner, string? id1, string? id2, int win1, int win2, int mine, int theirs, bool dataIsNull)
    {
        var score = id1 is null ? null : new OpponentFightScore { id_1 = id1, id_2 = id2!, win_1 = win1, win_2 = win2 };

        Assert.Equal((mine, theirs, dataIsNull), ControlUIWinLoseAutoMode.Wins(winner, "me", "x", score));
    }
}
