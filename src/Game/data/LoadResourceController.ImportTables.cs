/*
 * Looks up the equipment, Halloween spin and trick-mode tables through the generic Load, which
 * answers from the registry's cache or gives null when there is no such asset.
 */
namespace Game.Data;

// Equipment levels, the Halloween spin and the trick-mode tables.
public sealed partial class LoadResourceController
{
    public EquipmentCollection? LoadEquipmentCollection() => Load<EquipmentCollection>(ResourcesFolderPath.FORDER_EQUIPMENT, "EquipmentCollection");
    public SpinHalloweenData? LoadSpinHalloween() => Load<SpinHalloweenData>(ResourcesFolderPath.FORDER_DATA, "SpinHalloweenData");
    /// <summary>
    /// Folder and name together choose the asset, so they must stay equal to those in the
    /// ObjectDataManager getter of the same table, or the two would answer with different objects.
    /// </summary>
    public SpinLuckyTrickModeData? LoadSpinTrickMode() => Load<SpinLuckyTrickModeData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinLuckyTrickModeData");
    public StatEnemyRoundData? LoadStatEnemyRound() => Load<StatEnemyRoundData>(ResourcesFolderPath.FORDER_TRICKMODE, "StatEnemyRoundData");
    public RateDropTrickMode? LoadRateDropTrickMode() => Load<RateDropTrickMode>(ResourcesFolderPath.FORDER_TRICKMODE, "RateDropTrickMode");
    public SpinDifficultMapData? LoadSpinDiffMap() => Load<SpinDifficultMapData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultMapData");
    public SpinDifficultRewardData? LoadSpinDiffReward() => Load<SpinDifficultRewardData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultRewardData");
}
