using Game.Battle.Modes.Pvp;
using Game.Net;
using Game.Save;
using Game.Ui.Arena;

namespace Game.Ui.Older.Pvp;

/// <summary>The older PvP window's board: the season's top three as hero figures over their rows, then the next five rows.</summary>
public sealed class ControlUILeaderBoardPVP(ArenaHeroCardView[] figures, ControlUIItemLeaderboardPVP[] rows)
{
    public const int Rows = 8;
    public const int Top = 3;

    public ArenaHeroCardView[] figures { get; } = figures;

    public ControlUIItemLeaderboardPVP[] listItemLeaderboardPVP { get; } = rows;

    /// <summary>The three top places' fight records; none where the reply's record did not read.</summary>
    public DataPlayerInGamePlay?[] top3User { get; } = new DataPlayerInGamePlay?[Top];

    public BaseUserLeaderBoard[] topBaseUser { get; } = [.. Enumerable.Range(0, Rows).Select(_ => new BaseUserLeaderBoard())];

    /// <summary>The board reply's first eight entries, the top three with their fight records.</summary>
    public void UpdateDataTopUsers(LeaderBoardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var entries = data.l10.GetListLeaderboardData();
        for (var j = 0; j < Rows; j++)
        {
            topBaseUser[j] = entries[j] ?? new BaseUserLeaderBoard();
        }
        for (var i = 0; i < Top; i++)
        {
            var entry = topBaseUser[i];
            top3User[i] = null;
            if (entry.id.Length == 0)
            {
                continue;
            }
            if (PvpOpponent.TryDecode(entry.dig, out var record))
            {
                top3User[i] = record;
            }
            else
            {
                Log.Warning("pvp", $"Board place {i + 1}'s fight record does not read; the place shows no figure.");
            }
        }
    }

    public void UpdateUITopUser()
    {
        for (var i = 0; i < Top; i++)
        {
            var record = top3User[i];
            figures[i].Root.Visible = record is not null;
            listItemLeaderboardPVP[i].dataPlayerInGamePlay = record;
            if (record is not null)
            {
                ArenaHeroCard.Show(figures[i], record, "");
            }
        }
        for (var j = 0; j < Rows; j++)
        {
            var e = topBaseUser[j];
            if (e.id.Length == 0)
            {
                continue;
            }
            listItemLeaderboardPVP[j].UpdateUIInfo(e.id, j, e.rk, e.na, e.lv + 1, e.el, e.bc, e.wr);
        }
    }
}
