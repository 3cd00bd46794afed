using Game.App;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Events.Rookie;

/// <summary>Test builds' shortcuts through the new-player event: a mission's progress and the coins held, nudged and saved.</summary>
public sealed class RookieCheats
{
    private const string SourceId = "Cheat";

    private readonly GameManager _game;

    public RookieCheats(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Moves a mission's progress by <paramref name="step"/> within 0..goal; nothing outside test builds.</summary>
    public void NudgeProgress(RookieDayMissionData mission, int step)
    {
        ArgumentNullException.ThrowIfNull(mission);
        if (!UtilityGame.IS_TEST || mission.mission is not { } row)
        {
            return;
        }
        mission.currentValue = Math.Clamp(mission.currentValue + step, 0, row.goalValue);
        _game.SaveDataPlayerCreated();
    }

    /// <summary>Adds coins, or takes them when held; nothing outside test builds.</summary>
    public void NudgeCoins(int amount)
    {
        if (!UtilityGame.IS_TEST)
        {
            return;
        }
        var coin = RookieClaims.Coins(Math.Abs(amount));
        if (amount > 0)
        {
            _game.Wallet.Exchange([], [coin], ItemSources.RookieProcess, SourceId);
        }
        else if (_game.Wallet.CheckResource(coin))
        {
            _game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.RookieProcessCoin, coin.value)], [], ItemSources.RookieProcess, SourceId);
        }
    }
}
