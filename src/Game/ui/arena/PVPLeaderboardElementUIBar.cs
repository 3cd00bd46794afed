/*
 * Binds one leaderboard row's widgets to a player record and opens that player's details when the
 * row is pressed. Init decodes the fight record, keeps it together with the board entry and writes
 * both into the view. ShowInfoOpponent later reads that kept pair, so a press before the first
 * successful Init does nothing.
 */
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Net;
using Game.Save;

namespace Game.Ui.Arena;

/// <summary>One board row: the fighter's portrait, rank badge, name, level, elo and win rate; pressing it shows that player.</summary>
public sealed class PVPLeaderboardElementUIBar
{
    private readonly ArenaBoardRowView _view;

    public PVPLeaderboardElementUIBar(ArenaBoardRowView view)
    {
        _view = view;
        playerRank = new PlayerRank(view.RankIcon, view.RankTxt);
        // Subscribed once here and not in Init, so refilling the row does not stack handlers.
        view.Root.Clicked += ShowInfoOpponent;
    }

    public ArenaBoardRowView View => _view;

    public PlayerRank playerRank { get; }

    public DataPlayerInGamePlay? data { get; private set; }

    public BaseUserLeaderBoard? baseData { get; private set; }

    /// <summary>Fills the row; false, with the row left as it was, when its fight record does not decode.</summary>
    public bool Init(BaseUserLeaderBoard leaderboardData)
    {
        ArgumentNullException.ThrowIfNull(leaderboardData);
        // Decoding comes before every write: a failure leaves the widgets and the kept pair
        // exactly as the last successful Init set them.
        if (!PvpOpponent.TryDecode(leaderboardData.dig, out var record))
        {
            return false;
        }
        baseData = leaderboardData;
        data = record;
        _view.Character.Color = ArenaLook.HeroColor(record.h);
        _view.Glyph.Text = ArenaLook.HeroGlyph(record.h);
        playerRank.Init(leaderboardData.rk);
        _view.NameTxt.Text = HeroNames.Shown(leaderboardData.na);
        _view.EloTxt.Text = leaderboardData.el.ToString(CultureInfo.InvariantCulture);
        // The stored level counts from 0, so lv 0 is shown as 1.
        _view.LevelTxt.Text = (leaderboardData.lv + 1).ToString(CultureInfo.InvariantCulture);
        ArenaHeroCard.SetIconRebirth(_view.Rebirth, _view.RebirthLevel, record.lr);
        _view.WinRateTxt.Text = WinRateText(leaderboardData.bc, leaderboardData.wr);
        return true;
    }

    /// <summary>
    /// The rate is a fraction: 0.534 becomes "53.4%". With no battles there is no rate to show, so
    /// the placeholder replaces a misleading "0.0%".
    /// </summary>
    public static string WinRateText(int battles, float winRating) =>
        battles < 1 ? ArenaLook.GreyNoValue : (winRating * 100f).ToString("F1", CultureInfo.InvariantCulture) + "%";

    public void ShowInfoOpponent()
    {
        if (data is { } record && baseData is { } row)
        {
            QKPOpponentInformation.Show(record, row);
        }
    }
}
