/*
 * Grants a returning player's gift once the profile is loaded and the row has items; whether the
 * gift is due is for the caller to settle beforehand.
 */
using Game.App;
using Game.Services.Analytics;

namespace Game.Economy.Gifts;

/// <summary>The welcome-back gift: its row granted in one wallet step, the claim's time written so a restart cannot take it twice, saved once.</summary>
public sealed class RetentionGiftClaim
{
    public const string Source = ItemSources.RetensionGift;

    private readonly GameManager _game;

    public RetentionGiftClaim(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    public bool Claim(ItemGroup gift, int rowId)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (_game.dataPlayerCreated is not { } profile)
        {
            return Refuse(rowId, "the profile is not loaded");
        }
        // An empty row stops here, so the claim time is not used up for nothing.
        if (gift.allItem.Count == 0)
        {
            return Refuse(rowId, "the row gives nothing");
        }
        // Left unsaved until the claim time is set below; a save here could keep the items without
        // the time.
        var granted = _game.Wallet.Exchange([], gift.allItem, Source, rowId.ToString(CultureInfo.InvariantCulture), isSave: false);
        if (!granted.Success)
        {
            return Refuse(rowId, granted.Error);
        }
        // Reached only after the wallet accepts, so a refused grant leaves the previous claim time
        // standing.
        profile.lastTimeClaimRetention = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        _game.SaveDataToLocal();
        _game.SaveDataAccount();
        return true;
    }

    private static bool Refuse(int row, string why)
    {
        Log.Warning("gift", $"Welcome-back gift {row} not claimed: {why}.");
        return false;
    }
}
