using Game.Events.Bingo;

namespace Game.Save;

public sealed class UserDataEventBingo
{
    public List<UserDataEventBingoPack> listdataPack = [];
    public int idPack;
    public TimeEvent timeEvent = new();

    public UserDataEventBingo()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values, absent boards are drawn anew.</summary>
    public UserDataEventBingo(ShortDataUserEventBingo s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        listdataPack = s.ldp is { Count: > 0 } ? s.ldp : FreshPacks();
        idPack = s.ip;
        if (s.t is not null)
        {
            timeEvent = s.t.ToTimeEvent();
        }
    }

    /// <summary>The fresh boards of the running game's rows, for a backup that has none; none without a started game.</summary>
    internal static List<UserDataEventBingoPack> FreshPacks() =>
        App.GameManager.Started is { } game ? BingoBoard.FreshPacks(Services.DynamicDataLoader.EventData?.eventBingoData, game.Random) : [];

    public UserDataEventBingoPack? GetUserDataEventBingo() => listdataPack?.Find(p => p.idPack == idPack);
}
