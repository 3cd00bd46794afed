using Game.Economy;

namespace Game.Ui.MainMenu;

/// <summary>Items posted to the player with a title and a description, as a gift or a mail brings them.</summary>
public sealed class ItemDataPost
{
    public string title = "";

    public string descriptions = "";

    public List<Item> data = [];

    /// <summary>A skin among the items is shown on every hero it fits, not only the selected one.</summary>
    public bool isShowSkinOfAllHero;

    /// <summary>The reward window opens over the current window instead of in its place.</summary>
    public bool isKeepParent;
}
