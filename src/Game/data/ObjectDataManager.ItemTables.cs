namespace Game.Data;

// Accessories and inventory items.
public sealed partial class ObjectDataManager
{
    public AccessoriesData? accessoriesData => Load<AccessoriesData>(ResourcesFolderPath.FORDER_ACCESSORIES, "AccessoriesData");
}
