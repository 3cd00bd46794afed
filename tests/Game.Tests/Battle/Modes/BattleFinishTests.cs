using Engine.Timing;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>The finishing effect of a decided battle, as the HUD meets it.</summary>
[Collection("Scenes")]
public sealed class BattleFinishTests
{
    // While the game is slowed after the decision the HUD takes no touches; they come back before the result opens.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHudTakesNoTouchesWhileADecidedBattleIsSlowed(bool won)
    {
        using var pve = new PveGame(map: 0, stage: 1);
        if (won)
        {
            pve.WinByKills(untilDecided: true);
        }
        else
        {
            pve.Mode.GameOver(false);
        }
        pve.Game.RunUntil(() => Time.TimeScale < 1f, 50, "the slow motion");

        Assert.Equal([false], pve.Hud.touches);

        pve.Game.RunUntil(() => pve.Hud.results.Count > 0 || pve.Hud.offers.Count > 0, 2000, "the result or the revive offer");
        Assert.Equal([false, true], pve.Hud.touches);
    }
}
