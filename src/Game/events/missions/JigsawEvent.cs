using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;
using Game.Ui.MainMenu;
using Game.Ui.Older.RandomBox;

namespace Game.Events.Missions;

/// <summary>
/// The jigsaw's rules, shared by its screens: six pieces worked through by missions, each paying as it is claimed,
/// the finishing reward with the player's pick for its placeholders, and the rank reward of the finisher list.
/// </summary>
public static class JigsawEvent
{
    public const LimitedEventType Kind = LimitedEventType.EventJigsaw;
    public const string DoneAllLabel = "done_all";
    public const string RankTitleKey = "ladder_reward";
    public const string CongratKey = "event_puzzle_congrat_top10";

    /// <summary>The pack a record plays; none when the rows hold no such pack.</summary>
    public static EventPuzzlePack? PackOf(LimitedEventData? rows, int idPack) =>
        rows?.listEventPuzzlePack is { } packs && idPack >= 0 && idPack < packs.Count ? packs[idPack] : null;

    public static EventPuzzlePack? Pack(UserDataEventPuzzle record) => PackOf(DynamicDataLoader.EventData, record.idPack);

    public static bool CanClaimPiece(UserDataEventPuzzle record) =>
        record.currentPuzzle is >= 0 and < UserDataEventPuzzle.Pieces && (record.IsCompleteAllMission() || UtilityGame.IS_TEST);

    /// <summary>
    /// Pays the current piece and starts the next; the record moves first, so the grant's save keeps both. A grant
    /// the wallet refuses leaves the piece as it was. Gives what was paid, or null.
    /// </summary>
    public static ItemGroup? ClaimPiece(GameManager game, UserDataEventPuzzle record, EventPuzzlePack pack)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        var piece = record.currentPuzzle;
        if (!CanClaimPiece(record) || piece >= pack.missionsInPuzzle.Count)
        {
            return null;
        }
        var reward = new ItemGroup(pack.missionsInPuzzle[piece].donePuzzleRewards);
        var (missions, reached) = (record.eventMissionData, record.listReached);
        record.SetCurrentPuzzle(piece + 1, pack);
        var paid = game.Wallet.ReceiveItem(reward, ItemSources.EventPuzzle, "puzzle_" + piece.ToString(CultureInfo.InvariantCulture));
        if (!paid.Success)
        {
            Log.Warning("jigsaw", $"piece {piece} was not paid: {paid.Error}");
            (record.currentPuzzle, record.eventMissionData, record.listReached) = (piece, missions, reached);
            return null;
        }
        return reward;
    }

    public static bool CanClaimFinal(UserDataEventPuzzle record) => record.currentPuzzle >= UserDataEventPuzzle.Pieces && !record.isClaimRewardDone;

    /// <summary>Whether the finishing reward asks the player to pick first.</summary>
    public static bool NeedsPick(EventPuzzlePack pack) => pack.randomDoneRewards.Count > 0;

    /// <summary>The finishing reward with every placeholder replaced by the pick; without a box it is the reward as it stands.</summary>
    public static ItemGroup FinalGroup(EventPuzzlePack pack, Item? pick)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (!NeedsPick(pack) || pick is null)
        {
            return new ItemGroup(pack.doneAllPuzzleRewards);
        }
        return new ItemGroup(pack.doneAllPuzzleRewards.Select(item => item.type == TypeResources.Random ? pick : item));
    }

    /// <summary>Pays the finishing reward once: granted, then the claim written, saved once. A grant the wallet refuses claims nothing.</summary>
    public static bool ClaimFinal(GameManager game, UserDataEventPuzzle record, ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(group);
        if ((!CanClaimFinal(record) && !UtilityGame.IS_TEST) || !Grant(game, group, DoneAllLabel, "the finishing reward"))
        {
            return false;
        }
        record.isClaimRewardDone = true;
        game.SaveDataToLocal();
        return true;
    }

    /// <summary>The player's place on the server's finisher list; -1 when not on it.</summary>
    public static int MyPosition(GameManager game) =>
        RankBands.PositionOf(game.LimitedEvents.GetEventRanks(Kind), PlayerToken.SocialIdOf(game.dataPlayerCreated));

    /// <summary>
    /// The rank reward, once, for the player's own entry on the server's list: paid, marked and saved; the caller
    /// shows it. Gives the position paid and the reward, or null.
    /// </summary>
    public static (int Position, ItemGroup Reward)? PayRank(GameManager game, UserDataEventPuzzle record, EventPuzzlePack pack)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        var position = MyPosition(game);
        if (position < 0 || record.isClaimRewardRank)
        {
            return null;
        }
        var reward = new ItemGroup(RankBands.RewardOf(pack.rankRewards, position));
        if (!Grant(game, reward, "rank_" + position.ToString(CultureInfo.InvariantCulture), $"the rank reward of place {position}"))
        {
            return null;
        }
        record.isClaimRewardRank = true;
        game.SaveDataToLocal();
        return (position, reward);
    }

    // Granted without a save of its own: the claim is written after it, and the records are saved once with both.
    private static bool Grant(GameManager game, ItemGroup reward, string sourceId, string what)
    {
        var paid = game.Wallet.Exchange([], reward.allItem, ItemSources.EventPuzzle, sourceId, isSave: false);
        if (!paid.Success)
        {
            Log.Warning("jigsaw", $"{what} was not paid: {paid.Error}");
        }
        return paid.Success;
    }

    /// <summary>The rank reward of <see cref="PayRank"/>, shown through the reward window. Gives the position paid, or -1.</summary>
    public static int ClaimRank(GameManager game, UserDataEventPuzzle record, EventPuzzlePack pack)
    {
        if (PayRank(game, record, pack) is not { } paid)
        {
            return -1;
        }
        game.Bus.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = paid.Reward.allItem,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString(RankTitleKey),
            descriptions = CongratText(paid.Position),
        });
        return paid.Position;
    }

    /// <summary>The congratulation of 0-based <paramref name="position"/>, which names its rank.</summary>
    public static string CongratText(int position) => Localize.GetFormatedLocalizedString(CongratKey, position + 1);

    /// <summary>The pick request of the finishing reward's placeholders.</summary>
    public static ItemRandomBoxDataPost BoxRequest(EventPuzzlePack pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        return new ItemRandomBoxDataPost
        {
            dataRandomBox = new ItemGroup(pack.randomDoneRewards),
            title = Localize.GetLocalizedString("box_random_rewards_title"),
            descriptions = Localize.GetLocalizedString("box_random_rewards_des"),
            isKeepParent = true,
            isShowSkinOfAllHero = true,
        };
    }
}
