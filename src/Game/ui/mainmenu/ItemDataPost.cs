using Game.Economy;

namespace Game.Ui.MainMenu;

/// <summary>Items posted to the player with a title and a description, as a gift or a mail brings them.</summary>
public sealed class ItemDataPost
{
    public string title = "";

    public string descriptions = "";

    public List<Item> data = [];
}
