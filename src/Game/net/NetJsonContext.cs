using System.Text.Json.Serialization;
using Game.Services.Ranking;

namespace Game.Net;

/// <summary>
/// The game server's wire: every record the client sends or reads and the server writes, with generated
/// metadata. Keys are the field names; a missing key leaves the default, an unknown one is skipped, and one given
/// twice refuses the whole record, since either value could be the one meant.
/// </summary>
[JsonSourceGenerationOptions(
    AllowDuplicateProperties = false,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    Converters = [typeof(WireText)])]
[JsonSerializable(typeof(Error))]
[JsonSerializable(typeof(NameData))]
[JsonSerializable(typeof(VersionData))]
[JsonSerializable(typeof(ServerVersionData))]
[JsonSerializable(typeof(RewardedData))]
[JsonSerializable(typeof(TimeArenaData))]
[JsonSerializable(typeof(TimeAndSesionLadder))]
[JsonSerializable(typeof(TimeData))]
[JsonSerializable(typeof(GetLockIosData))]
[JsonSerializable(typeof(SessionData))]
[JsonSerializable(typeof(LastRankData))]
[JsonSerializable(typeof(ResultValidPVP))]
[JsonSerializable(typeof(FindMatchingData))]
[JsonSerializable(typeof(LeaderBoardData))]
[JsonSerializable(typeof(Top10UserLeaderBoard))]
[JsonSerializable(typeof(BaseUserLeaderBoard))]
[JsonSerializable(typeof(Top3UserLeaderBoard))]
[JsonSerializable(typeof(VersionRequiredData))]
[JsonSerializable(typeof(BackupData))]
[JsonSerializable(typeof(BackupResult))]
[JsonSerializable(typeof(ExchangeRateResult))]
[JsonSerializable(typeof(EndBattleData))]
[JsonSerializable(typeof(UserRanking))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(IpInfo))]
[JsonSerializable(typeof(DataResult))]
[JsonSerializable(typeof(ServerEventResult))]
[JsonSerializable(typeof(List<EventData>))]
[JsonSerializable(typeof(List<EventCount>))]
[JsonSerializable(typeof(List<EventRank>))]
[JsonSerializable(typeof(FirstContactData))]
[JsonSerializable(typeof(RecoveryCodeData))]
[JsonSerializable(typeof(HeaderRequest))]
[JsonSerializable(typeof(IAPProductMetadata))]
[JsonSerializable(typeof(IAPProductDefinition))]
// The stand-in store's purchases.
[JsonSerializable(typeof(PurchaseVerdict))]
[JsonSerializable(typeof(ResultRequestData))]
[JsonSerializable(typeof(RankResultData))]
// The ladder family.
[JsonSerializable(typeof(DataLadderResult))]
[JsonSerializable(typeof(AllDataGroupMem))]
[JsonSerializable(typeof(BotDataLadder))]
[JsonSerializable(typeof(AllRewardLadder))]
[JsonSerializable(typeof(PlayerRewardLadder))]
[JsonSerializable(typeof(WinLoseUpdate))]
[JsonSerializable(typeof(DataLeaderBoardTabResult))]
// Gift codes: the gift-code service's reply.
[JsonSerializable(typeof(QeltoGiftCode.GiftCodeInbound))]
// The duel family.
[JsonSerializable(typeof(SearchResult))]
[JsonSerializable(typeof(TimeDuel))]
[JsonSerializable(typeof(Game.Save.DataPlayerInGamePlay))]
[JsonSerializable(typeof(Game.Save.OpponentFightScore))]
[JsonSerializable(typeof(List<Game.Save.DataPlayerInGamePlay>))]
[JsonSerializable(typeof(List<OpponentFightData>))]
[JsonSerializable(typeof(List<string>))]
public sealed partial class NetJsonContext : JsonSerializerContext;
