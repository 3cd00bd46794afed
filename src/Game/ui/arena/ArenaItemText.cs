using Game.Economy;

namespace Game.Ui.Arena;

/// <summary>An item written out in a line of text: its currency's name, or its kind and id, and the amount.</summary>
public static class ArenaItemText
{
    public static string Caption(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var name = item.type == TypeResources.Resources ? ((TypeResourcesValue)item.id).ToString() : item.type + " " + item.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return name + " x" + UtilityGame.ConvertKMT((float)item.value);
    }
}
