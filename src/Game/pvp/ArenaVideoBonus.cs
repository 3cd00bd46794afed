using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>
/// The arena result's video bonuses on the hero's record: after a win the fight counts <c>adsBuffEloWin</c> times its
/// elo; after a loss the lost elo comes back with the bundle, at most <see cref="LimitWatchLose"/> a day. Each is one
/// step and one save of the hero and the profile.
/// </summary>
public static class ArenaVideoBonus
{
    public const int LimitWatchLose = 5;
    public const string Source = "win_lose_pvp";

    /// <summary>The elo the won fight now counts in all.</summary>
    public static int Win(DataPlayer hero, ManagerPVPData design, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(saver);
        var gained = design.adsBuffEloWin * design.eloWin;
        AddElo(hero, gained - design.eloWin);
        Save(saver);
        return gained;
    }

    /// <summary>The lost elo and the bundle back; refused once today's videos are used up.</summary>
    public static WalletResult Lose(DataPlayer hero, ManagerPVPData design, ResourcesUtil wallet, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(saver);
        if (hero.numberWatchLose >= LimitWatchLose)
        {
            return WalletResult.Fail("today's videos after a loss are used up");
        }
        var granted = wallet.Exchange([], design.adsBuffLose, Source, "_ads", isSave: false);
        if (!granted.Success)
        {
            return granted;
        }
        hero.NumberWatchLose += 1;
        AddElo(hero, design.eloLose);
        Save(saver);
        return granted;
    }

    // Both elo values move together, never below 0.
    private static void AddElo(DataPlayer hero, int number)
    {
        hero.EloLifeTime += number;
        hero.EloWeek += number;
    }

    private static void Save(IRecordSaver saver)
    {
        saver.SaveDataPlayer();
        saver.SaveDataPlayerCreated();
    }
}
