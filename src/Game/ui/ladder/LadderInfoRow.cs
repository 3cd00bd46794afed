/*
 * Drives one dashboard row over widgets it is given, and can be refilled for a different member.
 * FillData stores the member's id and the row's indexes along with the texts; a later click passes
 * those indexes to the window's SelectRowDashboard. ResetSelected changes only the row's looks, so
 * the selection can move without a refill.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Net;
using Game.Save;

namespace Game.Ui.Ladder;

/// <summary>A dashboard row: a member's rank, name, level, battle point, wins and losses; dimmed once beaten.</summary>
public sealed class LadderInfoRow
{
    public const float AlphaDefeat = 0.45f;

    private readonly LadderInfoRowView _view;
    private readonly ControlUILadder _window;
    private readonly Label[] _labels;

    public LadderInfoRow(LadderInfoRowView view, ControlUILadder window)
    {
        _view = view;
        _window = window;
        // These five share both the dimming and the selection colour; the loss marks are dimmed
        // too but keep their own colour, so they stay out of the array.
        _labels = [view.Rank, view.NameUser, view.Level, view.BattlePoint, view.Win];
        // Subscribed once for the row's life; a second LadderInfoRow over the same view would make
        // each click run twice.
        view.Root.Clicked += OnClickSelect;
        if (view.WinTest is { } win)
        {
            win.Clicked += Win;
        }
    }

    public int viewIndex { get; private set; }

    public int dataIndex { get; private set; }

    public string id { get; private set; } = "";

    public LadderInfoRowView View => _view;

    public void FillData(DataUser? data, bool isDefeat, bool isSelect, int rowViewIndex, int rowDataIndex)
    {
        // A row without a member shows dots and has its button disabled, so it cannot be selected
        // by a click.
        _view.Root.Enabled = data is not null;
        if (data is null)
        {
            foreach (var label in _labels)
            {
                label.Text = "...";
            }
            _view.PlayOff.Text = "...";
            _view.IconDefeat.Visible = false;
            ResetSelected(false);
            return;
        }
        id = data.dt.id;
        viewIndex = rowViewIndex;
        dataIndex = rowDataIndex;
        ResetSelected(isSelect);
        _view.IconDefeat.Visible = !isDefeat;
        foreach (var label in _labels)
        {
            label.Alpha = isDefeat ? AlphaDefeat : 1f;
        }
        _view.PlayOff.Alpha = isDefeat ? AlphaDefeat : 1f;
        _view.Rank.Text = LadderRules.RankName(data.dtl.rk);
        _view.NameUser.Text = HeroNames.Shown(data.dt.n);
        // The stored level counts from 0, so 19 is shown as 20.
        _view.Level.Text = (data.dt.l + 1).ToString(CultureInfo.InvariantCulture);
        _view.BattlePoint.Text = data.dt.po.ToString(CultureInfo.InvariantCulture);
        _view.Win.Text = data.dtl.wi.ToString(CultureInfo.InvariantCulture);
        // No losses gives an empty string, which still matches and clears the label; a count such
        // as 3 gives null and leaves the previous text in place.
        if (LadderRules.LossMarks(data.dtl.wa) is { } marks)
        {
            _view.PlayOff.Text = marks;
        }
    }

    public void ResetSelected(bool isSelected)
    {
        _view.SelectedObj.Visible = isSelected;
        _view.UnSelectedObj.Visible = !isSelected;
        foreach (var label in _labels)
        {
            label.Color = isSelected ? LadderLayout.TextSelect : LadderLayout.TextUnSelect;
        }
    }

    public void OnClickSelect() => _window.SelectRowDashboard(viewIndex, dataIndex);

    /// <summary>Test builds only: reports a win over this row's member and, once the service took it, keeps it as a battle would.</summary>
    public void Win()
    {
        var game = _window.Game;
        if (!UtilityGame.IS_TEST || ServerManager.Instance is not { } server || game.dataPlayerCreated is not { } profile || id.Length == 0)
        {
            return;
        }
        // Copied because the row may be refilled before the reply comes; reading id in the
        // callback could then record a win over someone else.
        var beaten = id;
        server.ModuleLadder.UpdateWinLose(LadderBook.Report(DataPlayer.GetPVPId(profile, game.selectedSlotId, false), beaten), code =>
        {
            if (code == ErrorCode.Success)
            {
                LadderBook.RecordWin(beaten);
            }
        });
    }
}
