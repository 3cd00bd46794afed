namespace Game.Data;

/// <summary>A difficulty the trick-mode spin can land on, with the colour of its slice.</summary>
public sealed class ItemSpinDifficultMapData
{
    public TypeLevelMap type;
    public Color color;

    public ItemSpinDifficultMapData()
    {
    }

    public ItemSpinDifficultMapData(TypeLevelMap type, Color color)
    {
        this.type = type;
        this.color = color;
    }
}
