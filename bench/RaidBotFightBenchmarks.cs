using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Events.RaidBot;
using Game.Foundation;
using Game.Save;
using Game.Ui.Older.MainMenu;
using TestSupport;

namespace Bench;

/// <summary>
/// A raid-bot fight's hand-off from the older menu: the stamina paid, the bot handed over, the loading scene passed
/// and the auto-battle's first frame run with both fighters placed. Each fight starts from a fresh menu.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class RaidBotFightBenchmarks
{
    private readonly EventRaidBotRow _bot = new()
    {
        id = 1,
        stamina = 5,
        dataPlayerInGame = new DataPlayerInGamePlay { n = "Bot", h = 2, l = 20 },
        reward = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1000)],
    };

    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartOlderMenu();
        // Warm-up: one whole fight's scenes have been made once.
        BackToTheMenu();
        FightToTheBattlesFirstFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup]
    public void BackToTheMenu()
    {
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, _bot.stamina, "test", "");
        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        _game.RunFrames(2);
    }

    [Benchmark]
    public ManagerEventRaidBotMode FightToTheBattlesFirstFrame()
    {
        if (!RaidBotFight.Start(GameManager.Current, _bot, static _ => throw new InvalidOperationException("The benchmark's stamina ran short.")))
        {
            throw new InvalidOperationException("The raid-bot fight did not start.");
        }
        _game.RunUntil(() => ObjectLifetime.FindObjectOfType<ManagerEventRaidBotMode>() is { mController: not null, eController: not null }, 3000,
            "the raid-bot fight's first frame");
        return ObjectLifetime.FindObjectOfType<ManagerEventRaidBotMode>()!;
    }
}
