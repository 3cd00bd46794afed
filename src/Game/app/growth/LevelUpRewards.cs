using Engine.Reactive;
using Game.Battle.Combat;
using Game.Data;
using Game.Economy;

namespace Game.App;

/// <summary>
/// Keeps the saved records in step with the selected hero's level and experience, and pays the
/// account-wide level-up reward: each displayed level pays its stamina and soul once per account.
/// </summary>
public sealed class LevelUpRewards(GameManager game) : IDisposable
{
    /// <summary>The wait before the checks, so the battle's end screens have settled.</summary>
    public const float CheckDelay = 1f;

    private IDisposable? _pending;

    /// <summary>The level-up popup: from displayed level, to displayed level, soul, stamina. Shown even with nothing to collect.</summary>
    public event Action<int, int, int, int>? ShowUp;

    /// <summary>Opens the rating panel.</summary>
    public event Action? RatingOpened;

    /// <summary>Whether the rating prompt may still be offered; five stars clear it.</summary>
    public bool isShowRate { get; set; } = true;

    /// <summary>
    /// The hero's record reached a level not yet announced, whichever write brought it (the battle's periodic save or its
    /// end grant): the menu a battle returns to announces the levels as it opens.
    /// </summary>
    public bool wonInBattle { get; set; }

    /// <summary>Soul and stamina per level; the design data's unless a test sets its own.</summary>
    public BonusLevelUp? Bonus { get; set; }

    private BonusLevelUp BonusRow => Bonus ?? ObjectDataManager.Instance?.bonusLevelUp ?? new BonusLevelUp();

    public void LevelChange(LevelChangeEventArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (game.dataPlayerCreated is not { } profile || game.currentDataPlayer is not { } hero)
        {
            return;
        }
        var level = game.HeroLv?.level ?? args.NewLevel;
        if (game.Slots.GetDataCreatePlayerInfoPlayer(game.selectedSlotIndex) is { } slot)
        {
            slot._lvPlayer = level;
        }
        hero._lvPlayer = level;
        wonInBattle |= args.NewLevel > args.OldLevel;
        // An unset mark starts at the level left behind, so a new account's first level-up pays.
        if (hero._bonusLevelUp < 1)
        {
            hero._bonusLevelUp = args.OldLevel + 1;
        }
        if (profile.bonusLevelUp < 1)
        {
            foreach (var other in profile.listPlayerCreated)
            {
                if (other.dataPlayer is { } record)
                {
                    var reached = ReferenceEquals(record, hero) ? args.OldLevel : record._lvPlayer;
                    profile.bonusLevelUp = Math.Max(profile.bonusLevelUp, reached + 1);
                }
            }
        }
        // The slots a level frees come with it, not at the next start.
        StartRecords.RaiseFreeInventorySlots(profile, level + 1);
        game.SaveDataPlayerCreated();
        game.SaveDataPlayer();
        Events.Free.LevelChallengeClaims.FollowLevelUp(game);
        EventDispatcher.Instance.PostEvent(EventID.LevelUp, null, args);
    }

    /// <summary>The hero's experience changed (<see cref="EventID.ChangeEXP"/>): its level holder's value reaches the records, which are saved.</summary>
    public void ExpChange()
    {
        if (game.HeroLv is { } level)
        {
            ExpChange(level.ExpCurrent);
        }
    }

    /// <summary>The slot keeps the exact experience, the hero record its whole part.</summary>
    public void ExpChange(float exp)
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        if (game.Slots.GetDataCreatePlayerInfoPlayer(game.selectedSlotIndex) is { } slot)
        {
            slot._expPlayer = exp;
        }
        hero._expPlayer = (long)exp;
        game.SaveDataPlayerCreated();
        game.SaveDataPlayer();
    }

    /// <summary>Pays the levels not yet handled after a short real-time wait, then calls <paramref name="finish"/>.</summary>
    public void CheckLevelUp(Action? finish) => After(() =>
    {
        PayLevelUp();
        finish?.Invoke();
    });

    public void CheckPopupRating(Action? finish) => After(() =>
    {
        RatingOpened?.Invoke();
        finish?.Invoke();
        CheckLevelUp(null);
    });

    /// <summary>
    /// Pays every displayed level the account has not been paid for and shows what the wallet took; false when the hero
    /// had nothing to handle, or no screen can show the popup: the levels then wait for one (a battle's wait for the menu).
    /// </summary>
    public bool PayLevelUp()
    {
        if (ShowUp is null || game.dataPlayerCreated is not { } profile || game.currentDataPlayer is not { } hero)
        {
            return false;
        }
        var shown = hero._lvPlayer + 1;
        if (hero._bonusLevelUp >= shown)
        {
            return false;
        }
        var levels = shown - profile.bonusLevelUp;
        var bonus = BonusRow;
        var stamina = Math.Max(0, bonus.stamina * levels);
        var soul = Math.Max(0, bonus.gem * levels);
        var sourceId = string.Create(CultureInfo.InvariantCulture, $"{profile.bonusLevelUp}_{shown}");
        stamina = Paid(TypeResourcesValue.Stamina, stamina, sourceId);
        soul = Paid(TypeResourcesValue.Soul, soul, sourceId);
        ShowUp.Invoke(hero._bonusLevelUp, shown, soul, stamina);
        wonInBattle = false;
        profile.bonusLevelUp = Math.Max(profile.bonusLevelUp, shown);
        hero._bonusLevelUp = Math.Max(hero._bonusLevelUp, shown);
        game.SaveDataPlayer();
        game.SaveDataPlayerCreated();
        EventDispatcher.Instance.PostEvent(EventID.NotificationCanRebirth, null, null);
        return true;
    }

    // What the wallet took of an amount: all of it, or nothing when it refused the grant.
    private int Paid(TypeResourcesValue currency, int amount, string sourceId) =>
        amount > 0 && game.Wallet.AddResource(TypeResources.Resources, (int)currency, amount, "level_up", sourceId).Success ? amount : 0;

    /// <summary>The highest level among the slots, 0 with none.</summary>
    public int GetLevelMaxSlot() =>
        game.dataPlayerCreated?.listPlayerCreated.Select(s => s._lvPlayer).DefaultIfEmpty(0).Max() ?? 0;

    private void After(Action run)
    {
        // A real-time wait: a paused battle does not hold it.
        _pending = FrameStreams.Timer(CheckDelay, realtime: true).Subscribe(_ => run());
    }

    public void Dispose() => _pending?.Dispose();
}
