namespace Game.Data;

// Accessories and inventory items.
public sealed partial class ObjectDataManager
{
    private AccessoriesData? _accessoriesData;

    public AccessoriesData? accessoriesData => _accessoriesData ??= Loader.LoadAccessories();
}
