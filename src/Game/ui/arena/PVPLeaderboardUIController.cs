/*
 * Fills a fixed set of board rows from the server's top ten and the player's own row below them.
 * The row objects are created once around the given views and refilled on every update, with
 * visibility decided anew each time.
 */
using Game.Net;

namespace Game.Ui.Arena;

/// <summary>The lobby's top ten with the player's own row under them; a row without a record, or whose record does not decode, is hidden.</summary>
public sealed class PVPLeaderboardUIController(IReadOnlyList<ArenaBoardRowView> rows, ArenaBoardRowView own)
{
    private readonly List<PVPLeaderboardElementUIBar> _lsElement = [.. rows.Select(r => new PVPLeaderboardElementUIBar(r))];

    public IReadOnlyList<PVPLeaderboardElementUIBar> lsElement => _lsElement;

    public PVPLeaderboardElementUIBar playerStat { get; } = new(own);

    public int ShownRows { get; private set; }

    public void Init(LeaderBoardData data, BaseUserLeaderBoard ownRow) => UpdateLeaderBoard(data, ownRow);

    public void UpdateLeaderBoard(LeaderBoardData data, BaseUserLeaderBoard ownRow)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(ownRow);
        var list = data.l10.GetListLeaderboardData();
        ShownRows = 0;
        for (var i = 0; i < _lsElement.Count; i++)
        {
            var row = _lsElement[i];
            // The order matters: the index is checked before the list is read, and an empty record
            // is rejected before Init tries to decode it.
            var shown = i < list.Count && list[i].dig.Length > 0 && row.Init(list[i]);
            row.View.Root.Visible = shown;
            ShownRows += shown ? 1 : 0;
        }
        // The board holds the player's current place, so it is written into the caller's ownRow
        // before Init reads rk for the badge.
        ownRow.rk = data.rk;
        playerStat.View.Root.Visible = playerStat.Init(ownRow);
    }

    public void Hide()
    {
        foreach (var row in _lsElement)
        {
            row.View.Root.Visible = false;
        }
    }
}
