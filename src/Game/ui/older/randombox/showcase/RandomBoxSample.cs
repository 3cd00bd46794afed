using Game.App;
using Game.Economy;

namespace Game.Ui.Older.RandomBox;

/// <summary>The box the random-box scenes show: gold and a box of a skin, gold, soul and a support pet.</summary>
public static class RandomBoxSample
{
    public const string Source = "random_box";

    public static ItemRandomBoxDataPost Request() => new()
    {
        data = new ItemGroup([new Item(TypeResources.Random, 0, 1), new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100)]),
        dataRandomBox = new ItemGroup(
        [
            new Item(TypeResources.Skin, 0, 0),
            new Item(TypeResources.Skin, 0, 1),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5000),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 50),
            new Item(TypeResources.PetSupport, 1, 1),
        ]),
        title = Localize.GetLocalizedString("box_random_rewards_title"),
        descriptions = Localize.GetLocalizedString("box_random_rewards_des"),
        isKeepParent = true,
    };

    /// <summary>The pick window over the sample box; the pick is granted.</summary>
    public static void OpenChoice(GameManager game) => ChooseItemRandomBox.Current?.Open(Request(), 0, item =>
        game.Wallet.ReceiveItem(new ItemGroup([item]), Source, "0"));
}
