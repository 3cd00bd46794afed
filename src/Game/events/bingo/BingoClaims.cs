using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Events.Bingo;

/// <summary>The bingo's claims: each line once its three cells are done, the big reward once all nine are; granted, then marked, saved once.</summary>
public static class BingoClaims
{
    public const int BigRewardFlag = 8;

    public static bool IsClaimed(UserDataEventBingoPack board, int flag) => board is not null && flag >= 0 && flag < board.ListDataClaim.Count && board.ListDataClaim[flag];

    public static bool CanClaimLine(UserDataEventBingoPack? board, EventBingoReward line) =>
        board is not null && line is not null && !IsClaimed(board, line.id) && BingoBoard.IsAllowToGetReward(board, line.typeMatch, line.idRow);

    public static bool CanClaimBig(UserDataEventBingoPack? board) =>
        board is not null && !IsClaimed(board, BigRewardFlag) && BingoBoard.IsClearAllMission(board);

    /// <summary>Something on the current board waits to be claimed.</summary>
    public static bool HasClaim(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (BingoBoard.Current(game.dataAccount?.dataEventBingo) is not { } board || Services.DynamicDataLoader.EventData?.eventBingoData is not { } rows)
        {
            return false;
        }
        return CanClaimBig(board) || BingoBoard.GetListReward(rows, board.idPack).Exists(line => CanClaimLine(board, line));
    }

    public static bool ClaimLine(GameManager game, EventBingoReward line)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(line);
        var board = BingoBoard.Current(game.dataAccount?.dataEventBingo);
        if (!CanClaimLine(board, line) || line.id >= board!.ListDataClaim.Count)
        {
            return false;
        }
        var sourceId = "ev_bingo_" + board.idPack.ToString(CultureInfo.InvariantCulture) + "_" + line.id.ToString(CultureInfo.InvariantCulture);
        return Pay(game, board, line.id, [line.reward], sourceId);
    }

    public static bool ClaimBig(GameManager game, IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(rewards);
        var board = BingoBoard.Current(game.dataAccount?.dataEventBingo);
        if (!CanClaimBig(board))
        {
            return false;
        }
        return Pay(game, board!, BigRewardFlag, rewards, "ev_bingo_" + board!.idPack.ToString(CultureInfo.InvariantCulture) + "_bigReward");
    }

    /// <summary>The tester's shortcut, only in a test build: one cell of the current board done at once, saved.</summary>
    public static bool FinishCell(GameManager game, int cell)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (!UtilityGame.IS_TEST || BingoBoard.Current(game.dataAccount?.dataEventBingo) is not { } board || cell < 0 || cell >= board.listMission.Count)
        {
            return false;
        }
        board.listMission[cell].CheatFinish();
        game.SaveDataAccount();
        game.Bus.PostEvent(EventID.UpdateEventMissionProcess);
        return true;
    }

    // Granted whole first: a reward that does not fit (a full bag) leaves the line unclaimed to take later.
    private static bool Pay(GameManager game, UserDataEventBingoPack board, int flag, IReadOnlyList<Item> rewards, string sourceId)
    {
        if (!game.Wallet.Exchange([], rewards, ItemSources.EventBingo, sourceId, isSave: false).Success)
        {
            return false;
        }
        board.ListDataClaim[flag] = true;
        game.SaveDataToLocal();
        game.SaveDataAccount();
        game.Bus.PostEvent(EventID.UpdateEventMissionProcess);
        return true;
    }
}
