/*
 * Drives a quest window whose two tabs share one pool of lines. Bind stores the widgets, a line
 * factory and the game, then subscribes to the quest and achievement events, so it has to run
 * before the panel opens. Opening, tab changes, those events and a line's own claim end in
 * OnSelectTab, which picks a list and passes it to Fill. Fill reuses, creates or hides lines to
 * match that list, and each shown line draws itself through SetData.
 */
using Game.App;
using Game.Quests;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Quests;

/// <summary>
/// The quest panel: the day's quests and the achievements on two tabs, one line each, claimable lines first. It
/// draws again after every count, claim and purchase.
/// </summary>
public sealed class QKPQuest : QKBasePanel
{
    private GameManager _game = null!;

    /// <summary>
    /// QuestScenes waits twice this, 0.2, before choosing another tab, so that its choice lands
    /// after the delayed selection of tab 0.
    /// </summary>
    public const float FirstTabDelay = 0.1f;

    /// <summary>
    /// The values are toggle indexes that OnSelectTab compares with the group's index, so they must
    /// keep the order of QKPQuestBuilder.TabKeys.
    /// </summary>
    public enum TypeTab
    {
        DailyQuest = 0,
        Achievement = 1,
    }

    private readonly List<QKQuestView> _lines = [];
    private readonly List<IDisposable> _listeners = [];
    private Func<QKQuestView> _makeLine = null!;
    private QKPQuestView _view = null!;

    public QKToggleGroup groupToggleTabs { get; private set; } = null!;

    /// <summary>The lines made so far; those past the list shown are hidden.</summary>
    public IReadOnlyList<QKQuestView> Lines => _lines;

    public QKPQuestView View => _view;

    public void Bind(QKPQuestView view, Func<QKQuestView> makeLine, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(makeLine);
        _view = view;
        _makeLine = makeLine;
        BindRoot(view.Root);
        view.Close.Clicked += Close;
        view.Background.Clicked += Close;
        groupToggleTabs = GameObject.AddComponent<QKToggleGroup>();
        groupToggleTabs.Init(view.Tabs);
        _lines.Add(makeLine());
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.UpdateQuestProcess, (_, _) => RedrawIfOpen()));
        _listeners.Add(EventDispatcher.Instance.RegisterListener(EventID.UpdateAchievementProcess, (_, _) => RedrawIfOpen()));
    }

    protected override void OnOpen()
    {
        // A negative index means no tab has been selected yet. The list is drawn at once, so the
        // panel does not wait for the delayed toggle selection to show its quests.
        if (groupToggleTabs.CurentToggleIdx < 0)
        {
            groupToggleTabs.onToggleChanged += OnSelectTab;
            this.StartDelayMethod(FirstTabDelay, () => groupToggleTabs.SelectToggle(0));
            OnSelectTab(0);
        }
        else
        {
            OnSelectTab(groupToggleTabs.CurentToggleIdx);
        }
    }

    public void OnSelectTab(int index)
    {
        switch (index)
        {
            case (int)TypeTab.DailyQuest:
                DrawQuests();
                break;
            case (int)TypeTab.Achievement:
                DrawAchievements();
                break;
        }
    }

    /// <summary>Draws the selected tab again, as after a purchase elsewhere.</summary>
    public void Refresh() => OnSelectTab(Math.Max(0, groupToggleTabs.CurentToggleIdx));

    protected override void OnDestroy()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        _listeners.Clear();
    }

    /// <summary>
    /// A hidden panel can skip the redraw because OnOpen draws the current tab anyway.
    /// </summary>
    private void RedrawIfOpen()
    {
        if (Root.Visible)
        {
            Refresh();
        }
    }

    private void DrawQuests()
    {
        var quests = _game.questManager;
        if (quests.UserDataQuest(DailyQuestType.Normal) is not { } data)
        {
            Fill(0, static (_, _) => { });
            return;
        }
        // Sorts the saved list itself, not a copy. The filter below keeps that order, so the index
        // used in Fill matches what is shown.
        data.allQuestState.Sort(UserQuestState.Order(s => quests.IsComplete(DailyQuestType.Normal, s)));
        // A saved quest whose row left the table is kept but not shown.
        var shown = data.allQuestState.FindAll(s => quests.Row(DailyQuestType.Normal, s) is not null);
        Fill(shown.Count, (line, i) =>
        {
            var state = shown[i];
            // Written before SetData, which reads the type to look up the rewards and to test
            // completion.
            state.type = (int)DailyQuestType.Normal;
            line.SetData(quests.Row(DailyQuestType.Normal, state)!, state);
        });
    }

    private void DrawAchievements()
    {
        var achievements = AchievementManager.Instance;
        var list = achievements.GetListAchievementCurrent(isRefresh: false);
        achievements.Sort(list);
        Fill(list.Count, (line, i) => line.SetData(list[i]));
    }

    private void Fill(int count, Action<QKQuestView, int> set)
    {
        // Runs to the larger of the two counts, so spare lines are reached and hidden. With 3
        // lines and a count of 5, lines are made at i = 3 and i = 4; with a count of 2, the line
        // at i = 2 is hidden and keeps its old data.
        for (var i = 0; i < Math.Max(count, _lines.Count); i++)
        {
            if (i == _lines.Count)
            {
                _lines.Add(_makeLine());
            }
            _lines[i].View.Root.Visible = i < count;
            if (i < count)
            {
                set(_lines[i], i);
            }
        }
    }
}
