using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Save;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// The day's raid chances of each raid mode, worked out from the profile's three per-mode lists and the raid
/// design row each time they are asked: nothing is cached.
/// </summary>
public static class RaidChances
{
    private static DataCreatePlayer? Profile => GameManager.Current.dataPlayerCreated;

    private static DataRaidMode Row => ObjectDataManager.Instance?.dataRaidMode ?? new DataRaidMode();

    public static int Left(int mode) => Entry(Profile?.TurnRaid, mode);

    public static int Bought(int mode) => Entry(Profile?.TurnRaidBuy, mode);

    public static int Watched(int mode) => Entry(Profile?.TurnRaidBuyAds, mode);

    /// <summary>Chances a day that Soul buys: the row's base, plus the VIP level's raid turns when the player has a level.</summary>
    public static int MaxBuyTurn
    {
        get
        {
            var vip = GameManager.Current.GetVipLevelUser();
            var rows = ObjectDataManager.Instance?.premiumUserDatas;
            var extra = vip >= 0 && rows is not null && vip < rows.Count ? rows[vip].turnRaid : 0;
            return Row.basePlatinumChance + extra;
        }
    }

    public static int MaxBuyTurnFree => Row.freeAdsChance;

    public static int StaminaCost => Row.staminaCost;

    public static int SkipCost => Row.skipCost;

    public static int PricePerChance => Row.platinumPerChance;

    public static bool IsAllowToBuyMore(int mode) =>
        mode is >= 0 and < DataCreatePlayer.RaidModes && MaxBuyTurnFree + MaxBuyTurn - Bought(mode) - Watched(mode) > 0;

    public static bool IsAllowToBuyPlatinumChance(int mode) => Bought(mode) < MaxBuyTurn;

    public static bool IsAllowToGetFreeChance(int mode) => Watched(mode) < MaxBuyTurnFree;

    public static bool IsHasChance(int mode) => Left(mode) > 0;

    public static bool IsAllowToPlay(int mode) => IsHasChance(mode) || IsAllowToBuyMore(mode);

    /// <summary>A stage won before can be skipped.</summary>
    public static bool CanSkip(int mode, RaidLevel? stage) => stage is not null && Entry(Profile?.GetBestTimeRaid(mode), stage.idStage) != 0;

    public static bool IsAllowToSkip(int mode, RaidLevel? stage) => CanSkip(mode, stage) && IsAllowToPlay(mode);

    /// <summary>The hero's level (from 1) reaches the stage's level.</summary>
    public static bool IsUnlocked(RaidLevel? stage) => stage is not null && (GameManager.Current.HeroLv?.level ?? 0) >= stage.levelRequier - 1;

    /// <summary>The last stage of the mode ever won, or 0.</summary>
    public static int GetHighestPassed(int mode)
    {
        var times = Profile?.GetBestTimeRaid(mode);
        if (times is null)
        {
            return 0;
        }
        for (var i = times.Count - 1; i >= 0; i--)
        {
            if (times[i] != 0)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>Adds to the mode's entry of one of the day's lists, growing the list when it is short.</summary>
    public static void Add(List<int> list, int mode, int amount)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (mode < 0)
        {
            return;
        }
        while (list.Count <= mode)
        {
            list.Add(0);
        }
        list[mode] = (int)Math.Clamp((long)list[mode] + amount, 0, int.MaxValue);
    }

    private static int Entry(List<int>? list, int index) => list is not null && index >= 0 && index < list.Count ? list[index] : 0;
}
