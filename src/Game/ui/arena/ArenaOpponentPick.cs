using Game.Net;

namespace Game.Ui.Arena;

/// <summary>What a search reply means: a real opponent, a bot, or nothing to show.</summary>
public static class ArenaOpponentPick
{
    /// <summary>The level value from which a player meets whoever the server offers.</summary>
    public const int HighLevel = 100;

    public enum Pick
    {
        None,
        Real,
        Bot,
    }

    /// <summary>A player below level value 100 offered someone at 100 or above fights a bot instead.</summary>
    public static Pick Of(int er, FindMatchingData? found, int heroLevel) => er switch
    {
        ErrorCode.Success when found is not null => heroLevel >= HighLevel || found.lv < HighLevel ? Pick.Real : Pick.Bot,
        ErrorCode.None_Enemy => Pick.Bot,
        _ => Pick.None,
    };
}
