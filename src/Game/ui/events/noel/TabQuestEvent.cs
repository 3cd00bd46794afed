/*
 * Draws the winter quest set into a list of reused cells. Bind must run before Init, which
 * registers the listeners, draws once and writes the description. Refresh draws and then posts the
 * winter badge event, while ViewQuests only draws. indexCurrent is the cursor they share with
 * GetQuestView: ViewQuests resets it, and GetQuestView moves it on by one cell.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Quests;
using Game.Ui.Quests.Older;

namespace Game.Ui.Events.Noel;

/// <summary>The winter quest page: the season's quest set in the quest-state order, claimed from the shared quest cell; it redraws on every quest count.</summary>
public sealed class TabQuestEvent : NoelPage
{
    public const int DescriptionNumber = 10;

    private readonly List<UIItemQuest> _cells = [];
    private Func<int, UIItemQuest> _newCell = null!;
    private ScrollView _scroll = null!;
    private IDisposable? _progress;
    private IDisposable? _newDay;

    public Label descriptions { get; private set; } = null!;

    public IReadOnlyList<UIItemQuest> questItems => _cells;

    public int indexCurrent { get; private set; }

    public override bool IsNotification => false;

    public void Bind(UiNode root, Label description, ScrollView scroll, Func<int, UIItemQuest> newCell)
    {
        Root = root;
        descriptions = description;
        _scroll = scroll;
        _newCell = newCell;
    }

    public override void Init()
    {
        // The ??= keeps a single subscription if Init runs again.
        _progress ??= this.RegisterListener(EventID.UpdateQuestProcess, (_, _) => Refresh());
        // The day roll-over renews the set and tells the dots: a page on screen shows the new day's quests at once.
        _newDay ??= this.RegisterListener(EventID.UpdateNotiEvent, (_, _) =>
        {
            // A hidden page skips this redraw and keeps its old cells until something else calls
            // ViewQuests.
            if (Root.IsVisibleInTree)
            {
                ViewQuests();
            }
        });
        Refresh();
        descriptions.Text = UtilityGame.Format(Localize.GetLocalizedString("event_quest_describe"), DescriptionNumber);
    }

    public override void Refresh()
    {
        ViewQuests();
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEventNoel);
    }

    public void ViewQuests()
    {
        indexCurrent = 0;
        var quests = Game.questManager;
        if (quests.UserDataQuest(DailyQuestType.Noel) is { } data)
        {
            // Sorts the account's own list in place, so the stored order changes as well as the
            // drawn one.
            data.allQuestState.Sort(Save.UserQuestState.Order(s => quests.IsComplete(DailyQuestType.Noel, s)));
            foreach (var state in data.allQuestState)
            {
                state.type = (int)DailyQuestType.Noel;
                // A state without a row is skipped before a cell is taken, so it leaves no gap.
                if (quests.Row(DailyQuestType.Noel, state) is not { } row)
                {
                    continue;
                }
                GetQuestView().ShowQuest(row, state, DailyQuestType.Noel, Game);
            }
        }
        // Hides cells left from a longer draw: with 7 cells and 5 quests, indexes 5 and 6 go.
        // Without quest data the cursor is still 0, so the whole list is hidden.
        for (var i = indexCurrent; i < _cells.Count; i++)
        {
            _cells[i].View.Root.Visible = false;
        }
        _scroll.SetOffset(System.Numerics.Vector2.Zero);
    }

    public UIItemQuest GetQuestView()
    {
        // One new cell is enough, because the cursor never runs past the end of the list.
        if (indexCurrent >= _cells.Count)
        {
            _cells.Add(_newCell(_cells.Count));
        }
        return _cells[indexCurrent++];
    }

    protected override void OnDestroy()
    {
        _progress?.Dispose();
        base.OnDestroy();
    }
}
