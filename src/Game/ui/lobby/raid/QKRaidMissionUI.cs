/*
 * Drives one stage row of the raid lobby. Init stores the mode, stage and play callback, then
 * fills the texts, buttons and reward cells, asking RaidChances about the lock, the chances and
 * the costs. The click handlers work from that stored state, so Init must run before a click can
 * do anything useful. Play only hands over to the callback, while Skip checks the costs, draws the
 * rewards, passes them to RaidPlays and then shows them in the offer panel. Either click opens the
 * chance shop instead when the mode has no chance left.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Battle.Modes.Raid;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// One stage row of the raid lobby: its number, the level it needs or its stamina cost, its fixed and bonus
/// rewards, and the play and skip buttons, which work only while the mode has a chance or may buy one.
/// </summary>
public sealed class QKRaidMissionUI
{
    public const string SkipSource = RaidPlays.SkipSource;
    public const string GrantSource = RaidPlays.GrantSource;

    private readonly RaidMissionView _view;
    private readonly QKPRaidMode _window;
    private Action? _onPlay;

    public QKRaidMissionUI(RaidMissionView view, QKPRaidMode window)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _window = window ?? throw new ArgumentNullException(nameof(window));
        // Hooked up here and not in Init, because a second Init on the same row would otherwise
        // make one click run its handler twice.
        view.Play.Clicked += OnStartLevel;
        view.Skip.Clicked += OnClickSkip;
    }

    public RaidMissionView View => _view;

    public IReadOnlyList<QKItemView> listFixedReward => _view.Fixed;

    public IReadOnlyList<QKItemView> listBonusReward => _view.Bonus;

    public Button playBtn => _view.Play;

    public Button skipBtn => _view.Skip;

    public RaidLevel? data { get; private set; }

    /// <summary>The raid mode of the row.</summary>
    public int id { get; private set; }

    /// <summary>
    /// A null stage hides the row and leaves its other widgets as they were; data is then null too,
    /// so OnClickSkip returns at once.
    /// </summary>
    public void Init(int mode, RaidLevel? stage, Action? onPlay)
    {
        id = mode;
        _onPlay = onPlay;
        data = stage;
        _view.Root.Visible = stage is not null;
        if (stage is null)
        {
            return;
        }
        // Stage ids count from zero, so stage 0 is shown as 1.
        _view.StageId.Text = Localize.GetFormatedLocalizedString("mode_raid_stage", stage.idStage + 1);
        var unlocked = RaidChances.IsUnlocked(stage);
        _view.Buttons.Visible = unlocked;
        _view.LevelRequired.Visible = !unlocked;
        if (unlocked)
        {
            _view.StaminaRequired.Text = Heroes.ShownText.Of("<sprite=3> " + RaidChances.StaminaCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Reads id and data, so it has to come after both are assigned above.
            SetUpBtn();
        }
        else
        {
            _view.LevelRequired.Text = Localize.GetFormatedLocalizedString("mode_raid_condition_unlock_stage", stage.levelRequier);
            // SetUpBtn is not run for a locked stage, so a reused row would keep its old stamina
            // line without this.
            _view.StaminaLine.Visible = false;
        }
        InitFixedReward();
        InitBonusReward();
    }

    /// <summary>
    /// Both buttons stay enabled at zero chances while more can still be obtained, so that the
    /// click can lead to the shop. Skip also needs a non-zero best time for the stage.
    /// </summary>
    public void SetUpBtn()
    {
        var allowed = RaidChances.IsAllowToPlay(id);
        _view.StaminaLine.Visible = allowed;
        skipBtn.Enabled = allowed && RaidChances.CanSkip(id, data);
        playBtn.Enabled = allowed;
    }

    public void InitFixedReward() => Fill(_view.Fixed, data?.reward ?? [], null);

    public void InitBonusReward() => Fill(_view.Bonus, data?.bonusReward ?? [], data?.dropChance);

    /// <summary>
    /// Cells past the end of the rewards are hidden, and rewards past the last cell are not shown:
    /// two rewards in three cells leave the third hidden.
    /// </summary>
    private void Fill(IReadOnlyList<QKItemView> cells, List<Item> rewards, List<int>? chances)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            var shown = i < rewards.Count;
            cells[i].View.Root.Visible = shown;
            if (shown)
            {
                cells[i].SetItem(rewards[i]);
            }
        }
        // Fixed rewards pass null here, which keeps them from overwriting the labels that belong
        // to the bonus cells.
        if (chances is null)
        {
            return;
        }
        for (var i = 0; i < _view.Chances.Count; i++)
        {
            var label = _view.Chances[i];
            label.Visible = i < rewards.Count;
            // A reward without a matching chance keeps a visible but blank label; a chance of 25
            // reads "25%".
            label.Text = i < chances.Count ? chances[i].ToString(System.Globalization.CultureInfo.InvariantCulture) + "%" : "";
        }
    }

    public void OnStartLevel()
    {
        if (!RaidChances.IsHasChance(id))
        {
            QKPMiniShopRaidChance.Open(id);
            return;
        }
        _onPlay?.Invoke();
    }

    /// <summary>
    /// Every refusal returns before RaidPlays.Skip is called, so a refused click reaches neither
    /// the played mark nor the reward panel.
    /// </summary>
    public void OnClickSkip()
    {
        if (data is null)
        {
            return;
        }
        if (!RaidChances.IsHasChance(id))
        {
            QKPMiniShopRaidChance.Open(id);
            return;
        }
        var manager = _window.Game;
        var wallet = manager.Wallet;
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, RaidChances.SkipCost))
        {
            RaidRefusals.NotEnoughSkip();
            return;
        }
        // CanPay has already opened the popup with the reason, so nothing more is shown here.
        if (!RaidRefusals.CanPay(manager, id))
        {
            return;
        }
        // Drawn once and kept, since the same list goes to Skip and to the offer; a second draw
        // could show other rewards than those passed on.
        var rewards = Draw(data, manager.Random);
        if (!new RaidPlays(manager, MapLevelManager.Instance).Skip(id, data.idStage, RaidChances.StaminaCost, RaidChances.SkipCost, rewards).Success)
        {
            RaidRefusals.NotEnoughStamina();
            return;
        }
        QKPRaidMode.MarkPlayed(id);
        var handOff = DataSceneManager.Instance;
        handOff.idModeRaid = id;
        handOff.idStageRaid = data.idStage;
        handOff.isWinRaid = true;
        CheckWinRaidMode(rewards);
    }

    /// <summary>The rewards of a skipped stage: the fixed ones and each bonus by its chance, merged.</summary>
    public static List<Item> Draw(RaidLevel stage, Random random)
    {
        ArgumentNullException.ThrowIfNull(stage);
        ArgumentNullException.ThrowIfNull(random);
        // A new list, so that adding the bonuses does not lengthen the stage's own reward list.
        var drawn = new List<Item>(stage.reward);
        drawn.AddRange(Battle.Modes.Raid.RaidRewards.Draw(stage.bonusReward, stage.dropChance, random.Next));
        return Merge(drawn);
    }

    /// <summary>The granted rewards of a skipped stage shown with their video offer, and the skip counted as a raid played.</summary>
    public static void CheckWinRaidMode(IReadOnlyList<Item> granted)
    {
        ArgumentNullException.ThrowIfNull(granted);
        QKPAdsOfferRaidMode.Open(granted, shining: false);
        Game.Quests.QuestProgress.Current.AddValueToQuest(Game.Quests.QuestType.PlayRaid, 1, 0);
        EventDispatcher.Instance.PostEvent(EventID.PlayRaidMode);
    }

    /// <summary>Items of the same kind and id become one entry with their values summed, in first-seen order.</summary>
    public static List<Item> Merge(IEnumerable<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var merged = new List<Item>();
        foreach (var item in items)
        {
            var same = merged.Find(m => m.type == item.type && m.id == item.id);
            if (same is null)
            {
                // A new Item is stored because later duplicates add to its value; summing into the
                // incoming one would change the stage's data. Values 100 and 50 of one kind and id
                // end as a single 150.
                merged.Add(new Item(item));
            }
            else
            {
                same.value += item.value;
            }
        }
        return merged;
    }
}

/// <summary>The widgets of one stage row.</summary>
public sealed record RaidMissionView(UiNode Root, Label StageId, Label LevelRequired, UiNode StaminaLine, Label StaminaRequired, UiNode Buttons,
    Button Play, Button Skip, IReadOnlyList<QKItemView> Fixed, IReadOnlyList<QKItemView> Bonus, IReadOnlyList<Label> Chances);
