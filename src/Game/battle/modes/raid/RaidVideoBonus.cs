using Game.App;
using Game.Economy;

namespace Game.Battle.Modes.Raid;

/// <summary>The bonus a raid stage's reward window gives for a watched video: the bonus granted and the video counted, saved once.</summary>
public sealed class RaidVideoBonus(GameManager game)
{
    public static readonly string Source = "ads_end_" + nameof(TypeMode.RaidMode);

    /// <summary>Grants <paramref name="bonus"/> for stage <paramref name="stage"/> of raid <paramref name="mode"/>; a refused grant counts no video.</summary>
    public WalletResult Claim(Item bonus, int mode, int stage, bool watched)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        var sourceId = mode.ToString(CultureInfo.InvariantCulture) + "_" + stage.ToString(CultureInfo.InvariantCulture);
        var granted = game.Wallet.AddResource(bonus, Source, sourceId, isSave: false);
        if (!granted.Success)
        {
            Log.Warning("raid", $"The raid's video bonus was not granted: {granted.Error}.");
            return granted;
        }
        if (watched && game.dataAccount?.rewardAdsMain is { } ads)
        {
            ads.countVideoBonus++;
        }
        game.SaveDataToLocal();
        return granted;
    }
}
