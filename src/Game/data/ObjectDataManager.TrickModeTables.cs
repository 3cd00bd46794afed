/*
 * Lookups through Load that answer null when the asset is missing; no getter here unwraps or
 * throws, so callers must check before use. A table is read on its first access and shared
 * afterwards, so its contents must not be changed.
 */
namespace Game.Data;

// Equipment levels, the Halloween spin and the trick-mode tables.
public sealed partial class ObjectDataManager
{
    public EquipmentCollection? equipmentCollection => Load<EquipmentCollection>(ResourcesFolderPath.FORDER_EQUIPMENT, "EquipmentCollection");
    /// <summary>
    /// This spin is kept in the general data folder, while the trick-mode spins below have their
    /// own; folder and name together pick the asset.
    /// </summary>
    public SpinHalloweenData? spinHalloweenData => Load<SpinHalloweenData>(ResourcesFolderPath.FORDER_DATA, "SpinHalloweenData");
    public SpinLuckyTrickModeData? spinTrickModeData => Load<SpinLuckyTrickModeData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinLuckyTrickModeData");
    public StatEnemyRoundData? statEnemyRoundData => Load<StatEnemyRoundData>(ResourcesFolderPath.FORDER_TRICKMODE, "StatEnemyRoundData");
    public RateDropTrickMode? rateDropTrickMode => Load<RateDropTrickMode>(ResourcesFolderPath.FORDER_TRICKMODE, "RateDropTrickMode");
    public SpinDifficultMapData? spinDifficultMapData => Load<SpinDifficultMapData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultMapData");
    public SpinDifficultRewardData? spinDifficultRewardData => Load<SpinDifficultRewardData>(ResourcesFolderPath.FORDER_TRICKMODE, "SpinDifficultRewardData");
    public RoundMapTrickModeData? roundMapTrickModeData => Load<RoundMapTrickModeData>(ResourcesFolderPath.FORDER_TRICKMODE, "RoundMapTrickModeData");
}
