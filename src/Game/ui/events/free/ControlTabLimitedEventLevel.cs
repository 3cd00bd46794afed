/*
 * Runs the older hub's level-challenge page, from the rule text to accepting a challenge and
 * claiming its goals. Build must come first, as it makes the nodes; Init then stores the game and
 * picks the rule or the event view, and ShowData chooses the class to show. Class presses and
 * ShowData both go through SelectHero to Refresh, which sets currentHeroIndex and refills the
 * rows. Claims and the accept button act on that index, and a row's claim finds its goal through
 * the row's place in _shown.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Free;
using Game.Events.Hub;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Ui.Framework;

namespace Game.Ui.Events.Free;

/// <summary>
/// The level-challenge page of the older hub: a rule page until passed once, then a button per class, the shown
/// class's level goals and the accept button.
/// </summary>
public sealed class ControlTabLimitedEventLevel : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    public const string KeyRule = "Rule_Event_Level_Challenges";
    private const int Buttons = 6;

    private readonly List<ButtonSelectHero> _heroButtons = [];
    private readonly List<MilestoneRow> _rows = [];
    /// <summary>
    /// Goal i is drawn in row i. Rows are kept for reuse, so _rows can be longer than this list.
    /// </summary>
    private readonly List<EventLevelChallengesRewardData> _shown = [];
    private UiNode _grid = null!;

    public UiNode Root { get; private set; } = null!;

    public UiNode ruleObject { get; private set; } = null!;

    public UiNode eventObject { get; private set; } = null!;

    public Button buttonChallenges { get; private set; } = null!;

    public IReadOnlyList<ButtonSelectHero> allButtonSelectHero => _heroButtons;

    public IReadOnlyList<MilestoneRow> allRow => _rows;

    public ControlUILimitedEvent? controller { get; private set; }

    /// <summary>
    /// Stays -1 until Refresh first runs; from then on it is the class whose goals fill the rows.
    /// </summary>
    public int currentHeroIndex { get; private set; } = -1;

    public void Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = parent.AddNode(nameof(LimitedEventType.EventLevelChallenges));
        FreeEventLook.Title(Root, LevelChallengeClaims.TitleKey);
        ruleObject = FreeEventLook.Panel(Root, "Rule", Anchor.Top, new Vector2(FreeEventLook.Width - 80f, 440f), new Vector2(0f, 80f));
        var rule = FreeEventLook.Text(ruleObject, "Text", Localize.GetLocalizedString("level_challenge_rule"), 26f, Anchor.Top, new Vector2(720f, 300f),
            new Vector2(0f, 30f), Alignment.Center);
        rule.Wrap = true;
        FreeEventLook.Action(ruleObject, "Next", Localize.GetLocalizedString("next"), Anchor.Bottom, new Vector2(200f, 60f), new Vector2(0f, -24f)).Clicked += NextAfterRule;
        eventObject = Root.AddNode("Event", Anchor.Stretch);
        // Six buttons of 118 with five gaps of 14 make a width of 778. The 118 must match the
        // width set in ButtonSelectHero.
        var heroes = eventObject.AddNode("Heroes", Anchor.Top, new Vector2(Buttons * 118f + (Buttons - 1) * 14f, 70f), new Vector2(0f, 62f));
        heroes.Layout = new LinearLayout(horizontal: true, 14f);
        for (var i = 0; i < Buttons; i++)
        {
            _heroButtons.Add(new ButtonSelectHero(heroes, i, SelectHero));
        }
        var scroll = eventObject.AddScrollView("Rows", anchor: Anchor.Top, size: new Vector2(FreeEventLook.Width - 40f, 370f), position: new Vector2(0f, 142f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 8f);
        _grid = scroll.Content;
        buttonChallenges = FreeEventLook.Action(eventObject, "Challenge", Localize.GetLocalizedString("level_challenge_accept"), Anchor.Bottom, new Vector2(220f, 56f),
            new Vector2(0f, -10f));
        buttonChallenges.Clicked += ChallengesOnClick;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        controller = hub;
        // The rule counts as passed through the saved flag or any past challenge, so a player with
        // history skips it even where the flag is missing.
        var passed = GamePrefs.Store.GetInt(KeyRule) != 0 || (_game.dataAccount?.dataEventLevelChallenges.historyChallenges.Count ?? 0) > 0;
        ruleObject.Visible = !passed;
        eventObject.Visible = passed;
        if (passed)
        {
            RefreshButtonHero();
        }
    }

    public void ShowItem() => ShowData();

    /// <summary>
    /// A class already shown wins, then the running challenge's class, then the selected hero. With
    /// class 2 running and class 0 selected, the first showing opens class 2; once class 4 is
    /// pressed, later showings stay on 4.
    /// </summary>
    public void ShowData()
    {
        var game = _game;
        var shown = currentHeroIndex >= 0 ? currentHeroIndex
            : game.dataAccount?.dataEventLevelChallenges.GetCurrentData() is { } running ? running.heroId : game.selectedHeroId;
        SelectHero(shown);
        // Must follow SelectHero, since the buttons take their glow from the currentHeroIndex it
        // sets.
        RefreshButtonHero();
    }

    public void NextAfterRule()
    {
        // Any non-zero value makes Init skip the rule from now on.
        GamePrefs.Store.SetInt(KeyRule, 1);
        ruleObject.Visible = false;
        eventObject.Visible = true;
        RefreshButtonHero();
    }

    /// <summary>
    /// Renews names, marks and glow from the account's record. Buttons at or past
    /// LevelChallengeClaims.Classes are hidden, as no class stands behind them.
    /// </summary>
    public void RefreshButtonHero()
    {
        var record = _game.dataAccount?.dataEventLevelChallenges;
        for (var i = 0; i < _heroButtons.Count; i++)
        {
            if (i < LevelChallengeClaims.Classes)
            {
                _heroButtons[i].Init(i, record?.GetEventData(i));
                _heroButtons[i].Select(currentHeroIndex);
            }
            else
            {
                _heroButtons[i].button.Visible = false;
            }
        }
    }

    public void SelectHero(int heroId)
    {
        foreach (var button in _heroButtons)
        {
            button.Select(heroId);
        }
        Refresh(heroId);
    }

    public void Refresh(int heroId)
    {
        var game = _game;
        currentHeroIndex = heroId;
        var entry = game.dataAccount?.dataEventLevelChallenges.GetEventData(heroId);
        // Raise comes before the level and the claimed ids are read, so whatever it changes in the
        // entry already shows in the rows.
        LevelChallengeClaims.Raise(game, entry);
        var level = LevelChallengeClaims.GetLevelCurrentChalenge(game, entry);
        var claimed = entry?.rewarded ?? [];
        _shown.Clear();
        // False sorts before true, so unclaimed goals lead, each group in id order: goals 1, 2, 3
        // with 1 claimed are shown as 2, 3, 1.
        _shown.AddRange(LevelChallengeClaims.Goals(heroId).OrderBy(g => claimed.Contains(g.id)).ThenBy(g => g.id));
        for (var i = 0; i < _shown.Count; i++)
        {
            GeneralReward(GetRow(i), _shown[i], entry, level);
        }
        // Rows left from a class with more goals hide.
        for (var i = _shown.Count; i < _rows.Count; i++)
        {
            _rows[i].Root.Visible = false;
        }
        buttonChallenges.Enabled = LevelChallengeClaims.CanChallenge(game, heroId);
    }

    /// <summary>
    /// Without an entry nothing is claimed, failed or claimable. Failure needs an ended challenge
    /// whose best level is under the goal: with levelMaxReach 25, the goal at 30 fails and the one
    /// at 20 does not.
    /// </summary>
    private static void GeneralReward(MilestoneRow row, EventLevelChallengesRewardData goal, ChallengesEventSelected? entry, int level)
    {
        var claimed = entry?.rewarded?.Contains(goal.id) ?? false;
        var failed = entry is { isEnd: true } && entry.levelMaxReach < goal.levelRequired;
        var claimable = entry is not null && level >= goal.levelRequired && !claimed;
        // The text carries a literal 10, which is turned into a placeholder so that one string
        // serves every goal; for level 30 the 10 becomes 30.
        var name = UtilityGame.Format(Localize.GetLocalizedString("achievement_knight_i").Replace("10", "{0}", StringComparison.Ordinal), goal.levelRequired);
        row.Show(name, LevelChallengeClaims.Rewards(goal, entry).allItem, claimable, claimed);
        // An ended challenge's reached goal keeps a claim button that cannot be pressed.
        row.buttonNotClaim.Visible = !claimed && !failed && !claimable;
        row.OverMark("level_challenge_failed").Visible = failed;
        if (failed)
        {
            row.buttonNotClaim.Visible = false;
        }
        // Relies on GetRow building its rows with a bar. Progress has no meaning before a
        // challenge exists, so the bar and its text hide then.
        row.progressImage!.Visible = entry is not null;
        row.progressText!.Visible = entry is not null;
        row.ShowProgress(level, goal.levelRequired);
    }

    /// <summary>
    /// Adds rows until the index exists and then reuses them, so each press handler is attached
    /// once.
    /// </summary>
    public MilestoneRow GetRow(int index)
    {
        while (_rows.Count <= index)
        {
            var row = new MilestoneRow(_grid, Transform, "Row" + _rows.Count.ToString(CultureInfo.InvariantCulture), withBar: true);
            // Read before the row is added, so it equals the new row's index. The handler keeps
            // this place, not a goal, and so claims whatever goal the row shows when pressed.
            var at = _rows.Count;
            row.buttonClaim.Clicked += () => Claim(at);
            _rows.Add(row);
        }
        return _rows[index];
    }

    /// <summary>
    /// The row is marked where it stands; the sorting that moves it below the unclaimed goals waits
    /// for the next Refresh.
    /// </summary>
    private void Claim(int index)
    {
        if (index < _shown.Count && LevelChallengeClaims.Claim(_game, currentHeroIndex, _shown[index]))
        {
            _rows[index].SetClaimed(true, true);
        }
    }

    /// <summary>
    /// Accepting in place needs the shown class to be the selected hero, still below the first
    /// goal's level. With a first goal of 20, level 12 gets the question, while level 20 gets the
    /// message that leads to character selection.
    /// </summary>
    public void ChallengesOnClick()
    {
        var game = _game;
        var heroId = currentHeroIndex;
        // The first goal is taken in the order Goals returns, not in the sorted order of _shown.
        if (!LevelChallengeClaims.CanChallenge(game, heroId) || LevelChallengeClaims.Goals(heroId) is not [var first, ..])
        {
            return;
        }
        // An unknown hero level counts as the highest possible, so it never leads to accepting.
        if (heroId == game.selectedHeroId && (game.HeroLv?.UILevel ?? int.MaxValue) < first.levelRequired)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("event_level_up_challenge_asking"), () =>
            {
                LevelChallengeClaims.Accept(game);
                // The new entry exists only after Accept, so the goals, the class marks and the
                // hub's notification are renewed after it.
                SelectHero(game.selectedHeroId);
                RefreshButtonHero();
                controller?.UpdateNotificationEventLevelChallenges();
            });
            return;
        }
        var name = ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHero(heroId).Name : "";
        PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("challenge_need_character"), name, first.levelRequired),
            () => SceneManager.Instance?.LoadScence(NameScene.SelectCharacter, true));
    }
}
