/*
 * Redraws the prize rows on each showing from the rank table, which is read from its end so that
 * the last entry comes first. The player's rank is used twice, to highlight the row with that id
 * and to work out how far to scroll.
 */
using Game.Data;

namespace Game.Ui.Ladder;

/// <summary>The season's prizes by ladder rank, best first, the player's rank highlighted and scrolled to.</summary>
public sealed class ControlLadderPrize
{
    private readonly ControlUILadder _window;
    private readonly LadderPrizeView _view;

    public ControlLadderPrize(ControlUILadder window, LadderPrizeView view)
    {
        _window = window;
        _view = view;
    }

    public int currentRank { get; private set; } = -1;

    public List<LadderRank> data { get; private set; } = [];

    public int maxIndex => data.Count - 1;

    public void OnShown()
    {
        currentRank = _window.MyRank;
        data = ObjectDataManager.Instance?.rankladderData?.listRankLadder ?? [];
        // Rows beyond the table are hidden, and ranks beyond the last row are not drawn.
        for (var i = 0; i < _view.Rows.Count; i++)
        {
            var rank = GetDataByIndex(i);
            _view.Rows[i].Root.Visible = rank is not null;
            if (rank is not null)
            {
                FillData(_view.Rows[i], rank, rank.id == currentRank);
            }
        }
        if (currentRank >= 0)
        {
            // Mirrors the rank into a list position: with 10 ranks maxIndex is 9, so rank 7 lands
            // on row 2 and scrolls by two row steps. This relies on a rank's id matching its
            // position in the table. A rank above the table gives a negative row, which is held at
            // 0.
            var row = maxIndex - currentRank;
            _view.List.SetOffset(new System.Numerics.Vector2(0f, Math.Max(0, row) * (LadderViewsBuilder.RowHeight + 6f)));
        }
    }

    /// <summary>The rank shown at list position <paramref name="index"/>: the best first, none past the table.</summary>
    public LadderRank? GetDataByIndex(int index) => index >= 0 && maxIndex - index >= 0 ? data[maxIndex - index] : null;

    public static void FillData(LadderPrizeRowView row, LadderRank rank, bool isFocus)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(rank);
        row.PrizeRank.Text = rank.ShownName();
        row.PrizeValue.Text = Heroes.ShownText.Of("+" + rank.rankReward.ToString(System.Globalization.CultureInfo.InvariantCulture) + UtilityGame.LadderPointSymbol);
        var color = isFocus ? LadderLayout.TextSelect : LadderLayout.TextUnSelect;
        row.PrizeRank.Color = row.PrizeValue.Color = color;
        row.FocusObj.Visible = isFocus;
        row.UnFocusObj.Visible = !isFocus;
    }
}
