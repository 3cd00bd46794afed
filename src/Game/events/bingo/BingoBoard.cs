using Game.App;
using Game.Data;
using Game.Quests;
using Game.Save;

namespace Game.Events.Bingo;

/// <summary>
/// The bingo board's rules: a line's three cells, the weighted draw of nine missions (three per difficulty, repeats
/// drawn again), the new period's board, and the one look-up of the current board that the quests and the window share.
/// </summary>
public static class BingoBoard
{
    public const int Cells = 9;
    public const int MaxDraws = 100;

    /// <summary>The board cells of a line; an unknown kind of line has none and is never complete.</summary>
    public static int[] CellsOf(int typeMatch, int idRow) => typeMatch switch
    {
        EventBingoReward.Horizontal => [3 * idRow, (3 * idRow) + 1, (3 * idRow) + 2],
        EventBingoReward.Vertical => [idRow, idRow + 3, idRow + 6],
        EventBingoReward.Cross => [4 - (2 * idRow), 4, 4 + (2 * idRow)],
        _ => [],
    };

    public static bool IsAllowToGetReward(UserDataEventBingoPack board, int typeMatch, int idRow)
    {
        ArgumentNullException.ThrowIfNull(board);
        var cells = CellsOf(typeMatch, idRow);
        return cells.Length > 0 && IsFull(board) && cells.All(c => board.listMission[c].IsCompleteMission());
    }

    public static bool IsClearAllMission(UserDataEventBingoPack board)
    {
        ArgumentNullException.ThrowIfNull(board);
        return IsFull(board) && board.listMission.TrueForAll(static m => m.IsCompleteMission());
    }

    /// <summary>A saved board short of nine missions refuses claims until the next period draws it anew.</summary>
    public static bool IsFull(UserDataEventBingoPack board) => board?.listMission is { Count: Cells };

    /// <summary>The current period's board: the one look-up both the quest counter and the window use.</summary>
    public static UserDataEventBingoPack? Current(UserDataEventBingo? record) => record?.GetUserDataEventBingo();

    /// <summary>Nine missions: draws 0-2 from the whole pool, 3-5 of difficulty 1, 6-8 of difficulty 2; then shuffled.</summary>
    public static List<EventMission> GetListRandomMission(IReadOnlyList<EventMission> pool, Random random)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(random);
        var taken = new List<EventMission>(Cells);
        for (var i = 0; i < Cells; i++)
        {
            EventMission? drawn = null;
            for (var draw = 0; draw < MaxDraws; draw++)
            {
                drawn = RandomMission(pool, i / 3, random);
                if (drawn is null || !taken.Exists(m => m.id == drawn.id))
                {
                    break;
                }
            }
            if (drawn is not null)
            {
                taken.Add(drawn);
            }
        }
        ShuffleList(taken, random);
        return taken;
    }

    /// <summary>One weighted draw; a pass-stage row stands for a stage of its difficulty made on the spot.</summary>
    public static EventMission? RandomMission(IReadOnlyList<EventMission> pool, int difficult, Random random)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(random);
        var candidates = difficult == 0 ? [.. pool] : pool.Where(m => m.difficult == difficult).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }
        var total = (int)candidates.Sum(static m => m.rate);
        float rest = total > 0 ? random.Next(0, total) : 0;
        var chosen = candidates[^1];
        foreach (var candidate in candidates)
        {
            rest -= candidate.rate;
            if (rest <= 0)
            {
                chosen = candidate;
                break;
            }
        }
        return chosen.missionType == EventMissionType.PassStage ? EventMission.GetRandomPassStageMission(difficult, random) : chosen;
    }

    public static void ShuffleList<T>(List<T> list, Random random)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(random);
        for (var i = 0; i < list.Count; i++)
        {
            var j = random.Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A fresh board of the pack: nine missions at zero, no claims.</summary>
    public static UserDataEventBingoPack NewBoard(EventBingoData rows, int idPack, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        return new UserDataEventBingoPack
        {
            idPack = idPack,
            listMission = [.. GetListRandomMission(rows.listEventBingoMission, random).Select(static m => new EventMissionData(m))],
        };
    }

    /// <summary>
    /// One fresh board per reward pack, for a record that holds none: its backup form carries them, and a restored
    /// record starts with them. Board i is pack i's, so the quests' board by place and the window's by pack agree.
    /// </summary>
    public static List<UserDataEventBingoPack> FreshPacks(EventBingoData? rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var packs = new List<UserDataEventBingoPack>();
        for (var i = 0; i < (rows?.listEventBingoRewardPack.Count ?? 0); i++)
        {
            packs.Add(NewBoard(rows!, i, random));
        }
        return packs;
    }

    /// <summary>
    /// A new period: the server's pack, the tab marked new, and a fresh board in place of every board of that pack
    /// (appended when there is none).
    /// </summary>
    public static void ResetEvent(GameManager game, DataAccount account, EventBingoData? rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(account);
        if (rows is null)
        {
            return;
        }
        var record = account.dataEventBingo ??= new UserDataEventBingo();
        record.idPack = game.LimitedEvents.GetIdEvent(LimitedEventType.EventBingo, rows.listEventBingoRewardPack.Count);
        Model.LimitedEventNotice.Add(account.listNotiChecked ??= [], LimitedEventType.EventBingo);
        var fresh = NewBoard(rows, record.idPack, random);
        record.listdataPack ??= [];
        var replaced = false;
        for (var i = 0; i < record.listdataPack.Count; i++)
        {
            if (record.listdataPack[i].idPack == record.idPack)
            {
                record.listdataPack[i] = fresh;
                replaced = true;
            }
        }
        if (!replaced)
        {
            record.listdataPack.Add(fresh);
        }
    }

    /// <summary>The line rewards of a pack; one beyond the packs is the first.</summary>
    public static List<EventBingoReward> GetListReward(EventBingoData rows, int idPack)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var packs = rows.listEventBingoRewardPack;
        return packs.Count == 0 ? [] : packs[idPack >= 0 && idPack < packs.Count ? idPack : 0].listEventBingoReward;
    }

    public static EventBingoRewardPack? PackOf(EventBingoData? rows, int idPack) =>
        rows?.listEventBingoRewardPack is { Count: > 0 } packs ? packs[idPack >= 0 && idPack < packs.Count ? idPack : 0] : null;
}
