using Game.Economy;

namespace Game.Ui.Older.RandomBox;

/// <summary>What a random-box window shows: a reward whose <c>Random</c> item stands for one of the box's contents.</summary>
public sealed class ItemRandomBoxDataPost
{
    public ItemGroup data = new();

    /// <summary>The box's possible contents, in design order.</summary>
    public ItemGroup dataRandomBox = new();

    public bool isShowSkinOfAllHero;

    /// <summary>The title, already in the player's language.</summary>
    public string title = "";

    /// <summary>The description, already in the player's language.</summary>
    public string descriptions = "";

    /// <summary>Opens over the current window instead of in its place.</summary>
    public bool isKeepParent;
}
