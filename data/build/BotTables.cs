using Game.Battle.Ai;
using Game.Battle.Ai.Data;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// The bots' tables: the level table (elo bands, reaction delays) and, for every hero, a duel table at every
/// level of it and a wave table at elo 0. A missing table stops the build: every bot loads its duel table first.
/// </summary>
public static class BotTables
{
    public const string Folder = "bot/";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        var levels = LevelAIData.ParseLevelAiData(DesignTable.Read(tables.Table(Folder + GeneralAIConstants.AiLevels)));
        assets.Add(ResourcesFolderPath.CONFIG_PVP, GeneralAIConstants.AiLevels, levels);
        var levelNumbers = levels.actionAIs.Select(static row => row.level).Distinct().Order();
        for (var hero = 0; hero < UtilityGame.MAX_HERO; hero++)
        {
            foreach (var level in levelNumbers)
            {
                AddHeroTable(tables, assets, CalculationChooseActionAI.GetHeroTableName(hero, AiMode.Pvp, level));
            }
            AddHeroTable(tables, assets, CalculationChooseActionAI.GetHeroTableName(hero, AiMode.Pve, 0));
        }
    }

    private static void AddHeroTable(TableSource tables, AssetSet assets, string name) =>
        assets.Add(ResourcesFolderPath.CONFIG_HEROES_AI, name, HeroAIData.ParseHeroAIData(tables.Table(Folder + "heroes_ai/" + name)));
}
