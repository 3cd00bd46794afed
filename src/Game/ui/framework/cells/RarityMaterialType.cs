namespace Game.Ui.Framework.Cells;

/// <summary>The rarities of materials, crystals and cards, which name their cells' backgrounds.</summary>
public enum RarityMaterialType
{
    BASIC = 0,
    ADVANCE = 1,
    RARE = 2,
    UNIQUE = 3,
}
