using Game.App;
using Game.Quests;
using Game.Save;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Quests.Older;

/// <summary>
/// The older menu's quest window: the day's quests and the achievements on two tabs. Every count and claim redraws
/// it; a claimed quest shows its tick and moves to the end.
/// </summary>
public sealed class PanelQuestAchievement : AnimatorPanel
{
    private GameManager _game = null!;

    private readonly List<UIItemQuest> _questItems = [];
    private readonly List<UIItemAchievement> _achievementItems = [];
    private PanelQuestAchievementView _view = null!;
    private Func<UIItemQuest> _makeQuest = null!;

    public IReadOnlyList<UIItemQuest> questItems => _questItems;

    /// <summary>The achievement list's rows, made once; each shows whichever entry has scrolled to it.</summary>
    public IReadOnlyList<UIItemAchievement> achievementItems => _achievementItems;

    /// <summary>The achievements shown, in list order.</summary>
    public IReadOnlyList<Data.AchievementCsv> achievements { get; private set; } = [];

    public PanelQuestAchievementView View => _view;

    public void Bind(OlderPopupFrame frame, PanelQuestAchievementView view, Func<UIItemQuest> makeQuest, IReadOnlyList<UIItemAchievement> achievementRows, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(achievementRows);
        windowType = TypeWindowInMainMenu.DailyQuestAchievement;
        _view = view;
        _makeQuest = makeQuest;
        _achievementItems.AddRange(achievementRows);
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        view.Close.Clicked += Close;
        frame.Layer.Clicked += Close;
        view.BtnQuest.Clicked += OpenQuest;
        view.BtnAchievement.Clicked += OpenAchievement;
        Own(this.RegisterListener(EventID.UpdateQuestProcess, (_, _) => ViewQuests()));
        Own(this.RegisterListener(EventID.UpdateAchievementProcess, (_, _) => InitAchievenment()));
    }

    protected override void OnOpen() => OpenQuest();

    public void OpenQuest() => Show(quests: true);

    public void OpenAchievement() => Show(quests: false);

    /// <summary>The day's quests, sorted in place: unclaimed first, complete before open, by id.</summary>
    public void ViewQuests()
    {
        var manager = _game.questManager;
        if (manager.UserDataQuest(DailyQuestType.Normal) is not { } data)
        {
            return;
        }
        data.allQuestState.Sort(UserQuestState.Order(s => manager.IsComplete(DailyQuestType.Normal, s)));
        var index = 0;
        foreach (var state in data.allQuestState)
        {
            if (manager.Row(DailyQuestType.Normal, state) is not { } row)
            {
                continue;
            }
            if (index == _questItems.Count)
            {
                var made = _makeQuest();
                made.InitTransfromEffect(_view.PanelEffect);
                _questItems.Add(made);
            }
            state.type = (int)DailyQuestType.Normal;
            _questItems[index++].ShowQuest(row, state, DailyQuestType.Normal, _game);
        }
        for (var i = index; i < _questItems.Count; i++)
        {
            _questItems[i].View.Root.Visible = false;
        }
        _view.QuestList.SetOffset(System.Numerics.Vector2.Zero);
    }

    /// <summary>The shown achievements in their list order, from the top of the list.</summary>
    public void InitAchievenment()
    {
        var manager = AchievementManager.Instance;
        var list = manager.GetListAchievementCurrent(isRefresh: false);
        manager.Sort(list);
        achievements = list;
        _view.AchievementList.SetRowCount(list.Count);
        _view.AchievementList.GoToIndex(0);
    }

    /// <summary>A row scrolled into view shows the entry at its place; places past the list stay hidden.</summary>
    public void ShowAchievement(int cell, int row)
    {
        if (cell < _achievementItems.Count && row >= 0 && row < achievements.Count)
        {
            _achievementItems[cell].SetAchievement(achievements[row]);
        }
    }

    /// <summary>The tutorial's claim through the first quest row.</summary>
    public void ClaimFirstQuest()
    {
        if (_questItems.Count > 0)
        {
            _questItems[0].Claim();
        }
    }

    /// <summary>The tutorial's claim through the first achievement row.</summary>
    public void ClaimFirstAchievement()
    {
        if (_achievementItems.Count > 0 && achievements.Count > 0)
        {
            _achievementItems[0].OnClickClaimButton();
        }
    }

    private void Show(bool quests)
    {
        TabPage.Mark(_view.BtnQuest, quests);
        TabPage.Mark(_view.BtnAchievement, !quests);
        _view.QuestList.Visible = quests;
        _view.AchievementList.Visible = !quests;
        ViewQuests();
        InitAchievenment();
    }
}
