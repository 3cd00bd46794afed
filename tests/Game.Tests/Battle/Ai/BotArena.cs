using System.Text;
using Engine.Resources;
using Engine.Serialization;
using Game.Battle.Actions;
using Game.Battle.Ai;
using Game.Battle.Ai.Data;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Data;

namespace Game.Tests.Battle.Ai;

/// <summary>
/// The battle arena with bot tables of the test's own: a level table and one hero table that the sword hero's
/// duel and wave bots both read, registered where the bot looks them up.
/// </summary>
public sealed class BotArena : IDisposable
{
    public const string AllAtOnce = "level,elo,delay\n0,~,0~0\n";

    public BotArena(string? heroTable, string levels = AllAtOnce, int seed = TestSupport.HeadlessGame.DefaultSeed)
    {
        Arena = new ArenaGame(seed);
        var registry = Arena.Game.Host.Resources;
        Register(registry, ResourcesFolderPath.CONFIG_PVP + GeneralAIConstants.AiLevels,
            LevelAIData.ParseLevelAiData(DesignTable.Read(new TextAsset("levels.csv", Encoding.UTF8.GetBytes(levels)))));
        if (heroTable is not null)
        {
            var table = HeroAIData.ParseHeroAIData(new TextAsset("hero.csv", Encoding.UTF8.GetBytes(heroTable)));
            foreach (var mode in new[] { AiMode.Pvp, AiMode.Pve })
            {
                Register(registry, ResourcesFolderPath.CONFIG_HEROES_AI + CalculationChooseActionAI.GetHeroTableName(0, mode, 0), table);
            }
        }
    }

    public ArenaGame Arena { get; }

    public ManagerTestMode Mode => Arena.Mode;

    /// <summary>The sword hero with a stopped wave bot (or duel bot) of these tables.</summary>
    public (PlayerController Hero, PlayerAIController Bot) Hero(float x = 0f, TypeMode mode = TypeMode.PVEMode)
    {
        var hero = Arena.Hero(x: x);
        return (hero, AutoplayBot.AttachToPlayer(hero, mode));
    }

    public void Dispose() => Arena.Dispose();

    private static void Register<T>(ResourceRegistry registry, string path, T asset)
    {
        var bytes = Encoding.UTF8.GetBytes(Json.Serialize(asset));
        registry.Register(path, () => new TextAsset(path, bytes));
    }
}
