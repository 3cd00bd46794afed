using Game.App;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Older;

/// <summary>
/// The older menu's quest window: the day's quests and the achievements on two tabs. Every count and claim redraws
/// it; a claimed quest shows its tick and moves to the end.
/// </summary>
public sealed class PanelQuestAchievement : AnimatorPanel
{
    private readonly List<UIItemQuest> _questItems = [];
    private readonly List<UIItemAchievement> _achievementItems = [];
    private PanelQuestAchievementView _view = null!;
    private Func<UIItemQuest> _makeQuest = null!;
    private Func<UIItemAchievement> _makeAchievement = null!;

    public IReadOnlyList<UIItemQuest> questItems => _questItems;

    public IReadOnlyList<UIItemAchievement> achievementItems => _achievementItems;

    public PanelQuestAchievementView View => _view;

    public void Bind(OlderPopupFrame frame, PanelQuestAchievementView view, Func<UIItemQuest> makeQuest, Func<UIItemAchievement> makeAchievement)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.DailyQuestAchievement;
        _view = view;
        _makeQuest = makeQuest;
        _makeAchievement = makeAchievement;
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
        var manager = GameManager.Current.questManager;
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
                _questItems.Add(_makeQuest());
            }
            state.type = (int)DailyQuestType.Normal;
            _questItems[index++].ShowQuest(row, state, DailyQuestType.Normal);
        }
        for (var i = index; i < _questItems.Count; i++)
        {
            _questItems[i].View.Root.Visible = false;
        }
        _view.QuestList.SetOffset(System.Numerics.Vector2.Zero);
    }

    /// <summary>The shown achievements in their list order.</summary>
    public void InitAchievenment()
    {
        var manager = AchievementManager.Instance;
        var list = manager.GetListAchievementCurrent(isRefresh: false);
        manager.Sort(list);
        for (var i = 0; i < Math.Max(list.Count, _achievementItems.Count); i++)
        {
            if (i == _achievementItems.Count)
            {
                _achievementItems.Add(_makeAchievement());
            }
            _achievementItems[i].View.Root.Visible = i < list.Count;
            if (i < list.Count)
            {
                _achievementItems[i].SetAchievement(list[i]);
            }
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
        if (_achievementItems.Count > 0)
        {
            _achievementItems[0].OnClickClaimButton();
        }
    }

    private void Show(bool quests)
    {
        _view.BtnQuest.Enabled = !quests;
        _view.BtnAchievement.Enabled = quests;
        _view.QuestList.Visible = quests;
        _view.AchievementList.Visible = !quests;
        ViewQuests();
        InitAchievenment();
    }
}
