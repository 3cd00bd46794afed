/*
 * Fills a fixed row of chest cells from the crate table, the player's held keys and the current
 * time. Bind hands over the cells; Start fills them once, then registers for the OpenChest event.
 * That event and later enables go through CalculatorTimeToFree, which refreshes the time and the
 * connection flag before InitData refills the cells. The order matters, because InitData passes
 * both values on to the cells.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Older.Chest;

/// <summary>
/// The older accessories window's chest tab: one cell per chest row in id order (ids in <see cref="allIdIgnore"/>
/// take none), with the held keys and whether a free turn may be offered: only with the server's time known, for a
/// chest with a free clock, within its day's turns (a negative day's turns means no limit).
/// </summary>
public sealed class TabUiChest : Engine.Scenes.Behaviour
{
    /// <summary>
    /// The event registration, which also tells OnEnable that Start has already run.
    /// </summary>
    private IDisposable? _opened;
    private GameManager _game = null!;

    public List<UIItemChest> chestItems { get; } = [];

    /// <summary>
    /// Keeps its last value while the server's time is unknown; only isHasConnections changes then.
    /// </summary>
    public DateTime currentTimeServer { get; private set; }

    public bool isHasConnections { get; private set; }

    public List<int> allIdIgnore { get; } = [];

    public Engine.Ui.UiNode Root { get; private set; } = null!;

    public void Bind(Engine.Ui.UiNode root, IReadOnlyList<UIItemChest> cells, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(game);
        Root = root;
        _game = game;
        chestItems.AddRange(cells);
    }

    protected override void Start()
    {
        // The device's clock only seeds the first filling: with the connection flag false,
        // IsEnableFree refuses a free turn.
        currentTimeServer = DeviceClock.Now();
        isHasConnections = false;
        InitData();
        _opened = EventDispatcher.Instance.RegisterListener(EventID.OpenChest, (_, _) => CalculatorTimeToFree());
        CalculatorTimeToFree();
    }

    protected override void OnEnable()
    {
        // An enable that comes before Start finds no registration and skips, since Start does the
        // first filling itself.
        if (_opened is not null)
        {
            CalculatorTimeToFree();
        }
    }

    public void CalculatorTimeToFree()
    {
        if (UtilityGame.haveTimeServer)
        {
            currentTimeServer = SceneMainMenu.CurrentTimeServerNowTimeZoneZero;
            isHasConnections = true;
        }
        else
        {
            isHasConnections = false;
        }
        InitData();
    }

    public void InitData()
    {
        var game = _game;
        if (ObjectDataManager.Instance?.accessoriesData?.CratesDataDict is not { } crates || game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        if (profile.chestFreeOnday.Count == 0)
        {
            game.managerFeatureMain.ResetFreeTimeChest();
        }
        var keys = game.Wallet.GetResourceKey();
        // i walks the chest ids and j the cells; j moves only when a row is shown, so a skipped id
        // leaves no gap. With id 0 ignored, chest 1 takes cell 0.
        var j = 0;
        // Ids are tried from 0 up to the row count, so the table's keys must run from 0 without
        // gaps for each row to be reached.
        for (var i = 0; i < crates.Count; i++)
        {
            if (!crates.TryGetValue(i, out var row) || j >= chestItems.Count || allIdIgnore.Contains(row.id))
            {
                continue;
            }
            var summary = new ItemStack(TypeResources.KeyItem, i, 0, 0);
            // A chest's keys may lie in several stacks: counts of 3 and 4 add up to 7, while the
            // inventory id is that of the last matching stack.
            foreach (var stack in keys)
            {
                if (stack.idItem == i)
                {
                    summary.idOnInventory = stack.idOnInventory;
                    summary.count += stack.count;
                }
            }
            chestItems[j].FillData(row, summary, currentTimeServer, IsEnableFree(row, profile.chestFreeOnday, isHasConnections));
            j++;
        }
        for (; j < chestItems.Count; j++)
        {
            chestItems[j].View.Root.Visible = false;
        }
    }

    public static bool IsEnableFree(CrateData row, List<int> chestFreeOnday, bool isHasConnections)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(chestFreeOnday);
        if (!isHasConnections || row.freeTime < 1)
        {
            return false;
        }
        // The list holds turns used, by chest id: with freePerDay 2, a count of 1 passes and 2
        // does not. An id past the list's end counts as having used none.
        return row.freePerDay < 0 || row.id >= chestFreeOnday.Count || chestFreeOnday[row.id] < row.freePerDay;
    }

    protected override void OnDestroy()
    {
        _opened?.Dispose();
        _opened = null;
    }
}
