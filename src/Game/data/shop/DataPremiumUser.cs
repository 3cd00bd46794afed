namespace Game.Data;

/// <summary>
/// The VIP table: one level row per VIP level, in level order, and the benefit texts. Its name carries the
/// version the game server gives the table.
/// </summary>
public sealed class DataPremiumUser
{
    public List<PremiumUserData> premiumUserDatas = [];
    public List<PremiumUserLocalize> premiumLocalizeDatas = [];
}
