/*
 * Lays out and refreshes a wheel page whose tables, records and kind come from the subclass's
 * Event. Build makes the nodes and wires the buttons, and Init then takes the game from the hub;
 * Refresh depends on both having run. Refresh redraws the level cells and the milestones from the
 * account and ends with the subclass's own claim-button rule. Level and milestone claims go
 * through WheelClaims, and a granted one refreshes the page before updating the hub's
 * notification. Subclasses decide what the main claim button does and where rolling leads.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Free;
using Game.Events.Hub;
using Game.Services;

namespace Game.Ui.Events.Free;

/// <summary>
/// The page shared by the wheel, the super wheel and the almighty key: free turns by membership level on the left
/// with the claim button under them, the roll milestones on the right, and the button that goes where rolls are made.
/// </summary>
public abstract class WheelEventTab : Behaviour, ILimitedEventTab
{
    /// <summary>
    /// Null until Init, so nothing that reads Game may run before it.
    /// </summary>
    private GameManager _game = null!;

    public const int Levels = 7;

    /// <summary>
    /// Position in this list equals the cell's id and the milestone's index in the prize table.
    /// </summary>
    private readonly List<ItemRollPrize> _prizes = [];
    private UiNode _gridRollPrize = null!;

    public UiNode Root { get; private set; } = null!;

    public ControlUILimitedEvent? control { get; private set; }

    public bool isInited { get; private set; }

    public IReadOnlyList<ItemFreeTurn> itemFreeTurns { get; private set; } = [];

    public IReadOnlyList<ItemRollPrize> itemRollPrizes => _prizes;

    public Button btnClaim { get; private set; } = null!;

    public Label lbClaim { get; private set; } = null!;

    public Button btnRoll { get; private set; } = null!;

    public abstract WheelEvent Event { get; }

    protected GameManager Game => _game;

    /// <summary>Lays the page out under the hub's tab area.</summary>
    public void Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = parent.AddNode(Event.Kind.ToString());
        FreeEventLook.Title(Root, LimitedEventHubKinds.Of(Event.Kind).TitleKey);
        var free = FreeEventLook.Panel(Root, "gridFreeTurn", Anchor.TopLeft, new Vector2(330f, 510f), new Vector2(20f, 64f));
        FreeEventLook.Text(free, "Heading", Localize.GetLocalizedString(FreeTurnKey), 22f, Anchor.Top, new Vector2(310f, 34f), new Vector2(0f, 6f),
            Alignment.Center).Color = FreeEventLook.Gold;
        // Ids run from 0 to 6 and serve both as membership level and as index into the free-turn
        // rows.
        itemFreeTurns = [.. Enumerable.Range(0, Levels).Select(i => new ItemFreeTurn(free, i, Event.PerLevel))];
        // Where each level has its own claim, this button takes them together, hence the different
        // caption.
        btnClaim = FreeEventLook.Action(free, "btnClaim", Localize.GetLocalizedString(Event.PerLevel ? "claim_all" : "claim"), Anchor.Bottom,
            new Vector2(240f, 50f), new Vector2(0f, -10f));
        lbClaim = btnClaim.Label!;
        btnClaim.Clicked += OnClaimFreeTurn;
        var prizes = FreeEventLook.Panel(Root, "gridRollPrize", Anchor.TopRight, new Vector2(500f, 430f), new Vector2(-20f, 64f));
        FreeEventLook.Text(prizes, "Heading", Localize.GetLocalizedString(RollPrizeKey), 22f, Anchor.Top, new Vector2(480f, 34f), new Vector2(0f, 6f),
            Alignment.Center).Color = FreeEventLook.Gold;
        var scroll = prizes.AddScrollView("ScrollRollPrize", anchor: Anchor.Top, size: new Vector2(490f, 384f), position: new Vector2(0f, 42f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 6f);
        _gridRollPrize = scroll.Content;
        btnRoll = FreeEventLook.Action(Root, "btnRoll", Localize.GetLocalizedString("roll"), Anchor.BottomRight, new Vector2(240f, 60f),
            new Vector2(-150f, -16f), FreeEventLook.Blue);
        btnRoll.Clicked += RollOnClick;
        // Other pages have only the shared button, so their cells get no click handler.
        if (Event.PerLevel)
        {
            WireLevelButtons();
        }
        // The event may come from a claim made elsewhere; the page then redraws from the account
        // instead of tracking what changed.
        this.RegisterListener(EventID.UpdateNotiEvent, (_, _) => Refresh());
    }

    /// <summary>
    /// Read while Build runs, before Init, so an override cannot use Game or control.
    /// </summary>
    protected virtual string FreeTurnKey => "event_wheel_free_turns";

    protected virtual string RollPrizeKey => "event_wheel_roll_prizes";

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        control = hub;
        Refresh();
    }

    /// <summary>Each showing refreshes the page.</summary>
    public void ShowItem() => Refresh();

    /// <summary>The cells from the records, then the claim button.</summary>
    public void Refresh()
    {
        // Without an account the page keeps what it last showed and isInited is left alone.
        if (Game.dataAccount is not { } account)
        {
            return;
        }
        InitTabFreeTurn(account);
        InitTabRollPrize(account);
        UpdateUI();
    }

    public void UpdateUI()
    {
        isInited = true;
        btnClaim.Visible = true;
        UpdateClaimButton();
    }

    protected abstract void UpdateClaimButton();

    public abstract void OnClaimFreeTurn();

    public abstract void RollOnClick();

    public void UpdateNotification() => control?.UpdateNotification(Event.Kind);

    /// <summary>The free turns the table gives a level; none when it lacks the level.</summary>
    public int? GetFreeTurn(int level) => WheelEvent.GetFreeTurn(Event.FreeTurns(DynamicDataLoader.EventData), level);

    /// <summary>
    /// A subclass that records claims differently overrides this, and the cells follow it on the
    /// next Refresh.
    /// </summary>
    protected virtual bool LevelClaimed(Save.DataAccount account, int level) => Event.ClaimedLevels(account).Contains(level);

    private void InitTabFreeTurn(Save.DataAccount account)
    {
        var rows = Event.FreeTurns(DynamicDataLoader.EventData);
        var level = WheelClaims.Level(Game);
        foreach (var cell in itemFreeTurns)
        {
            // The table may hold fewer rows than there are cells: with 5 rows, cells 5 and 6
            // receive null.
            FreeTurnRow? row = cell.id < rows.Count ? rows[cell.id] : null;
            cell.UpdateUI(row, level, LevelClaimed(account, cell.id));
        }
    }

    private void InitTabRollPrize(Save.DataAccount account)
    {
        var rows = Event.Prizes(DynamicDataLoader.EventData);
        // Cells are only added, never rebuilt: with 3 cells and 5 rows, this makes ids 3 and 4.
        // The click handler is attached at creation, so repeated refreshes do not stack handlers
        // and claim more than once per tap.
        while (_prizes.Count < rows.Count)
        {
            var cell = new ItemRollPrize(_gridRollPrize, Transform, _prizes.Count);
            var index = cell.id;
            cell.objClaim.Clicked += () => ClaimPrize(index);
            _prizes.Add(cell);
        }
        var roll = Event.Roll(account);
        var claimed = Event.ClaimedPrizes(account);
        for (var i = 0; i < _prizes.Count; i++)
        {
            // Cells left over from a longer table are hidden, and the test below keeps them from
            // reading past the rows.
            _prizes[i].Root.Visible = i < rows.Count;
            if (i < rows.Count)
            {
                _prizes[i].UpdateUI(rows[i], roll, claimed.Contains(i));
            }
        }
    }

    public void ClaimPrize(int index)
    {
        // A milestone already recorded as claimed ends here, before the click sound.
        if (Game.dataAccount is { } account && Event.ClaimedPrizes(account).Contains(index))
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        // The page and the hub's mark change only when the claim was granted.
        if (WheelClaims.ClaimRollPrize(Game, Event, index))
        {
            Refresh();
            UpdateNotification();
        }
    }

    /// <summary>Claims of one level, from its own button.</summary>
    private void WireLevelButtons()
    {
        // Called once, from Build; a second call would subscribe each button twice. The level is
        // copied for the handler, and cells without a button of their own are passed over.
        foreach (var cell in itemFreeTurns)
        {
            var level = cell.id;
            cell.buttonClaim?.Clicked += () =>
            {
                if (WheelClaims.ClaimFreeTurn(Game, Event, level))
                {
                    Refresh();
                    UpdateNotification();
                }
            };
        }
    }

    protected static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
