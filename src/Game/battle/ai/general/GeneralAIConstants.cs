/*
 * Keeps the bot tables' strings together; CalculationChooseActionAI loads its level table under
 * the AiLevels name.
 */
namespace Game.Battle.Ai;

/// <summary>The names the bot tables use.</summary>
public static class GeneralAIConstants
{
    public const string ACTION_CONDITION = "action/condition";
    public const string Delay = "delay";
    public const string Level = "level";
    public const string Elo = "elo";
    public const string AiLevels = "AiLevels";
}
