/*
 * Checks the small reward cells of the older menu: what picture, amount and name they show, what a
 * tap opens, and how a daily gift is granted. Start boots a headless game, loads a minimal scene
 * with a camera, a language and a selected hero, and has to run before any cell is built. NewCell
 * and NewDay then put a cell on a canvas of its own, while Registry supplies recording windows for
 * the tap tests. Expected names are English, so they depend on the language Start fixes. Tests
 * outside the cells proper cover collection entries, mode entries, offer amounts and wheel slots.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

[Collection(SceneCollection.Name)]
public sealed class OlderWidgetCellTests : IDisposable
{
    /// <summary>
    /// Start registers the scene under this name and loads it by the same name.
    /// </summary>
    private const string SceneName = "OlderCellsTest";
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets an empty
    /// folder and no profile carries over from another.
    /// </summary>
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// An "x" stands before the amount only where the second value is true. Gold of 15000 is
    /// shortened to 15K, while an accessory count of 12345 is written in full. Skins, heroes and
    /// pets leave the amount blank.
    /// </summary>
    public static TheoryData<string, bool, string, string, string?> Kinds => new()
    {
        // reward, written with "x": sprite, amount, name (null: not checked)
        { "Resources:Gold:15000", true, "huge_gold", "x15K", "Gold" },
        { "Resources:Soul:250", false, "gem_2", "250", "Soul" },
        { "Materials:2:3", true, "material_2", "x3", "Bog Pearl" },
        { "Accessory:18:12345", false, "accessory_18", "12345", "Ancient Ring" },
        { "Skin:0:1", false, "skin_0_1", "", "Crimson" },
        { "Hero:1:1", false, "hero_1", "", "Archer" },
        { "PetSupport:0:1", false, "0", "", null },
        { "FragmentRarityAccessory:3:20", false, "fragment_3", "20", null },
        { "Random:0:1", false, ItemGiftCode.RandomSprite, "1", "Mystery box" },
    };

    [Theory, MemberData(nameof(Kinds))]
    public void ACellShowsEachKindOfRewardWithItsPictureAndAmount(string reward, bool xValue, string sprite, string amount, string? name)
    {
        using var game = Start();
        var cell = NewCell<ItemGiftCode>();

        cell.SetItem(new Item(reward), xValue);

        Assert.NotNull(cell.ItemData);
        Assert.Equal(sprite, cell.spriteName);
        Assert.Equal(amount, cell.View.Value.Text);
        if (name is not null)
        {
            Assert.Equal(name, cell.View.Name.Text);
        }
        // The fragment overlay may not exist on a cell, and a missing one counts as hidden. It
        // must be visible just for rewards whose text begins with "Fragment".
        Assert.Equal(reward.StartsWith("Fragment", StringComparison.Ordinal), cell.sprFragment?.Visible ?? false);
    }

    [Fact]
    public void NoneClearsTheCellAndAnUnknownItemLeavesItEmpty()
    {
        using var game = Start();
        var cell = NewCell<ItemGiftCode>();
        // Filled first, so that the next call has something to clear.
        cell.SetItem(new Item("Resources:Gold:10"));

        cell.SetItem(new Item(TypeResources.None, 0, 0));
        // None is kept as the cell's item, whereas an id with no known material, 9999, leaves
        // ItemData null.
        Assert.Equal(TypeResources.None, cell.ItemData?.type);
        cell.SetItem(new Item(TypeResources.Materials, 9999, 1));
        Assert.Null(cell.ItemData);
        // Has no assertion after it: a tap on a cell without an item must simply not throw.
        cell.OnClick();
    }

    /// <summary>
    /// A negative recipe id names a rarity instead of a particular recipe: -2 shows the overlay for
    /// rarity 2, -3 the one for rarity 3.
    /// </summary>
    [Theory]
    [InlineData(-2, "rarityAccessory2")]
    [InlineData(-3, "rarityAccessory3")]
    public void AnItemViewShowsWhatARarityRecipeMakes(int recipe, string overlay)
    {
        using var game = Start();
        var cell = NewCell<ItemView>();

        cell.SetItem(new Item(TypeResources.Recipes, recipe, 1));

        Assert.Equal(overlay, cell.accessorySprite);
    }

    /// <summary>
    /// A tap either posts an event, opens a detail window or, as with gold, does nothing. No row
    /// expects both.
    /// </summary>
    public static TheoryData<string, string?, string?> Taps => new()
    {
        // reward tapped: the event posted, the detail window that shows it
        { "Resources:Gold:100", null, null },
        { "Resources:CoinVip:5", nameof(EventID.ShowInfoItemCoin), null },
        { "Materials:2:3", nameof(EventID.ShowInfoItem), null },
        { "Skin:-1:1", null, "Skin:2:1" },
        { "Hero:1:1", null, "Hero:1:1" },
    };

    [Theory, MemberData(nameof(Taps))]
    public void ATapOpensTheRewardsDetailThroughTheRegistryByKind(string reward, string? posted, string? detail)
    {
        using var game = Start();
        // The skin reward with id -1 has no hero of its own, so the selected one fills in:
        // "Skin:-1:1" must be shown as "Skin:2:1".
        GameManager.Current.selectedHeroId = 2;
        // Built before the tap, so the cell finds a registry holding the two windows it may ask
        // for.
        var (registry, skins, heroes) = Registry();
        var events = new List<string>();
        using var info = EventDispatcher.Instance.RegisterListener(EventID.ShowInfoItem, (_, _) => events.Add(nameof(EventID.ShowInfoItem)));
        using var coin = EventDispatcher.Instance.RegisterListener(EventID.ShowInfoItemCoin, (_, _) => events.Add(nameof(EventID.ShowInfoItemCoin)));
        var cell = NewCell<ItemGiftCode>();
        cell.SetItem(new Item(reward));

        game.Click(cell.View.Root.Path);

        Assert.Equal(posted is null ? [] : [posted], events);
        // Joins what both windows recorded, so an extra window opening would also fail the
        // comparison. Which window was opened is checked below for heroes, through currentWindow.
        var shown = skins.Shown.Concat(heroes.Shown).Select(i => i.ToKey()).ToArray();
        Assert.Equal(detail is null ? [] : [detail], shown);
        if (reward.StartsWith("Hero", StringComparison.Ordinal))
        {
            Assert.Equal(TypeWindowInMainMenu.CharacterInfomation, registry.currentWindow);
        }
    }

    /// <summary>
    /// The day counts from zero and can change the picture of the same reward: 5000 gold is small
    /// on day 0, big on day 7 and a chest on day 22. Soul likewise differs between days 3 and 25.
    /// Accessories, skins, pets and power-ups show no ratio label.
    /// </summary>
    public static TheoryData<int, string, string, string, bool> Days => new()
    {
        // day, reward, ratio: sprite, grant, ratio label shown
        { 12, "Resources:Stamina:5", "normal_stamina", "Resources:Stamina:5", true },
        { 0, "Resources:Gold:5000", "small_gold", "Resources:Gold:5000", true },
        { 7, "Resources:Gold:5000", "big_gold", "Resources:Gold:5000", true },
        { 22, "Resources:Gold:5000", "bigchest_gold", "Resources:Gold:5000", true },
        { 3, "Resources:Soul:20", "gem_3", "Resources:Soul:20", true },
        { 25, "Resources:Soul:20", "big_soul", "Resources:Soul:20", true },
        { 4, "Resources:Skip:5", "normal_skip", "Resources:Skip:5", true },
        { 1, "Materials:2:5", "material_2", "Materials:2:5", true },
        { 1, "Accessory:18:1", "accessory_18", "Accessory:18:1", false },
        { 1, "Skin:0:1", "skin_0_1", "Skin:0:1", false },
        { 1, "PetSupport:0:1", "0", "PetSupport:0:1", false },
        { 1, "PowerUp:1:2", "power_up", "PowerUp:1:2", false },
        { 1, "Resources:CoinVip:3", "coin_vip", "Resources:CoinVip:3", true },
    };

    [Theory, MemberData(nameof(Days))]
    public void EachDailyGiftKindHasItsPictureAndGrant(int day, string reward, string sprite, string grant, bool ratioShown)
    {
        using var game = Start();

        // A ratio of 1 keeps the grant equal to the reward, so this table tests pictures and kinds
        // without multiplication.
        var look = DailyGiftDay.Of(day, new Item(reward), 1);

        Assert.Equal((sprite, new Item(grant).ToKey(), ratioShown), (look.Sprite, look.Grant?.ToKey(), look.ShowsRatio));
    }

    /// <summary>
    /// With a ratio of 2, five stamina become ten and five materials become ten, while a single
    /// accessory stays single.
    /// </summary>
    [Theory]
    [InlineData("Resources:Stamina:5", "Resources:Stamina:10")]
    [InlineData("Materials:2:5", "Materials:2:10")]
    [InlineData("Accessory:18:1", "Accessory:18:1")]
    public void TheRatioMultipliesCurrenciesAndStacksButNotOneOffItems(string reward, string grant)
    {
        using var game = Start();

        // Compares keys, which hold kind, id and amount; a missing grant gives null and fails the
        // comparison.
        Assert.Equal(new Item(grant).ToKey(), DailyGiftDay.Of(12, new Item(reward), 2).Grant?.ToKey());
    }

    [Fact]
    public void TodaysDailyGiftIsGrantedOnceAndTheNextTouchShowsItsDetail()
    {
        using var game = Start();
        // Stores a fixed moment flagged as server time, so the result does not hang on the
        // machine's clock.
        Game.Net.ServerClockWriter.Store(new DateTime(2026, 12, 28, 10, 0, 0, DateTimeKind.Utc), hasServerTime: true);
        var manager = GameManager.Current;
        var before = manager.Wallet.GetResource(TypeResourcesValue.Stamina);
        // Taken before the touches, since the grant must raise it by exactly one.
        var days = manager.dataPlayerCreated!.dayCollectR;
        var received = new List<object?>();
        using var listen = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, data) => received.Add(data));
        var cell = NewDay();
        cell.UpdateItem(12, new ItemDaily { day = 12, reward = new Item("Resources:Stamina:5") });
        // Puts the effect on the cell; collecting must take it away again, which the objEffect
        // check confirms.
        cell.CreateEffect();

        Assert.Equal("5", cell.View.Value.Text);
        Assert.False(cell.View.Ratio.Visible);
        // The cell was given day 12, counted from zero, so its title says 13.
        Assert.Equal("<b>Day 13</b>", cell.View.Name.Text);
        // Touched twice on purpose. The first grants the gift; the second must not, so stamina
        // rises by 5 rather than 10, the day count by 1, and one ReceiveItemData event is heard.
        cell.OnClickButton();
        cell.OnClickButton();

        Assert.Equal(before + 5, manager.Wallet.GetResource(TypeResourcesValue.Stamina));
        Assert.Equal(days + 1, manager.dataPlayerCreated.dayCollectR);
        Assert.True(cell.IsCollected);
        Assert.Null(cell.objEffect);
        Assert.Single(received);
    }

    [Fact]
    public void ADayOfAKindOutsideTheListIsGrantedNotJustMarkedCollected()
    {
        using var game = Start();
        Game.Net.ServerClockWriter.Store(new DateTime(2026, 12, 28, 10, 0, 0, DateTimeKind.Utc), hasServerTime: true);
        var manager = GameManager.Current;
        var before = manager.Wallet.GetResource(TypeResourcesValue.CoinVip);
        var cell = NewDay();
        // CoinVip is a currency outside the usual gift list. Checking the balance as well as
        // IsCollected shows that the day was paid and not merely ticked off.
        cell.UpdateItem(3, new ItemDaily { day = 3, reward = new Item("Resources:CoinVip:3") });
        cell.CreateEffect();

        cell.OnClickButton();

        Assert.Equal(before + 3, manager.Wallet.GetResource(TypeResourcesValue.CoinVip));
        Assert.True(cell.IsCollected);
    }

    [Fact]
    public void ADayThatGrantsNothingStaysUncollected()
    {
        using var game = Start();
        Game.Net.ServerClockWriter.Store(new DateTime(2026, 12, 28, 10, 0, 0, DateTimeKind.Utc), hasServerTime: true);
        var days = GameManager.Current.dataPlayerCreated!.dayCollectR;
        var cell = NewDay();
        // An item of kind None has nothing to grant. The touch must then report one error and
        // leave both the cell and the day count as they were, so the day is not used up.
        cell.UpdateItem(3, new ItemDaily { day = 3, reward = new Item(TypeResources.None, 0, 0) });
        cell.CreateEffect();

        cell.OnClickButton();

        Assert.Single(game.Errors);
        // The error is expected, so it is removed from the game's list once it has been counted.
        game.Errors.Clear();
        Assert.False(cell.IsCollected);
        Assert.Equal(days, GameManager.Current.dataPlayerCreated.dayCollectR);
    }

    [Fact]
    public void TheCollectionHidesWhatWasNotSeenAndKnowsItsFlyers()
    {
        using var game = Start();
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var button = canvas.Root.AddButton("Enemy", "");
        var cell = new GameObject("enemy").AddComponent<ItemCollection>();
        // Picture, glyph, name and score are children of the button, so the picture can be looked
        // up by name from it below.
        cell.Bind(button, button.AddImage("Picture"), button.AddLabel("Glyph", ""), button.AddLabel("Name", ""), button.AddLabel("Score", ""));

        // An unseen enemy gets the placeholder text and the lock colour in place of its score,
        // although 12 was passed in.
        cell.SetInfo(4, seen: false, "Bat", "enemy_4", 12);
        Assert.Equal((ItemCollection.Unseen, cell.lockCollor, false), (cell.txtScore.Text, button.Find<Engine.Ui.Widgets.Image>("Picture")!.Color, cell.CanFly()));
        // The same cell is filled again, so the seen state must replace what the unseen one left
        // behind.
        cell.SetInfo(3, seen: true, "Bat", "enemy_3", 12);
        Assert.Equal(("12 LP", true), (cell.txtScore.Text, cell.CanFly()));
    }

    [Fact]
    public void PickingAModeEntryShowsWhatItNeedsAndUnpicksTheOther()
    {
        using var game = Start();
        var unlocks = ObjectDataManager.Instance!.unlockData!.listDataUnlock;
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var description = canvas.Root.AddLabel("Description", "");
        // ToArray matters here: the query is lazy, and without it each pass over modes would
        // create new objects instead of reusing the same two.
        var modes = Enumerable.Range(0, 2).Select(i =>
        {
            var button = canvas.Root.AddButton("Mode" + i, "");
            var mode = new GameObject("mode" + i).AddComponent<ItemModeUnlock>();
            mode.Bind(button, button.AddImage("Icon"), null, button.AddLabel("Name", ""), button.AddLabel("Unlock", ""), description);
            mode.Init(unlocks[i]);
            return mode;
        }).ToArray();
        // An entry needs the whole group to unpick the others, and the array exists only after all
        // entries have been made.
        foreach (var mode in modes)
        {
            mode.itemModes = modes;
        }

        // Picking the first and then the second shows the hand-over: the first becomes unselected
        // and clickable again, while the selected one is disabled so that it cannot be picked
        // twice.
        modes[0].OnSelect();
        modes[1].OnSelect();

        Assert.Equal((false, true), (modes[0].isSelect, modes[0].button.Enabled));
        Assert.Equal((true, false), (modes[1].isSelect, modes[1].button.Enabled));
        // Map and stage are stored from zero, so both get one added for the text the player reads.
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString(ItemModeUnlock.UnlockKey), unlocks[1].mapId + 1, unlocks[1].stageRequired + 1), modes[1].levelUnlock.Text);
    }

    /// <summary>
    /// Pets and skins give an empty text whatever the amount, even 5, while larger amounts are
    /// shortened, 15000 to 15K.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.PetSupport, 5L, "")]
    [InlineData(TypeResources.Skin, 1L, "")]
    [InlineData(TypeResources.Resources, 15000L, "15K")]
    [InlineData(TypeResources.Materials, 12L, "12")]
    public void AnOfferEntryWritesItsAmountShortAndNoneForPetsAndSkins(TypeResources kind, long amount, string text)
    {
        using var game = Start();

        Assert.Equal(text, ItemBuyPremiumUser.GetItemValue(amount, kind));
    }

    /// <summary>
    /// Both an atlas and a sprite name are needed; a null atlas or an empty name hides the picture.
    /// </summary>
    [Theory]
    [InlineData("ItemInApp", "Gold", true)]
    [InlineData(null, "Gold", false)]
    [InlineData("ItemInApp", "", false)]
    public void AWheelSlotHidesItsPictureWithoutAnAtlasOrASprite(string? atlas, string sprite, bool shown)
    {
        using var game = Start();
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var picture = canvas.Root.AddImage("Icon");
        var slot = new GameObject("slot").AddComponent<ItemUISpinHalloween>();
        slot.Bind(canvas.Root.AddLabel("Value", ""), picture, picture.AddLabel("Glyph", ""));

        slot.SetIcon(atlas, sprite);

        Assert.Equal(shown, picture.Visible);
    }

    /// <summary>
    /// The order matters: scenes, resources and the language override are set before the load,
    /// because the scene callback initialises the language and loads the profile. The caller owns
    /// the returned game and disposes it.
    /// </summary>
    private HeadlessGame Start()
    {
        var game = HeadlessGame.Start(userData: _userData.Path);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        // Fixes the language so that names such as "Bog Pearl" and "Day 13" do not vary with the
        // machine's settings.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, _ =>
        {
            new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
            LanguageManager.Instance!.InitLanguage();
            var manager = GameManager.Current;
            manager.LoadPlayerCreated();
            var profile = manager.dataPlayerCreated!;
            // A negative index means the profile has no hero 0 yet, as in a new folder, so one is
            // created first. The selection below takes the slot index, not the hero's id, and
            // looks it up again after the creation.
            if (profile.IndexOfHero(0) < 0)
            {
                manager.Slots.CreateHero(0, "Tester");
            }
            manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        });
        SceneLoader.LoadScene(SceneName);
        // Lets the loaded scene run two frames before a test starts building its cells.
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// The type parameter lets the same set-up serve ItemGiftCode and ItemView, which derives from
    /// it. The canvas belongs to the same object that the cell is created under.
    /// </summary>
    private static T NewCell<T>() where T : ItemGiftCode, new()
    {
        var owner = new GameObject("Cells");
        var canvas = owner.AddComponent<UiCanvas>();
        return ItemGiftCodeBuilder.Create<T>(canvas.Root, owner.Transform);
    }

    /// <summary>
    /// Takes the current GameManager, so the gift is paid into the profile that Start selected.
    /// </summary>
    private static ItemDailyReward NewDay()
    {
        var owner = new GameObject("Days");
        var canvas = owner.AddComponent<UiCanvas>();
        return ItemDailyRewardBuilder.Create(canvas.Root, owner.Transform, GameManager.Current);
    }

    /// <summary>
    /// Builds a registry with one skin window and one hero window. The registry is bound to the
    /// layer before the windows join its list, and both windows live on that same layer.
    /// </summary>
    private static (PanelController, DetailWindow, DetailWindow) Registry()
    {
        var owner = new GameObject("Menu");
        var canvas = owner.AddComponent<UiCanvas>();
        var layer = canvas.Root.AddNode("Windows");
        var registry = owner.AddComponent<PanelController>();
        registry.Bind(layer);
        var skins = Window(layer, owner.Transform, TypeWindowInMainMenu.SkinEquip);
        var heroes = Window(layer, owner.Transform, TypeWindowInMainMenu.CharacterInfomation);
        registry.allPanelInMainMenu.Add(skins);
        registry.allPanelInMainMenu.Add(heroes);
        return (registry, skins, heroes);
    }

    private static DetailWindow Window(UiNode layer, Transform owner, TypeWindowInMainMenu kind)
    {
        var node = layer.AddNode(kind.ToString());
        // Starts hidden, as a closed window would be, so that opening it is left to the tap under
        // test.
        node.Visible = false;
        var window = new GameObject(kind.ToString(), owner).AddComponent<DetailWindow>();
        // The kind is set before the window is handed to the registry, which is asked for windows
        // by kind.
        window.windowType = kind;
        window.BindRoot(node);
        window.BindWindow(node);
        return window;
    }

    /// <summary>
    /// Stands in for a real detail window: it records the rewards it is given, in order, so a test
    /// can compare them with what was tapped.
    /// </summary>
    private sealed class DetailWindow : StaticPanel, IRewardDetail
    {
        public List<Item> Shown { get; } = [];

        public void ShowReward(Item reward) => Shown.Add(reward);
    }
}
