/*
 * Fills the result screen after a PvP fight and records that fight. Bind must come first, because
 * it supplies the view and the game that every later step reads. UpdateWinLose then does the whole
 * job in one pass: it opens the panel, writes the labels, poses the hero through UpdateHero,
 * passes the fight to the counter and picks the streak row or the limit notice. Because the
 * counting sits inside the fill, call it once per finished fight and not to refresh the screen.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Pvp;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The older PvP fight's result: the banner, the elo before and its change, the current elo, win rate and fights,
/// the streak with its soul or the weekly-limit notice, the event coins, and the hero in its victory or defeat pose.
/// Every fill counts one arena fight joined and keeps the best streak and elo.
/// </summary>
public sealed class ControlUIWinLosePVP : QKBasePanel
{
    public const string RootName = nameof(ControlUIWinLosePVP);

    public PvpResultView View { get; private set; } = null!;

    public bool isWin { get; private set; }

    private GameManager _game = null!;

    public void Bind(PvpResultView view, GameManager game)
    {
        View = view ?? throw new ArgumentNullException(nameof(view));
        _game = game ?? throw new ArgumentNullException(nameof(game));
        BindRoot(view.Root);
        // The handler is added on each call, so binding the same view twice would run Close twice
        // per click.
        view.Close.Clicked += Close;
    }

    /// <summary>
    /// Only wraps the text in a colour tag closed by [-]; the caller puts the sign in front.
    /// </summary>
    public static string GetWinValue(string text) => "[06FF26FF]" + text + "[-]";

    public static string GetLoseValue(string text) => "[FF0606FF]" + text + "[-]";

    public void UpdateWinLose(bool isWin, string name, int level, int eloChange, long goldBefore, int goldBet, long soulBefore, int soulBet, int currentElo,
        float winRating, int fights, int winStreak, int streakReward, int eventCoins)
    {
        ArgumentNullException.ThrowIfNull(name);
        // The parameter hides the property, so "this." is needed to store the outcome.
        this.isWin = isWin;
        Open(isKeepParent: true);
        var v = View;
        v.WinStreak.Visible = v.WinElo.Visible = v.WinBg.Visible = v.BannerWin.Visible = isWin;
        v.LoseBg.Visible = v.LoseElo.Visible = v.BannerDefeat.Visible = !isWin;
        var change = eloChange.ToString(CultureInfo.InvariantCulture);
        // eloChange is a magnitude, with the sign taken from isWin: a win to 1020 by 20 and a loss
        // to 980 by 20 both started at 1000.
        var before = isWin ? currentElo - eloChange : currentElo + eloChange;
        // A negative start is shown as 0: a win of 25 that ends at 10 gives -15.
        var shownBefore = (before < 1 ? 0 : before).ToString(CultureInfo.InvariantCulture);
        if (isWin)
        {
            v.RewardElo.Text = GetWinValue("+" + change);
        }
        else
        {
            v.RewardEloLose.Text = GetLoseValue("-" + change);
        }
        v.OldElo.Text = shownBefore;
        v.OldEloLose.Text = shownBefore;
        v.CurrentElo.Text = ": " + currentElo.ToString(CultureInfo.InvariantCulture);
        // winRating is a fraction, so 0.5 reads ": 50.0%".
        v.WinRating.Text = ": " + (winRating * 100f).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        v.TotalBattle.Text = ": " + fights.ToString(CultureInfo.InvariantCulture);
        v.Name.Text = name;
        v.Level.Text = Localize.GetLocalizedString("level") + ": " + (level + 1).ToString(CultureInfo.InvariantCulture);
        v.EventCoin.Text = eventCoins.ToString(CultureInfo.InvariantCulture);
        var game = _game;
        if (isWin)
        {
            v.NumWinStreak.Text = winStreak.ToString(CultureInfo.InvariantCulture);
            v.RewardWinStreak.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, "+" + streakReward.ToString(CultureInfo.InvariantCulture));
        }
        UpdateHero(isWin);
        // A loss is counted with streak 0, whatever winStreak holds.
        PvpFightCount.Count(game.Counter, currentElo, isWin ? winStreak : 0);
        // Both conditions are needed: a zero reward below the weekly cap keeps the streak row, and
        // so does a fight that still paid soul. Without a selected hero the weekly total counts as
        // 0.
        var limited = streakReward == 0 && (game.currentDataPlayer?.SoulStreak ?? 0) >= UtilityGame.MAX_SOUL_STREAK_WEEK;
        v.WinStreakObj.Visible = !limited;
        v.WinStreakMaxNotice.Visible = limited;
    }

    /// <summary>The player's own fighter in the victory or defeat pose, with the rebirth title from the first rebirth on.</summary>
    public void UpdateHero(bool isWin)
    {
        var record = _game.GetDataPlayerInGamePlay();
        // Without a preview only the pose is skipped; the card and title are still filled.
        if (View.Figure.Preview is { } preview)
        {
            preview.heroPreview.isBattle = true;
            preview.heroPreview.isWin = isWin;
        }
        ArenaHeroCard.Show(View.Figure, record, "");
        UpdateRebirthData(record.lr);
    }

    public void UpdateRebirthData(int level)
    {
        var title = View.NameRebirth;
        title.Visible = level > 0;
        if (level > 0 && ObjectDataManager.Instance?.rebirthData is { } rebirth)
        {
            title.Text = Localize.GetLocalizedString(rebirth.GetRebirthLeveData(level).title);
        }
    }
}
