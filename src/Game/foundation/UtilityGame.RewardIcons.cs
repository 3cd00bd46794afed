/*
 * Forwards the choice of reward sprites and currency rarity to RewardIcons, where the mappings are
 * kept; nothing is cached here.
 */
using Game.Economy;

namespace Game.Foundation;

public static partial class UtilityGame
{
    public static RewardSprite GetIconFromType(Item item) => RewardIcons.GetIconFromType(item);
    public static string GetSpriteNameResources(int id, int value) => RewardIcons.GetSpriteNameResources(id, value);

    public static RarityCurrencyType GetRarityCurrency(TypeResourcesValue type) => RewardIcons.GetRarityCurrency(type);
}
