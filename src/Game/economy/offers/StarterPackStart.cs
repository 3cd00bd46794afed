using Game.App;
using Game.Campaign;
using Game.Data;

namespace Game.Economy.Offers;

/// <summary>The starter pack is armed once per account, at the first start with a server time after its stage opens.</summary>
public static class StarterPackStart
{
    /// <summary>True when the pack was armed now: on sale from <paramref name="now"/> and shown by itself.</summary>
    public static bool Arm(GameManager game, ObjectDataManager? designs, MapLevelManager? maps, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.starterPackData is not { wasActive: false } pack
            || designs?.starterPackData?.starterPackageData is not { } design
            || maps is null)
        {
            return false;
        }
        var map = design.stageShow / UtilityGame.MAX_STAGE_IN_MAP;
        var stage = design.stageShow % UtilityGame.MAX_STAGE_IN_MAP;
        if (!maps.IsUnlocked(TypeLevelMap.Normal, map, stage))
        {
            return false;
        }
        pack.timeStartStarterPack = new TimeInGame(now);
        pack.isCanBought = true;
        pack.isAutoShow = true;
        pack.wasActive = true;
        game.SaveDataAccount();
        return true;
    }
}
