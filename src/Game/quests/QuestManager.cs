using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Quests;

/// <summary>
/// The game's progress counter: every feature reports what the player did, and the manager counts it into the
/// two daily quest sets, rebuilt each server day, and routes it to the missions of the running events.
/// </summary>
public sealed class QuestManager : IQuestProgress, IGameCounterQuests
{
    public const int MAX_EQUIPMENT_LEVEL = 499;
    public const int DefaultKillTarget = 2;

    private static readonly MissionSink[] _addOrder = [MissionSink.Bingo, MissionSink.SevenChallengeDays, MissionSink.Jigsaw, MissionSink.Rookie];
    private static readonly MissionSink[] _setOrder = [MissionSink.Rookie, MissionSink.Jigsaw, MissionSink.Bingo, MissionSink.SevenChallengeDays];
    private static readonly DailyQuestType[] _sets = [DailyQuestType.Normal, DailyQuestType.Noel];

    private readonly GameManager _game;
    private readonly IEventMissionSink?[] _sinks = new IEventMissionSink?[_addOrder.Length];

    public QuestManager(GameManager game)
    {
        _game = game;
        Tables = set => game.Designs?.GetQuestData(set) ?? new QuestData();
    }

    /// <summary>The last claimable flag worked out for each set.</summary>
    public Dictionary<DailyQuestType, bool> canRewardDailyQuestDict { get; } = [];

    /// <summary>Where the manager reads the quest tables; the design data unless a test gives its own.</summary>
    public Func<DailyQuestType, QuestData> Tables { get; set; }

    /// <summary>Lets an event's record take mission progress; null takes it away.</summary>
    public void SetSink(MissionSink kind, IEventMissionSink? sink) => _sinks[(int)kind] = sink;

    /// <summary>After the records load: a set with no quests gets the day's, the normal one first.</summary>
    public void Init()
    {
        foreach (var set in _sets)
        {
            if (UserDataQuest(set) is not { allQuestState.Count: > 0 })
            {
                NewQuest(set);
            }
        }
        AddOrReplaceCanReward(DailyQuestType.Normal);
    }

    /// <summary>A new day for one set: fresh states at zero, a fresh kill target and today's reward scale.</summary>
    public void NewQuest(DailyQuestType set)
    {
        if (_game.dataAccount is null)
        {
            return;
        }
        var table = Tables(set);
        var states = new List<UserQuestState>(table.listQuest.Count);
        var upgradeRequired = 0;
        foreach (var row in table.listQuest)
        {
            states.Add(new UserQuestState
            {
                id = row.id,
                type = (int)set,
                target = row.type == QuestType.KillMonsterById ? KillTarget() : 0,
            });
            if (row.type == QuestType.UpgardeItem)
            {
                upgradeRequired = row.required;
            }
        }
        var data = UserDataQuest(set) ?? new UserQuestData();
        data.levelRewardQuest = _game.dataPlayerCreated?.bonusLevelUp ?? 0;
        data.allQuestState = states;
        StoreSet(set, data);
        var levels = 0;
        for (var slot = EquipmentType.Weapon; slot <= EquipmentType.Amulet; slot++)
        {
            levels += AchievementManager.GetLevelMaxEquipment(_game, slot);
        }
        // Fewer upgrade steps are left than the quest asks for: it is given as done.
        if ((4 * MAX_EQUIPMENT_LEVEL) - upgradeRequired + 4 < levels)
        {
            AddValueToQuest(QuestType.UpgardeItem, upgradeRequired, 0);
        }
        _game.SaveDataPlayerCreated(aSync: true);
    }

    /// <summary>The day roll-over's step: both sets anew, the normal one first.</summary>
    public void NewDay()
    {
        NewQuest(DailyQuestType.Normal);
        NewQuest(DailyQuestType.Noel);
    }

    /// <summary>The day roll-over's login: one more day for the login missions.</summary>
    public void AddLoginMission() => AddvalueToMissionEvent(EventMissionType.Login, 0, 1);

    public void AddValueToQuest(QuestType type, int value, int target)
    {
        AddValueToQuest(DailyQuestType.Normal, type, value, target);
        AddValueToQuest(DailyQuestType.Noel, type, value, target);
        _game.Bus.PostEvent(EventID.UpdateQuestProcess);
        _game.SaveDataPlayerCreated(aSync: true);
    }

    /// <summary>Counts into one set; claimed quests keep counting, and the complete-all quest counts the others.</summary>
    public void AddValueToQuest(DailyQuestType set, QuestType questType, int valueAdd, int target)
    {
        if (UserDataQuest(set) is not { } data)
        {
            return;
        }
        var table = Tables(set);
        var normalCount = NormalCount();
        var states = data.allQuestState;
        var complete = 0;
        UserQuestState? completeAll = null;
        var completeAllDone = false;
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            // A state whose row left the table is kept as it was: not counted, not shown.
            if (table.GetQuestById(state.id) is not { } row)
            {
                continue;
            }
            if (row.type == questType && (questType == QuestType.KillMonster || target == state.target))
            {
                state.value += valueAdd;
            }
            var done = state.value >= row.Required(normalCount);
            if (done)
            {
                complete++;
            }
            if (row.type == QuestType.CompleteAll)
            {
                completeAll = state;
                completeAllDone = done;
            }
        }
        if (completeAll is not null)
        {
            completeAll.value = complete - (completeAllDone ? 1 : 0);
        }
        AddOrReplaceCanReward(set);
    }

    public void AddvalueToMissionEvent(EventMissionType type, int target, int amount)
    {
        foreach (var kind in _addOrder)
        {
            _sinks[(int)kind]?.AddValue(type, target, amount);
        }
        MissionsChanged();
    }

    public void SetValueToMissionEvent(EventMissionType type, int target, int value)
    {
        foreach (var kind in _setOrder)
        {
            _sinks[(int)kind]?.SetValue(type, target, value);
        }
        MissionsChanged();
    }

    /// <summary>A mission only the rookie event counts, such as a daily quest claimed once all are complete.</summary>
    public void AddRookieMission(EventMissionType type, int value) => _sinks[(int)MissionSink.Rookie]?.AddValue(type, 0, value);

    /// <summary>A survival run's whole minutes, which the rookie event and the jigsaw count and no other event.</summary>
    public void AddSurvivalReachMinutes(int minutes)
    {
        _sinks[(int)MissionSink.Rookie]?.AddValue(EventMissionType.PlaySurvivalReachMins, 0, minutes);
        _sinks[(int)MissionSink.Jigsaw]?.AddValue(EventMissionType.PlaySurvivalReachMins, 0, minutes);
        MissionsChanged();
    }

    /// <summary>The survival idle chest's minutes, which the rookie event and the jigsaw count and no other event.</summary>
    public void AddSurvivalIdleTime(int minutes)
    {
        _sinks[(int)MissionSink.Rookie]?.AddValue(EventMissionType.GetSurvivalIdleTime, 0, minutes);
        _sinks[(int)MissionSink.Jigsaw]?.AddValue(EventMissionType.GetSurvivalIdleTime, 0, minutes);
        MissionsChanged();
    }

    /// <summary>The counters' reports by quest kind; a number that is no quest kind is logged and dropped.</summary>
    public void AddQuestValue(QuestType questType, int value)
    {
        var kind = questType;
        if (!Enum.IsDefined(kind) || kind == QuestType.None)
        {
            Log.Warning("quest", $"the counters reported {(int)kind}, which is no quest kind; it is not counted");
            return;
        }
        AddValueToQuest(kind, value, 0);
        if (kind == QuestType.WatchAds)
        {
            AddvalueToMissionEvent(EventMissionType.WatchAds, 0, value);
        }
    }

    /// <summary>The cached flag; a set never asked about is worked out first.</summary>
    public bool IsCanRewardDailyQuest(DailyQuestType set)
    {
        if (!canRewardDailyQuestDict.TryGetValue(set, out var can))
        {
            can = AddOrReplaceCanReward(set);
        }
        return can;
    }

    public bool AddOrReplaceCanReward(DailyQuestType set) => canRewardDailyQuestDict[set] = CheckCanClamQuest(set);

    public bool CheckCanClamQuest(DailyQuestType set)
    {
        if (UserDataQuest(set) is not { } data)
        {
            return false;
        }
        foreach (var state in data.allQuestState)
        {
            if (!state.wasClaim && IsComplete(set, state))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The saved progress of a set; null before the account is loaded.</summary>
    public UserQuestData? UserDataQuest(DailyQuestType set) =>
        set == DailyQuestType.Normal ? _game.dataAccount?.questData : _game.dataAccount?.dataEventNoel?.questData;

    /// <summary>The row of a saved state in its set's table; null when the table no longer has it.</summary>
    public QuestElement? Row(DailyQuestType set, UserQuestState state) => Tables(set).GetQuestById(state.id);

    /// <summary>The count a row needs in this account.</summary>
    public int Required(QuestElement row) => row.Required(NormalCount());

    /// <summary>A state reached its row's count; a state without a row never is.</summary>
    public bool IsComplete(DailyQuestType set, UserQuestState state) =>
        Row(set, state) is { } row && state.value >= Required(row);

    /// <summary>Marks a quest claimed; it grants and saves nothing, the claim does both.</summary>
    public void ClaimQuest(DailyQuestType set, int id)
    {
        if (set is DailyQuestType.Normal or DailyQuestType.Noel)
        {
            UserDataQuest(set)?.ClaimQuest(id);
        }
        AddOrReplaceCanReward(set);
    }

    /// <summary>The quest's rewards as items, grown by the reward scale its set stored that day.</summary>
    public List<Item> Rewards(DailyQuestType set, QuestElement row) => row.RewardItems(UserDataQuest(set)?.levelRewardQuest ?? 0);

    /// <summary>The source label of a quest grant: "quest" and the set's name.</summary>
    public static string Source(DailyQuestType set) => "quest" + set;

    private int NormalCount() => _game.dataAccount?.questData?.allQuestState?.Count ?? 0;

    private void StoreSet(DailyQuestType set, UserQuestData data)
    {
        var account = _game.dataAccount!;
        if (set == DailyQuestType.Normal)
        {
            account.questData = data;
        }
        else
        {
            (account.dataEventNoel ??= new UserDataEventNoel()).questData = data;
        }
    }

    // The enemy kind most recently killed for the first time that is no boss.
    private int KillTarget()
    {
        var kills = _game.Counter.allTimeCounterData.killedEnemies;
        var bosses = _game.Designs?.enemycollectionData?.listBossCollection ?? [];
        for (var i = (kills?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (int.TryParse(kills![i].enemyId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
                && id >= 0 && !bosses.Contains(id))
            {
                return id;
            }
        }
        return DefaultKillTarget;
    }

    private void MissionsChanged()
    {
        _game.Bus.PostEvent(EventID.UpdateEventMissionProcess);
        _game.SaveDataAccount(aSync: true);
    }
}
