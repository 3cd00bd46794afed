/*
 * Plays one long headless run in which each phase relies on the state left by the one before. A
 * small quest table and a recording mission sink go in before the battle; afterwards the kills and
 * stamina they counted are compared with each other and with the wallet. RunUntil steps frames
 * until a condition holds, with a frame limit and a name for the awaited event, while RunFrames
 * gives panels a fixed time to settle.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Quests;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Game.Ui.MainMenu;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Road;

/// <summary>
/// The whole road through the real scenes: home, map, stage, a battle won on autoplay, and back to the next stage;
/// on the way the day's quests and the event missions hear what the battle reports.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CampaignRoadTests
{
    [Fact]
    public void TheFirstStageIsFoughtOnAutoplayWonAndTheMenuComesBackOnTheNextStage()
    {
        using var folder = TempFolder.Create();
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // Pins the language so that the run does not depend on the machine's own.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(60);
        var quests = GameManager.Current.questManager;
        var table = new QuestData
        {
            listQuest = [Quest(0, QuestType.KillMonster), Quest(1, QuestType.UseStamina), Quest(2, QuestType.WatchAds)],
        };
        // The table has to be in place before NewDay, which sets up the day's quests. The other
        // quest sets get an empty table, so only these three quests are in play.
        quests.Tables = set => set == DailyQuestType.Normal ? table : new QuestData();
        quests.NewDay();
        var missions = new List<string>();
        quests.SetSink(MissionSink.Rookie, new Missions(missions));

        HomeButtons.OnSelectMapClick();
        game.RunFrames(40);
        var map = QKPanel.Get<QKPSelectMap>();
        Assert.True(QKPanel.IsLast(map));
        var wallet = GameManager.Current.Wallet;
        // Both balances are taken before the stage is entered, because the checks below need the
        // differences: gold must rise, and the stamina spent must equal the value of quest 1.
        var gold = wallet.GetResourceGold();
        var stamina = wallet.GetResourceStamina();
        map.btnStages[0].button.Click();
        game.RunFrames(40);
        var stage = QKPanel.Get<QKPStageInfo>();
        Assert.Equal((0, 0), (stage.indexMap, stage.stageId));
        stage.OnFightClick();
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");
        Assert.True(stamina > wallet.GetResourceStamina());

        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        // Autoplay is switched on only once the entrance is over and the hero can be controlled.
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        AutoplayBot.SetAuto(battle.mController!.playerAI!, autoAttack: true, autoSkill: true);
        // At 0.02 seconds a frame, 12,000 frames allow 240 seconds of play.
        game.RunUntil(() => battle.isFinishGame, 60 * 200, "the stage to end");
        Assert.True(battle.isWinGame);
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        game.RunUntil(() => result.IsOpen, 1000, "the result panel");
        Assert.True(wallet.GetResourceGold() > gold);
        Assert.True(MapLevelManagerStars() > 0);

        // Every enemy of the stage is no boss: each death is a kill for the quest and for the missions.
        var kills = missions.Count(m => m.StartsWith("add KillEnemy ", StringComparison.Ordinal));
        // Without this check the equalities below would also hold for a battle that reported
        // nothing, as 0 equals 0.
        Assert.True(kills > 0);
        Assert.Equal(kills, missions.Count(m => m.StartsWith("add KillEnemyById ", StringComparison.Ordinal)));
        Assert.Equal(kills, Value(quests, 0));
        Assert.Equal((int)(stamina - wallet.GetResourceStamina()), Value(quests, 1));
        // Nothing on this road shows an ad, so this quest is the control: it must not move along
        // with the others.
        Assert.Equal(0, Value(quests, 2));
        var hero = GameManager.Current.selectedHeroId;
        Assert.Equal(1, missions.Count(m => m == $"add PlayGame {(int)TypeMode.PVEMode} 1"));
        Assert.Equal(1, missions.Count(m => m == $"add UseCharacter {hero} 1"));
        Assert.Equal(1, missions.Count(m => m == "add PassStage 0 0"));

        CampaignResultSource.Instance.NextStage();
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the menu");
        game.RunFrames(90);
        // The first stage raised the hero: its level-up popup comes first, over the next stage.
        var levelUp = QKPanel.Get<QKControlUIBonusLevelUp>();
        Assert.True(QKPanel.IsLast(levelUp), string.Join(", ", QKPanel.stackPanel.Select(t => t.Name)));
        levelUp.OnClickClose();
        game.RunFrames(60);
        var next = QKPanel.Get<QKPStageInfo>();
        Assert.True(QKPanel.IsLast(next), string.Join(", ", QKPanel.stackPanel.Select(t => t.Name)));
        // Indexes count from zero, so (0, 1) is the second stage of the first map.
        Assert.Equal((0, 1), (next.indexMap, next.stageId));
    }

    /// <summary>
    /// The goal of 10,000 is far above what one stage brings, so the quest stays open and its value
    /// can be read as a plain count.
    /// </summary>
    private static QuestElement Quest(int id, QuestType kind) => new()
    {
        id = id,
        type = kind,
        required = 10_000,
        rewards = [new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 5)],
        pathGoto = "WorldMap",
    };

    private static int Value(QuestManager quests, int id) => quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(id)!.value;

    /// <summary>
    /// Writes each report down as one line of text, such as "add KillEnemy 7 1", for the test to
    /// count by prefix. The space after the type matters: without it "add KillEnemy" would match
    /// the KillEnemyById lines too.
    /// </summary>
    private sealed class Missions(List<string> heard) : IEventMissionSink
    {
        public void AddValue(EventMissionType type, int targetId, int value) => heard.Add($"add {type} {targetId} {value}");

        public void SetValue(EventMissionType type, int targetId, int value) => heard.Add($"set {type} {targetId} {value}");
    }

    private static int MapLevelManagerStars() => global::Game.Campaign.MapLevelManager.Instance!.GetMapStar(0, TypeLevelMap.Normal);
}
