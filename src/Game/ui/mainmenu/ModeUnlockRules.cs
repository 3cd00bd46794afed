using Game.App;
using Game.Data;
using Game.Foundation;

namespace Game.Ui.MainMenu;

/// <summary>
/// The mode unlock rules: a mode opens with a star on its unlock stage of the Normal maps, and may be
/// played once the hero also has the level its unlock row asks for.
/// </summary>
public sealed class ModeUnlockRules : IModeUnlocks
{
    public bool CanUnlockPVPMode => HasStar(FeatureUnlockLevels.Pvp);

    public bool CanUnlockSurvivalMode => HasStar(FeatureUnlockLevels.Survival);

    public bool CanUnlockRaidMode => HasStar(FeatureUnlockLevels.Raid);

    public bool CanPlayPVPMode => CanUnlockPVPMode && HasLevel(FeatureUnlockLevels.Pvp);

    public bool CanPlaySurvivalMode => CanUnlockSurvivalMode && HasLevel(FeatureUnlockLevels.Survival);

    private static DataUnLock? Unlocks => ObjectDataManager.Instance?.unlockData;

    // Without an unlock row there is no stage to win: the mode stays shut.
    private static bool HasStar(int featureId) =>
        Unlocks is { } unlocks && unlocks.dictionaryDataUnlock.TryGetValue(featureId, out var row)
        && GameManager.Current.dataPlayerCreated is { } profile
        && profile.GetStarStage(TypeLevelMap.Normal, row.mapId, row.stageRequired) > 0;

    private static bool HasLevel(int featureId) =>
        GameManager.Current.HeroLv is { } level && level.UILevel >= FeatureUnlockLevels.LevelRequired(Unlocks, featureId);
}
