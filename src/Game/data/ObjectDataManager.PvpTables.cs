/*
 * Reads the PVPData asset through the shared cache, null when missing.
 */
namespace Game.Data;

// Player-versus-player design values.
public sealed partial class ObjectDataManager
{
    public ManagerPVPData? managerPvpData => Load<ManagerPVPData>(ResourcesFolderPath.FORDER_DATA, "PVPData");
}
