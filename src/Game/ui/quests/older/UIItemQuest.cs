using Engine.Ui;
using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Quests;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;

namespace Game.Ui.Quests.Older;

/// <summary>
/// A quest row of the older window: the quest in colour tags, its bar, its rewards, and a claim, go-to or
/// not-yet button, or the tick once claimed.
/// </summary>
public sealed class UIItemQuest : Behaviour
{
    private GameManager _game = null!;

    public const string White = "FFFFFF";
    public const string Highlight = "FFB16B";

    private UIItemQuestView _view = null!;
    private UiNode? _effectParent;

    public int id { get; private set; }
    public DailyQuestType type { get; private set; }
    public QuestElement? questData { get; private set; }
    public UserQuestState? questState { get; private set; }
    public ItemGroup reward { get; private set; } = new();
    public float sizeProgressWidth { get; private set; }

    public UIItemQuestView View => _view;

    /// <summary>The copies a claim lifts away go under this parent, above the scrolled list; the row itself by default.</summary>
    public void InitTransfromEffect(UiNode parent) => _effectParent = parent;

    public void Bind(UIItemQuestView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Claim.Clicked += Claim;
        view.GoTo.Clicked += ToQuest;
    }

    public void ShowQuest(QuestElement row, UserQuestState state, DailyQuestType set, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        id = row.id;
        questData = row;
        questState = state;
        type = set;
        sizeProgressWidth = _view.ProgressBg.SizeDelta.X - 1f;
        var quests = _game.questManager;
        var required = quests.Required(row);
        _view.Name.Text = GetQuestName(row, state, required);
        _view.ProgressText.Text = ExecuteQuestProgress(state, required);
        reward = new ItemGroup(quests.Rewards(set, row));
        for (var i = 0; i < _view.Rewards.Count; i++)
        {
            var cell = _view.Rewards[i];
            cell.View.Root.Visible = i < reward.allItem.Count;
            if (i < reward.allItem.Count)
            {
                cell.SetItem(reward.allItem[i]);
            }
        }
        var ratio = required <= 0 ? 1f : Math.Clamp((float)state.value / required, 0f, 1f);
        _view.ProgressBar.SizeDelta = new Vector2(sizeProgressWidth * ratio, _view.ProgressBar.SizeDelta.Y);
        _view.ProgressBar.Visible = state.value >= 1;
        var complete = quests.IsComplete(set, state);
        var claimable = complete && !state.wasClaim;
        _view.Claim.Visible = claimable;
        _view.Tick.Visible = state.wasClaim;
        var open = !claimable && !state.wasClaim;
        _view.GoTo.Visible = open && CanToQuest(row.type) && !complete;
        _view.NotClaim.Visible = open && !CanToQuest(row.type) && !complete;
        _view.Root.Visible = true;
    }

    /// <summary>The claim button: only a complete quest not yet claimed; grants its rewards and redraws the list.</summary>
    public void Claim()
    {
        // A claim the wallet refused (rewards that do not fit) leaves the row as it was.
        if (QuestClaims.Claim(_game, type, id).Count == 0)
        {
            return;
        }
        ClaimEffect();
        _view.Claim.Visible = false;
        _view.Tick.Visible = true;
        EventDispatcher.Instance.PostEvent(EventID.UpdateQuestProcess);
    }

    /// <summary>Copies of the shown reward cells rise from where they are and fade.</summary>
    public void ClaimEffect()
    {
        var layer = _effectParent ?? _view.Root;
        foreach (var cell in _view.Rewards)
        {
            if (!cell.View.Root.Visible || cell.ItemData is not { } item)
            {
                continue;
            }
            var copy = ItemGiftCodeBuilder.Create<ItemGiftCode>(layer, Transform, "ClaimEffect");
            copy.SetItem(item);
            Older.ClaimEffect.Play(layer, copy.View.Root, cell.View.Root, copy.GameObject);
        }
    }

    /// <summary>Kinds with a place to go: every kind but the complete-all quest and the spends.</summary>
    public static bool CanToQuest(QuestType kind) => kind is not (QuestType.None or QuestType.CompleteAll or QuestType.UseSkip or QuestType.UseStamina);

    /// <summary>Where the quest's kind is advanced.</summary>
    public void ToQuest()
    {
        if (questData is null || Destination(questData.type) is not { } feature)
        {
            return;
        }
        if (questData.type == QuestType.KillMonsterById && questState is { } state && ToEnemysStage(state.target))
        {
            return;
        }
        // In the older menu the item quests lead to its accessories window, on the quest's tab.
        if (questData.type is QuestType.Craft or QuestType.Combine or QuestType.OpenChest
            && Ui.Older.Accessories.ControlUIAccessories.OpenOn(Ui.Older.Accessories.ControlUIAccessories.TabOfQuest(questData.type)))
        {
            return;
        }
        QKGotoFeature.Goto(feature);
    }

    /// <summary>
    /// The first stage whose enemies hold <paramref name="enemyId"/> (stage 1-1 when none does), at Normal: its request
    /// when the stage is open, else the notice of what opens it. False outside the older menu, where the world map serves.
    /// </summary>
    public static bool ToEnemysStage(int enemyId)
    {
        if (SceneMainMenu.controls is null || MapLevelManager.Instance is not { } maps)
        {
            return false;
        }
        var (map, stage) = ObjectDataManager.Instance?.enemycollectionData?.FirstStageOf(enemyId) ?? (0, 0);
        var key = new StageKey(TypeLevelMap.Normal, map, stage);
        if (maps.IsUnlocked(key.Difficulty, key.Map, key.Stage))
        {
            return ControlMapLevel.OpenAt(key);
        }
        PopupManager.Instance.OpenNotification(ControlMapLevel.LockedNotice(key), isYesNo: false);
        return true;
    }

    public static MainFeature? Destination(QuestType kind) => kind switch
    {
        QuestType.KillMonster or QuestType.KillMonsterById => MainFeature.WorldMap,
        QuestType.UpgardeItem => MainFeature.Upgrade,
        QuestType.Craft or QuestType.Combine or QuestType.OpenChest => MainFeature.Inventory,
        QuestType.WatchAds => MainFeature.WatchAds,
        QuestType.WinPVP or QuestType.PlayPVPOrLadder => MainFeature.PVP,
        QuestType.PlayRaid => MainFeature.RaidMode,
        QuestType.BuyBlackMarket => MainFeature.BlackMarket,
        QuestType.PlaySurvival => MainFeature.Survival,
        _ => null,
    };

    /// <summary>The quest's text with its count in white and a target in the highlight colour.</summary>
    public static string GetQuestName(QuestElement row, UserQuestState state, int required)
    {
        ArgumentNullException.ThrowIfNull(row);
        // Coloured, and still the number the plural forms read.
        var count = new ShownCount(required, Colour(White, NumberFormats.FormatNumber(required)));
        return row.type switch
        {
            QuestType.UpgardeItem => UtilityGame.Format(Localize.GetLocalizedString(QuestTexts.UpgardeItemDescription), Colour(Highlight, ""), count),
            QuestType.KillMonsterById => UtilityGame.Format(Localize.GetLocalizedString(QuestTexts.KillMonsterDescription),
                Colour(Highlight, QuestTexts.EnemyName(state.target)), count),
            QuestType.CompleteAll => Localize.GetLocalizedString(QuestTexts.CompleteAll),
            QuestType.UseStamina => UtilityGame.Format(Localize.GetLocalizedString(QuestTexts.UseStamina), Icons.CurrencyAmount.Of(TypeResourcesValue.Stamina, count.ToString())),
            _ when QuestTexts.CountKey(row.type) is { } key => UtilityGame.Format(Localize.GetLocalizedString(key), count),
            _ => "",
        };
    }

    /// <summary>Progress and goal in the short number form, each in white.</summary>
    public static string ExecuteQuestProgress(UserQuestState state, int required)
    {
        ArgumentNullException.ThrowIfNull(state);
        return Colour(White, UtilityGame.ConvertKMT(Math.Min(state.value, required))) + "/" + Colour(White, UtilityGame.ConvertKMT(required));
    }

    /// <summary>A colour tag: "[", the colour, "]", the text and "[-]".</summary>
    public static string Colour(string colour, string text) => "[" + colour + "]" + text + "[-]";
}
