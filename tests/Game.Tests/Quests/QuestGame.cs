using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Quests;
using Game.Ui.Quests;
using TestSupport;

namespace Game.Tests.Quests;

/// <summary>A headless game with its own server and the quest scene loaded: a fresh profile with hero 0 and a seeded day.</summary>
internal sealed class QuestGame : IDisposable
{
    public const int SettleFrames = 30;

    private readonly TestServer _server;

    public QuestGame(string scene = QuestScenes.QuestsName)
    {
        _server = TestServer.Start(clock: new ManualClock(TimeProvider.System.GetUtcNow()));
        Game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        Net.ServerClient.Start(Game, _server.BaseAddress);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(scene);
        Game.RunFrames(SettleFrames);
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static QuestManager Quests => Manager.questManager;

    /// <summary>A table of rows of the given kinds, ids from 0, each needing <paramref name="required"/> and paying 100 + 5 per level in gold.</summary>
    public static QuestData Table(int required, params QuestType[] kinds) => new()
    {
        listQuest = [.. kinds.Select((kind, i) => new QuestElement
        {
            id = i,
            type = kind,
            required = required,
            rewards = [new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 5)],
            pathGoto = kind == QuestType.UseStamina ? QuestElement.NoGoto : "WorldMap",
        })],
    };

    /// <summary>Uses <paramref name="table"/> for the normal set, none for the Christmas one, and starts the day on it.</summary>
    public static void NewDay(QuestData table)
    {
        Quests.Tables = set => set == DailyQuestType.Normal ? table : new QuestData();
        Quests.NewDay();
    }

    public static int Value(int id) => Quests.UserDataQuest(DailyQuestType.Normal)!.GetQuest(id)!.value;

    public void Dispose()
    {
        Game.Dispose();
        _server.Dispose();
    }
}
