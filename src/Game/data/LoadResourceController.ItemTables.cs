namespace Game.Data;

// Accessories and inventory items.
public sealed partial class LoadResourceController
{
    public AccessoriesData? LoadAccessories() => Load<AccessoriesData>(ResourcesFolderPath.FORDER_ACCESSORIES, "AccessoriesData");
}
