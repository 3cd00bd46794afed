using Game.Data;
using Game.Economy;

namespace Game.Battle.Modes;

/// <summary>
/// The kill's material-or-recipe draw by monster: one draw decides both, a recipe only where its rate
/// stands above the material's; then the first row of the chosen table whose rate beats a second draw.
/// </summary>
public static class AccessoryDropRoll
{
    /// <summary>The kind and row a kill drops, or none. <paramref name="draw"/> gives numbers in [0, 1).</summary>
    public static (TypeResources kind, DropItemRange row)? Roll(MonsterDropData? monster, DropRateData? materials, DropRateData? recipes, Func<float> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        if (monster is null)
        {
            return null;
        }
        var r = draw();
        if (r < monster.materialDrop)
        {
            return FirstBelow(materials, draw()) is { } material ? (TypeResources.Materials, material) : null;
        }
        if (r < monster.recipeDrop)
        {
            return FirstBelow(recipes, draw()) is { } recipe ? (TypeResources.Recipes, recipe) : null;
        }
        return null;
    }

    private static DropItemRange? FirstBelow(DropRateData? table, float r)
    {
        foreach (var row in table?.dropRate ?? [])
        {
            if (r < row.rate)
            {
                return row;
            }
        }
        return null;
    }
}
