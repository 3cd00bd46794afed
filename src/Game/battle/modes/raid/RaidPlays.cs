using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Ui.Lobby.Raid;

namespace Game.Battle.Modes.Raid;

/// <summary>
/// A raid stage played or skipped, the same for both lobbies. A play pays its stamina and hands the stage to the
/// battle; a skip pays stamina and tickets and grants the stage's rewards in one wallet step, uses a chance and
/// saves once. A refusal changes nothing and says why.
/// </summary>
public sealed class RaidPlays
{
    public const string Channel = "raid";
    public const string PlaySource = "play_raid";
    public const string SkipSource = "skip_raid_mode";
    public const string GrantSource = "raid_mode";

    private readonly GameManager _game;
    private readonly MapLevelManager? _maps;

    public RaidPlays(GameManager game, MapLevelManager? maps)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _maps = maps;
    }

    public static string SourceId(int mode, int stage) =>
        mode.ToString(CultureInfo.InvariantCulture) + "_" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>Pays <paramref name="stamina"/> and starts stage <paramref name="stage"/> of <paramref name="mode"/>.</summary>
    public WalletResult Play(int mode, int stage, RaidLevel row, int stamina)
    {
        ArgumentNullException.ThrowIfNull(row);
        var id = SourceId(mode, stage);
        if (_maps is null)
        {
            return Refuse(id, "there is no map registry");
        }
        var paid = _game.SubStatmina(stamina, PlaySource, id);
        if (!paid.Success)
        {
            return Refuse(id, paid.Error);
        }
        _maps.StartRaidLevel(row.typeMap, mode, stage);
        _game.SaveDataPlayer();
        return paid;
    }

    /// <summary>Pays a skip of a won stage and grants <paramref name="rewards"/>; a chance of the mode is used.</summary>
    public WalletResult Skip(int mode, int stage, int stamina, int tickets, IReadOnlyList<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        var id = SourceId(mode, stage);
        if (_game.dataPlayerCreated is not { } profile)
        {
            return Refuse(id, "there is no profile");
        }
        if (mode < 0 || mode >= profile.TurnRaid.Count || profile.TurnRaid[mode] < 1)
        {
            return Refuse(id, "the mode has no chance left today");
        }
        // A full bar starts its refill period at the moment it drops below the cap.
        var wasFull = _game.Stamina.IsFullStamina;
        var paid = _game.Wallet.Exchange(
            [WalletSpend.Currency(TypeResourcesValue.Stamina, stamina), WalletSpend.Currency(TypeResourcesValue.Skip, tickets)],
            rewards, SkipSource, id, isSave: false, grantSource: GrantSource);
        if (!paid.Success)
        {
            return Refuse(id, paid.Error);
        }
        _game.Stamina.Spent(wasFull);
        RaidChances.Add(profile.TurnRaid, mode, -1);
        _game.SaveDataToLocal();
        return paid;
    }

    private static WalletResult Refuse(string stage, string why)
    {
        Log.Warning(Channel, $"Raid stage {stage} refused: {why}.");
        return WalletResult.Fail(why);
    }
}
