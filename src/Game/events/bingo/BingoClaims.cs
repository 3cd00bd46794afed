using System.Globalization;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Events.Bingo;

/// <summary>The bingo's claims: each line once its three cells are done, the big reward once all nine are; marked and saved first.</summary>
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
        return Pay(game, board, line.id, new ItemGroup([line.reward]), sourceId);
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
        return Pay(game, board!, BigRewardFlag, new ItemGroup([.. rewards]), "ev_bingo_" + board!.idPack.ToString(CultureInfo.InvariantCulture) + "_bigReward");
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
        EventDispatcher.Instance.PostEvent(EventID.UpdateEventMissionProcess);
        return true;
    }

    // Marked and saved before the grant, so a crash after it cannot pay twice; a grant that fails takes the mark back.
    private static bool Pay(GameManager game, UserDataEventBingoPack board, int flag, ItemGroup rewards, string sourceId)
    {
        board.ListDataClaim[flag] = true;
        game.SaveDataAccount();
        if (!game.Wallet.ReceiveItem(rewards, ItemSources.EventBingo, sourceId).Success)
        {
            board.ListDataClaim[flag] = false;
            game.SaveDataAccount();
            return false;
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateEventMissionProcess);
        return true;
    }
}
