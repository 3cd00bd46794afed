/*
 * Groups recipe ids and material ids under one stage type, Normal until set.
 */
namespace Game.Economy;

public sealed class DropAccessoryCollectionInMap
{
    public TypeLevelMap typeMap = TypeLevelMap.Normal;
    public List<int> idRecipe = [];
    public List<int> idMaterial = [];

    public DropAccessoryCollectionInMap()
    {
    }
}
