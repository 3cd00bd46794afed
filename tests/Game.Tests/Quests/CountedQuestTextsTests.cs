using Engine.Scenes;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Ui.Older.Registry;
using Game.Ui.Quests;
using Game.Ui.Quests.Older;
using Xunit;
using static Game.Quests.QuestType;

namespace Game.Tests.Quests;

/// <summary>
/// A quest's or a mission's count reads in the form of its number in the shown language, in the older window where the
/// count is coloured, in the newer one and in the event missions where it is shortened: "Craft 1 accessory", not "1 accessories".
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CountedQuestTextsTests
{
    // The language, the kind, its count; the text of the older window's row (count in colour) and of the newer window's.
    public static TheoryData<LanguageType, QuestType, int, string, string> Quests => new()
    {
        { LanguageType.English, Craft, 1, "Craft [FFFFFF]1[-] accessory", "Craft 1 accessory" },
        { LanguageType.English, Craft, 3, "Craft [FFFFFF]3[-] accessories", "Craft 3 accessories" },
        { LanguageType.English, UseSkip, 1, "Use [FFFFFF]1[-] sweep ticket", "Use 1 sweep ticket" },
        { LanguageType.English, WinPVP, 1, "Win [FFFFFF]1[-] arena or ladder fight", "Win 1 arena or ladder fight" },
        { LanguageType.English, KillMonster, 12000, "Defeat [FFFFFF]12,000[-] enemies", "Defeat 12,000 enemies" },
        { LanguageType.Russian, Craft, 1, "Создайте [FFFFFF]1[-] аксессуар", "Создайте 1 аксессуар" },
        { LanguageType.Russian, Craft, 3, "Создайте [FFFFFF]3[-] аксессуара", "Создайте 3 аксессуара" },
        { LanguageType.Russian, OpenChest, 5, "Откройте [FFFFFF]5[-] сундуков", "Откройте 5 сундуков" },
        { LanguageType.Vietnamese, KillMonster, 12000, "Hạ [FFFFFF]12.000[-] kẻ địch", "Hạ 12.000 kẻ địch" },
    };

    [Theory, MemberData(nameof(Quests))]
    public void AQuestsCountTakesTheFormOfItsNumber(LanguageType language, QuestType kind, int required, string older, string newer)
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        Localize.SetCurrentLanguage(language);
        QuestGame.NewDay(QuestGame.Table(required, kind));
        var window = ObjectLifetime.FindObjectOfType<PanelController>()!
            .GetPanelControl<PanelQuestAchievement>(TypeWindowInMainMenu.DailyQuestAchievement)!;
        window.OpenQuest();

        var row = Assert.Single(window.questItems, r => r.View.Root.Visible);
        Assert.Equal(older, row.View.Name.Text);
        var (element, state) = (QuestGame.Table(required, kind).listQuest[0], QuestGame.Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(0)!);
        Assert.Equal(newer, QuestTexts.GetQuestName(element, state, required));
    }

    // The language, the mission's kind and goal; its text.
    public static TheoryData<LanguageType, EventMissionType, int, string> Missions => new()
    {
        { LanguageType.English, EventMissionType.Login, 1, "Log in on 1 day" },
        { LanguageType.English, EventMissionType.Login, 7, "Log in on 7 days" },
        { LanguageType.English, EventMissionType.IAP, 1, "Make 1 store purchase" },
        { LanguageType.English, EventMissionType.CompleteDailyQuest, 1, "Complete 1 daily quest" },
        { LanguageType.English, EventMissionType.KillEnemy, 15000, "Defeat 15K enemies" },  // shortened, and still many
        { LanguageType.Russian, EventMissionType.Login, 1, "Заходите в игру 1 день" },
        { LanguageType.Russian, EventMissionType.Login, 3, "Заходите в игру 3 дня" },
        { LanguageType.Russian, EventMissionType.WinArena, 21, "Выиграйте 21 бой на арене" },
        { LanguageType.Vietnamese, EventMissionType.Login, 1, "Đăng nhập 1 ngày" },
    };

    [Theory, MemberData(nameof(Missions))]
    public void AMissionsCountTakesTheFormOfItsNumber(LanguageType language, EventMissionType kind, int goal, string text)
    {
        using var game = new QuestGame(QuestScenes.OlderName);
        Localize.SetCurrentLanguage(language);
        var mission = new EventMission { missionType = kind, missionParams = [goal] };

        Assert.Equal(text, EventMissionTexts.Describe(mission, -1, wrap: false, includeProgress: false));
    }
}
