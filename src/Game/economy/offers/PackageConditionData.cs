using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Economy.Offers;

/// <summary>
/// One timed offer: the pack it sells, the popup kind that shows it, what arms it (play day, hero level, stage,
/// a played mode, a daily flag), the pack it follows, and how long it stays open once its timer starts.
/// </summary>
[SuppressMessage("Design", "CA1036", Justification = "A design row: ordered by priority, equal only to itself.")]
public sealed class PackageConditionData : IComparable<PackageConditionData>
{
    public static readonly string[] Columns =
    [
        "idPack", "idRequired", "duration", "packName", "category", "dailyOffer", "day", "reachLv", "stageCampaign",
        "playSurvival", "playArena", "playLadder", "showWhenOpen", "showInMain", "priority",
    ];

    public int idPack;
    public int idRequired;
    public int duration;
    public string packName = "";
    public PackageType category;
    public bool dailyOffer;
    public List<int> day = [];
    public List<int> reachLv = [];
    public List<int> stageCampaign = [];
    public bool playSurvival;
    public bool playArena;
    public bool playLadder;
    public bool showWhenOpen;
    public bool showInMain;
    public int priority;

    public PackageConditionData()
    {
    }

    /// <summary>Reads one design row; every column must be there, cells that are not numbers or flags read 0 or false.</summary>
    public PackageConditionData(DesignRow row)
    {
        foreach (var column in Columns)
        {
            _ = row.Text(column);
        }
        idPack = OfferCell.Int(row, "idPack");
        idRequired = OfferCell.Int(row, "idRequired");
        duration = OfferCell.Int(row, "duration");
        packName = row.Text("packName");
        category = (PackageType)OfferCell.Int(row, "category");
        dailyOffer = OfferCell.Flag(row, "dailyOffer");
        day = OfferCell.Ints(row, "day");
        reachLv = OfferCell.Ints(row, "reachLv");
        stageCampaign = OfferCell.Ints(row, "stageCampaign");
        playSurvival = OfferCell.Flag(row, "playSurvival");
        playArena = OfferCell.Flag(row, "playArena");
        playLadder = OfferCell.Flag(row, "playLadder");
        showWhenOpen = OfferCell.Flag(row, "showWhenOpen");
        showInMain = OfferCell.Flag(row, "showInMain");
        priority = OfferCell.Int(row, "priority");
    }

    [JsonIgnore] public int IdPack => idPack;
    [JsonIgnore] public int IdRequired => idRequired;
    [JsonIgnore] public int Duration => duration;
    [JsonIgnore] public PackageType Category => category;
    [JsonIgnore] public bool DailyOffer => dailyOffer;
    [JsonIgnore] public IReadOnlyList<int> Day => day;
    [JsonIgnore] public IReadOnlyList<int> ReachLv => reachLv;
    [JsonIgnore] public IReadOnlyList<int> StageCampaign => stageCampaign;
    [JsonIgnore] public bool PlaySurvival => playSurvival;
    [JsonIgnore] public bool PlayArena => playArena;
    [JsonIgnore] public bool PlayLadder => playLadder;
    [JsonIgnore] public bool ShowWhenOpen => showWhenOpen;
    [JsonIgnore] public bool ShowInMain => showInMain;
    [JsonIgnore] public int Priority => priority;

    /// <summary>The timer key: the kind's name, "_", the pack id.</summary>
    [JsonIgnore] public string PackageIdFull => OwnKey();

    [JsonIgnore] public string PackageRequiredIdFull => KeyOf(idRequired);

    /// <summary>The mark left when a played mode armed the row; it stays for good.</summary>
    [JsonIgnore] public string PlayMark => PackageIdFull + "_pack";

    [JsonIgnore] public string PackName => Localize.GetLocalizedString(packName);

    public TimeInGame StartTime(GameManager game) => Timers(game)?.GetStartTime(PackageIdFull) ?? new TimeInGame();

    public bool IsTheFirstTimeOpen(GameManager game) => IsUnset(StartTime(game));

    public bool IsBought(GameManager game) => AnyBought(game, idPack);

    /// <summary>Every row of the pack bought; true for a pack without rows.</summary>
    public bool IsBoughtAll(GameManager game)
    {
        var rows = PackRows(game, idPack);
        for (var i = 0; i < rows.Count; i++)
        {
            if (!rows[i].IsBought(game))
            {
                return false;
            }
        }
        return true;
    }

    public bool IsBoughtRequired(GameManager game) => AnyBought(game, idRequired);

    public bool CheckRequiredCondition(GameManager game) => idRequired < 1 || IsBoughtRequired(game);

    /// <summary>What arms the row: the daily flag, the play day, a hero level, a started stage, or a played mode's mark.</summary>
    public bool CheckCondition(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (dailyOffer)
        {
            return true;
        }
        var profile = game.dataPlayerCreated;
        if (profile is not null && day.Contains(profile.playDay))
        {
            return true;
        }
        if (reachLv.Count > 0)
        {
            // Every hero slot the profile has, the first hero's too.
            for (var slot = 0; game.Slots.GetDataCreatePlayerInfoPlayer(slot) is { } info; slot++)
            {
                if (info.dataPlayer is { } hero && (hero.Level >= reachLv[0] - 1 || hero.rebirthLevel > 0))
                {
                    return true;
                }
            }
        }
        if (stageCampaign.Count > 0 && profile is not null && profile.IsStageStarted(stageCampaign[0]))
        {
            return true;
        }
        return game.dataAccount?.listNotiChecked.Contains(PlayMark) ?? false;
    }

    /// <summary>Whether the offer may show now; the first yes starts its timer and closes the pack it follows.</summary>
    public bool CanOpen(GameManager game)
    {
        if (!UtilityGame.haveTimeServer || !CheckCondition(game) || (idRequired > 0 && !IsBoughtRequired(game)))
        {
            return false;
        }
        var start = StartTime(game);
        if (IsUnset(start))
        {
            StartTimePack(game);
            return true;
        }
        if (duration >= 0 && !EndsAfterNow(start))
        {
            return false;
        }
        return !IsBoughtAll(game);
    }

    public void StartTimePack(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account)
        {
            return;
        }
        var closed = idRequired > 0 ? idRequired : idRequired < 0 ? -idRequired : 0;
        if (closed != 0)
        {
            foreach (var row in PackRows(game, closed))
            {
                if (!row.IsBought(game))
                {
                    account.dataExchange.AddCount(row.idExchange);
                }
            }
        }
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        account.dataPack.SetStartTime(PackageIdFull, new TimeInGame(new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, DateTimeKind.Utc)));
        if (!account.listNotiChecked.Contains(PackageIdFull))
        {
            account.listNotiChecked.Add(PackageIdFull);
        }
        game.SaveDataAccount();
    }

    /// <summary>A timer that ran out may start again: always for a daily offer, otherwise only when nothing of the pack was bought.</summary>
    public bool IsAllowToResetPackage(GameManager game)
    {
        var start = StartTime(game);
        if (IsUnset(start) || EndsAfterNow(start))
        {
            return false;
        }
        return dailyOffer || !IsBought(game);
    }

    public void ResetPackage(GameManager game) => Timers(game)?.SetStartTime(PackageIdFull, new TimeInGame());

    /// <summary>Higher priority first.</summary>
    public int CompareTo(PackageConditionData? other) => other is null ? -1 : other.priority.CompareTo(priority);

    /// <summary>The end of a timer started at <paramref name="start"/>; a negative duration puts it before the start.</summary>
    public TimeInGame EndOf(TimeInGame start)
    {
        ArgumentNullException.ThrowIfNull(start);
        return new TimeInGame(start.DateTime.AddSeconds(duration));
    }

    private bool EndsAfterNow(TimeInGame start) => start.DateTime.AddSeconds(duration) > UtilityGame.CurrentTimeServerNowTimeZoneZero;

    private static bool AnyBought(GameManager game, int id)
    {
        var rows = PackRows(game, id);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].IsBought(game))
            {
                return true;
            }
        }
        return false;
    }

    public static bool IsUnset(TimeInGame time) => time is null || time.Year == 9999;

    private string KeyOf(int id) =>
        (Enum.IsDefined(category) ? category.ToString() : ((int)category).ToString(CultureInfo.InvariantCulture)) + "_" + id.ToString(CultureInfo.InvariantCulture);

    // The open rule reads the row's own key on every check: it is built again only when the category or id changes.
    private string OwnKey()
    {
        if (_key is null || _keyCategory != category || _keyId != idPack)
        {
            _key = KeyOf(idPack);
            _keyCategory = category;
            _keyId = idPack;
        }
        return _key;
    }

    private string? _key;
    private PackageType _keyCategory;
    private int _keyId;

    private static UserDataPackQK? Timers(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.dataAccount?.dataPack;
    }

    private static IReadOnlyList<PackData> PackRows(GameManager game, int id) => game.Designs?.PackageDatas?.RowsOf(id) ?? [];
}
