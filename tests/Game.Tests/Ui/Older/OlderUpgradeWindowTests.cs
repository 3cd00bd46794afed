/*
 * Drives the older menu's upgrade window and checks prices, level caps, the fast-upgrade box and
 * direct level setting. Menu starts a game with chosen piece levels and exact balances, and Open
 * brings up the window that the tests then press. Results are read from the saved hero, the menu's
 * stat model, the wallet and the daily counter, which have to agree after a purchase. Stored
 * levels count from zero while labels show one more, so 59 reads as 60. The game state is static,
 * so a menu must exist before these helpers are called.
 */
using Game.App;
using Game.Battle.Combat;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Upgrade;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's upgrade window over the menu's hero model, a hero at level 60.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderUpgradeWindowTests
{
    /// <summary>
    /// Stored from zero, so this is the level 60 that the player sees. It is also the highest level
    /// a piece can be bought to.
    /// </summary>
    private const int HeroLevel = 59;

    private static GameManager Game => GameManager.Current;

    /// <summary>
    /// Comes from the running menu's controller, so it can be read only once a menu has started.
    /// </summary>
    private static Dictionary<EquipmentType, EquipmentStat> Stats => MainMenuController.Instance!.EquipmentStatDict;

    /// <summary>
    /// The setup callback adds the difference between the wanted and the present balance, which may
    /// be negative, so the wallet ends at exactly gold and soul. By default the amulet already
    /// stands at the hero's level and the other pieces below it.
    /// </summary>
    private static OlderMainMenuGame Menu(TempFolder folder, int weapon = 9, int armor = 20, int ring = 35, int amulet = 59, long gold = 500_000, long soul = 1_000) =>
        new(folder.Path, game =>
        {
            game.HeroLv?.SetLevel(HeroLevel);
            var hero = game.currentDataPlayer!;
            (hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level) = (weapon, armor, ring, amulet);
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold - game.Wallet.GetResourceGold(), "test", "");
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul - game.Wallet.GetResourceSoul(), "test", "");
        });

    private static ControlUIUpdateChar Open(OlderMainMenuGame menu)
    {
        ControlUIPanelBottom.UpgradeOnclick();
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUIUpdateChar>(TypeWindowInMainMenu.Update)!;
        Assert.True(window.IsOpened);
        // The fast box must start hidden, as later checks take its being visible as proof that a
        // press opened it.
        Assert.False(window.View.FastBox.Visible);
        return window;
    }

    /// <summary>
    /// The list may be missing or shorter than the piece's enum value before a first upgrade; both
    /// cases count as 0.
    /// </summary>
    private static int Upgrades(EquipmentType type) =>
        Game.Counter.dailyCounterData.upgradeItemTimes is { } times && (int)type < times.Count ? times[(int)type] : 0;

    [Fact]
    public void OneLevelIsPaidInItsOnlyCurrencyThenRaisedAndCounted()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        var row = window.Rows[EquipmentType.Armor];
        // A price row is looked up by the current level, so row 20 holds the cost of going from 20
        // to 21.
        var price = EquipmentLevels.Row(20)!;
        // One currency a level: only that button shows.
        Assert.Equal((price.priceGold > 0, price.priceSoul > 0), (row.View.Gold.Visible, row.View.Gem.Visible));
        var id = price.priceGold > 0 ? EquipmentStat.GoldId : EquipmentStat.SoulId;
        // The price not in use is zero, so the larger of the two is the cost.
        var cost = Math.Max(price.priceGold, price.priceSoul);
        var held = Game.Wallet.Held(TypeResources.Resources, id);

        (id == EquipmentStat.GoldId ? row.View.Gold : row.View.Gem).Click();
        menu.Settle(2);

        Assert.Equal(held - cost, Game.Wallet.Held(TypeResources.Resources, id));
        // The stat model and the saved hero must both move to 21; the label then reads one more,
        // Lv.22.
        Assert.Equal((21, 21), (Stats[EquipmentType.Armor].level.Lv, Game.currentDataPlayer!.itemArmor.level));
        Assert.Equal("Lv.22", row.View.Level.Text);
        Assert.Equal(1, Upgrades(EquipmentType.Armor));
    }

    // The first levels' stats are fractions of a point (armor) and of a percent (the amulet's critical chance): cut to whole
    // units they read "+0" and every step seemed to add nothing.
    [Theory]
    [InlineData(EquipmentType.Weapon, 0, "+3", "+3")]
    [InlineData(EquipmentType.Armor, 0, "+0.6", "+0.6")]
    [InlineData(EquipmentType.Ring, 0, "+25", "+25")]
    [InlineData(EquipmentType.Amulet, 0, "+0.05%", "+0.05%")]
    [InlineData(EquipmentType.Amulet, 5, "+0.3%", "+0.05%")]
    [InlineData(EquipmentType.Armor, 20, "+12.6", "+0.6")]
    public void ARowShowsItsStatAndWhatTheNextLevelAdds(EquipmentType piece, int level, string value, string next)
    {
        using var folder = TempFolder.Create();
        // The level goes to all four pieces, though one row is read. In the amulet and armor cases
        // the stat equals (level + 1) times the step: amulet 5 gives 6 x 0.05 = 0.3%, and armor 20
        // gives 21 x 0.6 = 12.6.
        using var menu = Menu(folder, weapon: level, armor: level, ring: level, amulet: level);
        var row = Open(menu).Rows[piece].View;

        Assert.Equal((value, next), (row.Value.Text, row.ValueNext.Text));
    }

    [Fact]
    public void ShortOfThePriceNothingRises()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, gold: 0, soul: 0);
        var window = Open(menu);

        // Both currencies are tried because a level is priced in one of them, and the test need
        // not know which.
        foreach (var id in new[] { EquipmentStat.GoldId, EquipmentStat.SoulId })
        {
            window.OnClickUpgrade(EquipmentType.Armor, TypeResources.Resources, id);
        }
        menu.Settle(2);

        Assert.Equal(20, Game.currentDataPlayer!.itemArmor.level);
        Assert.Equal(0, Upgrades(EquipmentType.Armor));
    }

    [Fact]
    public void APieceAtTheHerosLevelWaitsForTheNextLevelUpAndTheTopPieceShowsMax()
    {
        using var folder = TempFolder.Create();
        // 499 is the table's last level, while the amulet keeps its default of 59, equal to the
        // hero's. Both rows are therefore disabled, but for different reasons.
        using var menu = Menu(folder, weapon: 499);
        var window = Open(menu);
        var amulet = window.Rows[EquipmentType.Amulet].View;
        var weapon = window.Rows[EquipmentType.Weapon].View;
        Assert.Equal((false, false), (amulet.Fast.Enabled, weapon.Fast.Enabled));
        Assert.Equal(Localize.GetLocalizedString("max"), weapon.ValueNext.Text);

        // The test leaves the hero's stored level alone: posting the event is what makes the
        // window look at its rows again. With the hero at 60 the amulet at 59 has room for one
        // level, and the weapon still has none.
        EventDispatcher.Instance.PostEvent(EventID.LevelUp, null, new LevelChangeEventArgs(HeroLevel + 1, HeroLevel));

        Assert.True(amulet.Fast.Enabled);
        Assert.False(weapon.Fast.Enabled);
    }

    /// <summary>
    /// The amulet is stored at 59 and shown as 60, so its next level is shown as 61, which is the
    /// hero level the message names.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Amulet, "Needs hero level 61")]
    [InlineData(EquipmentType.Weapon, "This piece is at its top level.")]
    public void ADimmedRowSaysWhyWhenThePlayerPressesIt(EquipmentType type, string said)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, weapon: 499);
        var window = Open(menu);
        var row = window.Rows[type].View;
        var before = EquipmentLevels.LevelOf(Game.currentDataPlayer, type);

        // Clicks by node path through the running game, as a player's press would arrive, instead
        // of calling the button's own Click.
        menu.Game.Click(row.Fast.Path);
        menu.Game.RunFrames(2);

        Assert.Equal(said, global::Game.Ui.Framework.Panels.QKToast.instance?.txtMessage.Text);
        Assert.False(window.View.FastBox.Visible);
        Assert.Equal(before, EquipmentLevels.LevelOf(Game.currentDataPlayer, type));
    }

    [Fact]
    public void TheFastBoxStepsByOneLevelStopsAtItsEndsAndPaysBothSumsOnce()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, weapon: 4);
        var window = Open(menu);
        var changes = new List<(int Old, int New)>();
        // Subscribed before the purchase, to see whether five levels arrive as one change or as
        // five.
        Stats[EquipmentType.Weapon].level.OnLevelChange += (_, e) => changes.Add((e.OldLevel, e.NewLevel));

        window.Rows[EquipmentType.Weapon].View.Fast.Click();
        Assert.True(window.View.FastBox.Visible);
        // The box opens with the target at the current level: stored 4, labelled 5. Stepping back
        // from there must leave it at 4.
        Assert.Equal(("5", 4), (window.View.FastLevel.Text, window.Target()));
        window.OnClickBackFastUpdate();
        Assert.Equal(4, window.Target());
        // Five steps forward take the target from 4 to 9, labelled 10.
        for (var i = 0; i < 5; i++)
        {
            window.OnClickFwdFastUpdate();
        }
        Assert.Equal(("10", 9), (window.View.FastLevel.Text, window.Target()));
        // The sums cover the five steps from 4 up to 9 and come back soul first, then gold.
        var (soul, gold) = EquipmentLevels.Sums(4, 9);
        var (soulHeld, goldHeld) = (Game.Wallet.GetResourceSoul(), Game.Wallet.GetResourceGold());
        Assert.True(window.View.Confirm.Enabled);

        window.View.Confirm.Click();
        menu.Settle(2);

        Assert.False(window.View.FastBox.Visible);
        Assert.Equal(9, Game.currentDataPlayer!.itemWeapon.level);
        Assert.Equal((soulHeld - soul, goldHeld - gold), (Game.Wallet.GetResourceSoul(), Game.Wallet.GetResourceGold()));
        // The counter goes up by the levels gained, 5, although the change is reported as a single
        // jump from 4 to 9.
        Assert.Equal(5, Upgrades(EquipmentType.Weapon));
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(changes);
        Assert.All(changes, c => Assert.Equal((4, 9), c));

        window.OnClickFastUpgrade(EquipmentType.Weapon);
        // The slider's far end is the hero's level, so a further step forward has nowhere to go
        // and the target stays at 59.
        window.View.Slider.Value = 1f;
        Assert.Equal(HeroLevel, window.Target());
        window.OnClickFwdFastUpdate();
        Assert.Equal(HeroLevel, window.Target());
    }

    [Fact]
    public void TheFastConfirmStaysOffWhenASumIsNotHeld()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, weapon: 4, gold: 0, soul: 0);
        var window = Open(menu);

        window.OnClickFastUpgrade(EquipmentType.Weapon);
        window.View.Slider.Value = 1f;
        // Calls the change handler by hand so that the label and the button are up to date before
        // they are checked.
        window.OnSliderFastUpdateChange();
        Assert.Equal((HeroLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), window.View.FastLevel.Text);
        Assert.False(window.View.Confirm.Enabled);
        // Confirms directly despite the disabled button: the handler itself must refuse when a sum
        // is not held.
        window.OnClickConfirmFastUpgrade();

        Assert.Equal(4, Game.currentDataPlayer!.itemWeapon.level);
    }

    /// <summary>
    /// Out-of-range levels are cut to the table's ends: 600 becomes 499 and -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(600, 499)]
    [InlineData(-3, 0)]
    [InlineData(42, 42)]
    public void SettingALevelSetsEveryPieceWithinTheTable(int level, int expected)
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        var (gold, soul) = (Game.Wallet.GetResourceGold(), Game.Wallet.GetResourceSoul());

        // Sets the pieces without payment and without regard to the hero's level, as 499 is far
        // above 59; the balances taken before must be unchanged.
        window.SetLevel(level);

        var hero = Game.currentDataPlayer!;
        Assert.Equal([expected, expected, expected, expected], new[] { hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level });
        Assert.Equal((gold, soul), (Game.Wallet.GetResourceGold(), Game.Wallet.GetResourceSoul()));
    }
}
