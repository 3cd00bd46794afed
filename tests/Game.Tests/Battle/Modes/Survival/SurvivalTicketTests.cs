using Game.App;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>A wave run takes its ratios from the lobby's ticket, not from whatever the mode held before.</summary>
[Collection(SceneCollection.Name)]
public sealed class SurvivalTicketTests
{
    private static void Premium(GameManager game)
    {
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, 100_000, "test", "vip");
        game.Premium.TrySetPremiumUser();
    }

    // Only a premium player earns the ticket's gold ratio, on top of what the hero's own gold bonuses give.
    [Theory]
    [InlineData(true, 2f, 30)]
    [InlineData(true, 3f, 60)]
    [InlineData(false, 2f, 0)]
    public void ATicketsGoldRatioRaisesAKillsGold(bool premium, float ratioGold, int extra)
    {
        var plain = KillGold(premium, 1f);

        Assert.Equal(plain + extra, KillGold(premium, ratioGold));
    }

    private static int KillGold(bool premium, float ratioGold)
    {
        using var run = new SurvivalGame(SurvivalGame.Quiet, before: premium ? Premium : null, ratioGold: ratioGold);
        Assert.Equal(premium, GameManager.Current.maxLevelPremiumUser >= 0);
        var enemy = SurvivalGame.Spawn();
        enemy.coin_drop = 30;

        run.Run.ThrowCoinInMap(enemy);

        return run.Run.listCoinInGame.Sum(c => c.value);
    }
}
