using Game.App;
using Game.Data;

namespace Game.Ui.AutoShop;

/// <summary>
/// The rented boost as a campaign battle sees it: running while its end lies ahead, at the money offer's
/// multiplier once any of the stacked time was bought with money, else at the video offer's.
/// </summary>
public static class RentBoost
{
    /// <summary>Without design rows the boost still doubles; bought with money it triples.</summary>
    public const float DefaultNormal = 2f;
    public const float DefaultIap = 3f;

    public static float BOOST_NORMAL => Multiple((int)TypeBuyBoost.WatchAds, DefaultNormal);

    public static float BOOST_IAP => Multiple((int)TypeBuyBoost.Purchase, DefaultIap);

    public static bool IsRunning() =>
        GameManager.Current.dataAccount?.dataRentShop is { } rent && rent.GetSecondsRemain(UtilityGame.CurrentTimeServerNowTimeZoneZero) > 0;

    /// <summary>The multiplier of the running boost's gold and experience.</summary>
    public static float Multiplier() => GameManager.Current.dataAccount?.dataRentShop is { isBoostIAP: true } ? BOOST_IAP : BOOST_NORMAL;

    private static float Multiple(int row, float fallback) =>
        ObjectDataManager.Instance?.rentShopData?.rentShopDatas is { } rows && row < rows.Count && rows[row].multipleBonus > 0f ? rows[row].multipleBonus : fallback;
}
