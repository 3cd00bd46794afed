/*
 * Checks event missions from the text cell that defines them to the sentence the player reads.
 * EventMission turns a cell such as KillEnemy:300 into a kind, parameters and a goal, and
 * EventMissionData adds the player's currentValue, which reports raise or set. Reading and
 * counting are tested on plain objects, while the tests of the wording start a game so that the
 * localized texts are available. The last test reads the text files themselves and looks for the
 * keys in each of them.
 */
using DataBuild;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Events;

/// <summary>Event missions: how a cell reads, which reports count, when a mission is done and how it reads to the player.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventMissionTests
{
    /// <summary>
    /// Starts a mission partway, as if value had already been reported, so a single report can show
    /// whether it adds, replaces or is ignored.
    /// </summary>
    private static EventMissionData Progress(string cell, int value = 0) => new(new EventMission(cell)) { currentValue = value };

    // The cell; the kind and parameters it reads as.
    public static TheoryData<string, EventMissionType, int[]> Cells => new()
    {
        { "PassStage:2:4", EventMissionType.PassStage, [2, 4, 1] },
        { "PassStage:3", EventMissionType.PassStage, [3, 1] },
        { "KillEnemy:300", EventMissionType.KillEnemy, [300] },
        { "EarnResources:0:5000", EventMissionType.EarnResources, [0, 5000] },
        { "OpenChest:x:3", EventMissionType.OpenChest, [0, 3] },
        { "SpendResources:1", EventMissionType.SpendResources, [1, 0] },
        { "AnyHeroReachAtk:12", EventMissionType.AnyHeroReachAtk, [12] },
    };

    /// <summary>
    /// The goal is the last parameter. PassStage gets a goal of 1 added, so 2:4 reads as 2, 4, 1. A
    /// parameter before the goal that is no number reads as 0, and so does the goal that
    /// SpendResources:1 leaves out.
    /// </summary>
    [Theory, MemberData(nameof(Cells))]
    public void ACellReadsAsItsKindAndParametersTheGoalLast(string cell, EventMissionType type, int[] parameters)
    {
        var mission = new EventMission(cell);

        Assert.Equal(type, mission.missionType);
        Assert.Equal(parameters, mission.missionParams);
        Assert.Equal(parameters[^1], mission.goalValue);
    }

    /// <summary>
    /// A bare number is refused as a kind, even though an enum could be parsed from one, and Online
    /// is refused for having no goal at all.
    /// </summary>
    [Theory]
    [InlineData("Dance:3")]
    [InlineData("7:3")]
    [InlineData("KillEnemy:many")]
    [InlineData("Online")]
    public void ACellWithAnUnknownKindOrAGoalThatIsNoNumberIsRefused(string cell) =>
        Assert.Throws<FormatException>(() => new EventMission(cell));

    // The mission, its value, the reports (add or set: value, target); its value after and whether it is done.
    public static TheoryData<string, int, string, int, bool> Reports => new()
    {
        { "PassStage:2:4", 0, "add 4@2", 1, true },
        { "PassStage:2:4", 0, "add 5@2", 0, false },
        { "PassStage:2:4", 0, "add 4@2 add 4@2", 2, true },
        { "WinStreakArena:6", 5, "set 3@0", 5, false },
        { "WinStreakArena:6", 5, "set 7@0", 7, true },
        { "SpendResources:0:9", 5, "set 3@0", 3, false },
        { "EarnResources:0:100", 0, "add 50@1", 0, false },
        { "EarnResources:0:100", 0, "add 150@0", 150, true },
        { "KillEnemy:2", 0, "add 1@7 add 1@3", 2, true },
        { "MakeCombo:10", 4, "set 2@9", 4, false },
    };

    /// <summary>
    /// For PassStage, 4@2 must match both parameters and counts as one pass, not four. Other adds
    /// bring their amount, provided the target fits where the kind has one: 50@1 misses resource 0,
    /// while KillEnemy takes 7 and 3 alike. Setting a streak or combo keeps the higher value, so 3
    /// leaves 5 alone, but SpendResources drops from 5 to 3.
    /// </summary>
    [Theory, MemberData(nameof(Reports))]
    public void OnlyReportsForTheMissionCountAndAStreakOnlyRises(string cell, int value, string reports, int after, bool done)
    {
        var progress = Progress(cell, value);
        // Reports come in pairs of words: the verb, then value@target.
        foreach (var report in reports.Split(' ', StringSplitOptions.RemoveEmptyEntries).Chunk(2))
        {
            var parts = report[1].Split('@');
            var (amount, target) = (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            if (report[0] == "add")
            {
                progress.AddValue(amount, target);
            }
            else
            {
                progress.SetValue(amount, target);
            }
        }

        // Zero unlocked heroes are passed in, so being done rests on the value reached against the
        // goal.
        Assert.Equal((after, done), (progress.currentValue, progress.IsCompleteMission(0)));
    }

    [Fact]
    public void AHeroUnlockMissionCountsTheHeroesUnlockedWhateverWasReported()
    {
        // The value stays at 0 throughout; the number of unlocked heroes passed to
        // IsCompleteMission decides, and 3 meets the goal of 3.
        var progress = Progress("UnlockCharacter:3");

        Assert.False(progress.IsCompleteMission(2));
        Assert.True(progress.IsCompleteMission(3));
    }

    [Fact]
    public void TheTextShowsTheSmallerOfValueAndGoalAndMinusOneHidesIt()
    {
        using var game = HeadlessGame.Start();
        var kill = new EventMission("KillEnemy:10");
        var sentence = UtilityGame.Format(Localize.GetLocalizedString("bingo_task_kill_enemy"), "10");

        // The value 12 is shown as 10, so progress never reads beyond the goal.
        Assert.Equal(sentence + " 10/10", kill.MissionDescription(12, wrap: false, includeProgress: true));
        Assert.Equal(sentence + "\n3/10", kill.MissionDescription(3, wrap: true, includeProgress: true));
        Assert.Equal(sentence, kill.MissionDescription(-1, wrap: false, includeProgress: true));
        Assert.Equal(sentence, kill.MissionDescription(3, wrap: false, includeProgress: false));
        // Both stage numbers are shown one higher than in the cell, 2 and 4 becoming 3 and 5, and
        // no progress is added even though it is asked for.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("limited_event_task_pass_stage"), 3, 5),
            new EventMission("PassStage:2:4").MissionDescription(0, wrap: false, includeProgress: true));
    }

    // A combine or craft mission takes any accessory or item: the text counts the times, with no rarity word in it.
    public static TheoryData<LanguageType, string, int, string> CombineAndCraft => new()
    {
        { LanguageType.English, "Combine:1", 0, "Combine accessories 1 time 0/1" },
        { LanguageType.English, "Combine:5", 2, "Combine accessories 5 times 2/5" },
        { LanguageType.English, "Craft:3", 2, "Craft items 3 times 2/3" },
        { LanguageType.Russian, "Combine:5", 2, "Объедините аксессуары 5 раз 2/5" },
        { LanguageType.Russian, "Craft:3", 2, "Создайте предметы 3 раза 2/3" },
        { LanguageType.Vietnamese, "Combine:5", 2, "Ghép trang sức 5 lần 2/5" },
    };

    /// <summary>
    /// The word after the number must follow the language's plural rules: English changes between 1
    /// and 5, Russian between 3 and 5, and Vietnamese keeps one form.
    /// </summary>
    [Theory, MemberData(nameof(CombineAndCraft))]
    public void CombineAndCraftMissionsReadInThePlayersWords(LanguageType language, string mission, int done, string shown)
    {
        using var game = Localization.PvpScreenTextsTests.Start(language);

        Assert.Equal(shown, new EventMission(mission).MissionDescription(done, wrap: false, includeProgress: true));
    }

    [Fact]
    public void EveryMissionKindHasItsTextInEveryLanguage()
    {
        var keys = EventMissionTexts.Keys.Concat(EventMissionTexts.WordKeys).ToList();
        // A new mission kind without a text key fails here, before the files are searched.
        Assert.Equal(Enum.GetValues<EventMissionType>().Length, EventMissionTexts.Keys.Count);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentFolder.Find(), "texts"), "*.txt"))
        {
            // A line's key is whatever stands before its first equals sign, so later ones in the
            // text do no harm.
            var defined = File.ReadLines(file).Select(static line => line.Split('=')[0]).ToHashSet();
            Assert.All(keys, key => Assert.True(defined.Contains(key), $"{Path.GetFileName(file)} lacks {key}"));
        }
    }
}
