using Game.Economy;

namespace Game.Ui.MainMenu;

/// <summary>A request to show rewards already granted, with a title and a description, posted with <c>ReceiveItemData</c>.</summary>
public sealed class ItemDataPost
{
    /// <summary>The items to show; whoever posts has granted them.</summary>
    public List<Item> data = [];

    /// <summary>A skin among the items is shown on every hero it fits, not only the selected one.</summary>
    public bool isShowSkinOfAllHero;

    /// <summary>The title, already in the player's language.</summary>
    public string title = "";

    /// <summary>The description, already in the player's language.</summary>
    public string descriptions = "";

    /// <summary>The reward window opens over the current window instead of in its place.</summary>
    public bool isKeepParent;
}
