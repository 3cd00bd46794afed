/*
 * Checks how equipment levels are priced, paid, refused and shown, on the upgrade panel, on the
 * fast-upgrade panel it opens, and in the purchase code below them. A test that uses a panel first
 * sets up what it needs, such as hero level, piece levels, balances or language, then opens the
 * panel through OpenByRouter, acts, and reads back levels, wallet, spend records and texts. Three
 * tests skip the panels and call EquipmentUpgrade.BuyLevels or EquipmentLevels.CanUpgrade
 * directly. Hero, wallet and manager are reached through static members, so each test creates its
 * own UpgradeGame before touching them and disposes it at the end.
 */
using System.Text.RegularExpressions;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Upgrade;

// Analytics writes sources in lower case. The shipped table prices every tenth level (9, 19 ...) in soul and the others in gold: row 0 costs 100 gold, row 9 one soul.
[Collection(SceneCollection.Name)]
public sealed class UpgradePanelTests
{
    /// <summary>
    /// Opens the panel by the feature router, as navigation in the game does, and settles before
    /// the lookup. The assertion makes a panel that failed to open fail here and not in a later,
    /// less clear check.
    /// </summary>
    private static QKPUpgrade OpenByRouter(UpgradeGame game)
    {
        QKGotoFeature.Goto(MainFeature.Upgrade);
        game.Settle();
        var panel = QKPanel.Get<QKPUpgrade>();
        Assert.True(UpgradeGame.IsShown(panel));
        return panel;
    }

    /// <summary>
    /// Columns: reason, piece, level before, gold and soul held, level after, gold and soul left,
    /// spend records. A record starts with the currency's number and the amount, so "0 100" is 100
    /// gold and "1 1" is one soul. An empty record list marks a refused upgrade, and the test
    /// derives its other expectations from that.
    /// </summary>
    public static TheoryData<string, EquipmentType, int, long, long, int, long, long, string[]> OneLevel => new()
    {
        { "gold", EquipmentType.Weapon, 0, 1000, 0, 1, 900, 0, ["0 100 equipment_upgrade weapon"] },
        { "soul", EquipmentType.Ring, 9, 0, 5, 10, 0, 4, ["1 1 equipment_upgrade ring"] },
        { "short of gold", EquipmentType.Armor, 0, 50, 0, 0, 50, 0, [] },
    };

    [Theory, MemberData(nameof(OneLevel))]
    public void OneLevelIsPaidInTheRowsOneCurrencyOrRefusedWithAPopup(string why, EquipmentType type, int from, long gold, long soul, int to, long goldAfter, long soulAfter, string[] spent)
    {
        using var game = new UpgradeGame();
        // Hero level 40 is above each starting level in the table, so only the price can refuse
        // the step.
        UpgradeGame.SetHeroLevel(40);
        EquipmentLevels.Piece(UpgradeGame.Hero, type)!.level = from;
        UpgradeGame.SetResource(TypeResourcesValue.Gold, gold);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, soul);
        var panel = OpenByRouter(game);

        // Rows follow the enum from value 1, so the weapon is row 0 and the amulet row 3.
        panel.View.Rows[(int)type - 1].BtnUpgrade.Click();
        game.Settle();

        Assert.True(to == EquipmentLevels.Piece(UpgradeGame.Hero, type)!.level, why);
        Assert.Equal((goldAfter, soulAfter), (UpgradeGame.Wallet.GetResourceGold(), UpgradeGame.Wallet.GetResourceSoul()));
        Assert.Equal(spent, game.Spends());
        // A refusal has to show a popup and no floating text; a paid step shows the text and no
        // popup.
        Assert.Equal(spent.Length == 0, UpgradeGame.ShownPopups().Any());
        // The gain is computed from the level before the step, because the piece itself has
        // already moved on by now.
        Assert.Equal(spent.Length == 0 ? [] : [TextFlyUp.TextOf(type, QKPUpgrade.GetValueTextFlyUp(type, from))], panel.FlyUpTexts);
        // The daily counter is indexed by the enum value itself, not by the row, and counts levels
        // gained, so a refusal leaves it at 0.
        Assert.Equal(UpgradeGame.Manager.Counter.dailyCounterData.upgradeItemTimes[(int)type], to - from);
    }

    // The shipped rows: attack 3 a level, defence 0.6, health 25, critical 0.05 %.
    [Theory]
    [InlineData(EquipmentType.Weapon, 11, "36", "39", "+3")]
    [InlineData(EquipmentType.Armor, 8, "5.4", "6", "+0.6")]
    [InlineData(EquipmentType.Ring, 7, "200", "225", "+25")]
    [InlineData(EquipmentType.Amulet, 5, "0.3%", "0.35%", "+0.05%")]
    public void AStepSaysTheGainItsRowThenShows(EquipmentType type, int from, string before, string after, string said)
    {
        // Levels are stored from zero, and the power shown is the gain per level times level + 1.
        // A weapon stored at 11 shows 3 x 12 = 36, and armour at 8 shows 0.6 x 9 = 5.4.
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        EquipmentLevels.Piece(UpgradeGame.Hero, type)!.level = from;
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 10_000);
        var panel = OpenByRouter(game);
        var row = panel.View.Rows[(int)type - 1];
        // The character before the number may not be a digit or a dot, so "36" cannot match the
        // end of "136". Escape keeps the dot in "5.4" from matching any character.
        Assert.Matches("[^0-9.]" + Regex.Escape(before) + "$", row.TxtEquip.Text);

        row.BtnUpgrade.Click();
        game.Settle();

        Assert.Matches("[^0-9.]" + Regex.Escape(after) + "$", row.TxtEquip.Text);
        Assert.Equal([said], panel.FlyUpTexts);
        var fast = QKPanel.Get<QKPFastUpgrade>();
        panel.OnFastUpgrade(type);
        game.Settle();
        // The piece now stands at from + 1, so this target is one level further. The current power
        // must equal what the row shows after the step.
        fast.SetSlider(from + 2);
        Assert.Equal(after, fast.View.TxtCurrentPower.Text);
        // Float sums can carry a long tail of digits, so the next power may show two decimals at
        // most.
        Assert.DoesNotMatch(@"\d\.\d{3}", fast.View.TxtNextPower.Text);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, 9, 1)]
    [InlineData(EquipmentType.Armor, 19, 1)]
    [InlineData(EquipmentType.Ring, 9, 0)]
    [InlineData(EquipmentType.Weapon, 69, 0)]
    public void WeaponAndArmourChangeTheirLookOnReachingTheTensUpToSixty(EquipmentType type, int from, int effects)
    {
        // The level reached decides the look: a weapon reaching 10 and armour reaching 20 change
        // it, a ring reaching 10 does not, and a weapon reaching 70 is past the last change.
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(100);
        EquipmentLevels.Piece(UpgradeGame.Hero, type)!.level = from;
        // Soul is enough here, since each starting level ends in 9 and those rows are priced in
        // soul.
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 100);
        var panel = OpenByRouter(game);

        panel.ClickUpgrade(type);

        Assert.Equal(from + 1, EquipmentLevels.Piece(UpgradeGame.Hero, type)!.level);
        // The effect and the refresh of the look have to happen together, so both counts are
        // compared as one pair.
        Assert.Equal((effects, effects), (panel.EffectsPlayed, panel.LookRefreshes));
    }

    [Theory]
    [InlineData(55, 65, 1)]
    [InlineData(59, 61, 1)]
    [InlineData(0, 5, 0)]
    public void AFastUpgradeChargesBothSumsAndPlaysAnEffectPerTenPassed(int from, int to, int effects)
    {
        // An effect is due for a ten that lies inside the run, not for the number of levels. Going
        // from 55 to 65 and from 59 to 61 both pass only 60 and play one, while 0 to 5 passes
        // none.
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(100);
        UpgradeGame.Hero.itemWeapon.level = from;
        // Sums returns soul first and gold second; the later comparison with the panel's totals
        // relies on the same order.
        var (soul, gold) = EquipmentLevels.Sums(from, to);
        // The odd remainders of 7 gold and 3 soul must be all that is left, which shows that
        // exactly the two sums were charged.
        UpgradeGame.SetResource(TypeResourcesValue.Gold, gold + 7);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, soul + 3);
        var panel = OpenByRouter(game);
        // Read before the upgrade so that the later check measures only what this run adds.
        var countBefore = UpgradeGame.Manager.Counter.dailyCounterData.upgradeItemTimes[(int)EquipmentType.Weapon];

        panel.OnFastUpgrade(EquipmentType.Weapon);
        game.Settle();
        var fast = QKPanel.Get<QKPFastUpgrade>();
        fast.SetSlider(to);
        Assert.Equal((soul, gold), (fast.totalSoul, fast.totalGold));
        Assert.True(fast.View.UpgradeBtn.Enabled);
        fast.View.UpgradeBtn.Click();
        game.Settle();

        Assert.Equal(to, UpgradeGame.Hero.itemWeapon.level);
        Assert.Equal((7L, 3L), (UpgradeGame.Wallet.GetResourceGold(), UpgradeGame.Wallet.GetResourceSoul()));
        Assert.Equal(effects, panel.EffectsPlayed);
        Assert.Equal(to - from, UpgradeGame.Manager.Counter.dailyCounterData.upgradeItemTimes[(int)EquipmentType.Weapon] - countBefore);
        // A run is recorded under its number of levels, "10 level" for 55 to 65, where a single
        // step is recorded under the piece's name.
        var id = (to - from).ToString(System.Globalization.CultureInfo.InvariantCulture) + " level";
        Assert.All(game.Spends(), s => Assert.EndsWith("equipment_upgrade " + id, s, StringComparison.Ordinal));
        // The floating text tells the power gained over the whole run.
        var gained = EquipmentLevels.StatOf(EquipmentType.Weapon, EquipmentLevels.Row(to)) - EquipmentLevels.StatOf(EquipmentType.Weapon, EquipmentLevels.Row(from));
        // The last floating text is the one for this run. At 3 attack a level, ten levels gain 30.
        // The sum is rounded before it is shortened, so float noise cannot reach the text.
        Assert.Equal("+" + UtilityGame.ConvertKMT(MathF.Round(gained, MidpointRounding.ToEven)), panel.FlyUpTexts[^1]);
    }

    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(2.5f, 2)]
    public void TheSliderRoundsHalvesToTheEvenLevel(float value, int target)
    {
        // 2.5 is the telling case: rounding halves to even gives 2, where rounding them up would
        // give 3. 3.5 gives 4 either way. Hero level 20 leaves room for both targets.
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(20);
        UpgradeGame.Hero.itemArmor.level = 0;
        var panel = OpenByRouter(game);
        panel.OnFastUpgrade(EquipmentType.Armor);
        var fast = QKPanel.Get<QKPFastUpgrade>();

        fast.SetSlider(value);

        Assert.Equal(target, fast.lvTo);
    }

    [Fact]
    public void AShortFastUpgradeShowsItsSumsInRedAndAForcedOneRaisesAndSpendsNothing()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(30);
        UpgradeGame.Hero.itemWeapon.level = 0;
        // 100 gold pays row 0 alone. A run to 25 also crosses the soul rows 9 and 19, so with no
        // soul held both sums are short and both turn red.
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 100);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 0);
        var panel = OpenByRouter(game);
        panel.OnFastUpgrade(EquipmentType.Weapon);
        var fast = QKPanel.Get<QKPFastUpgrade>();

        fast.SetSlider(25);
        Assert.False(fast.View.UpgradeBtn.Enabled);
        Assert.Contains("<color=red>", fast.txtGoldCost, StringComparison.Ordinal);
        Assert.Contains("<color=red>", fast.txtPlatinumCost, StringComparison.Ordinal);
        // Back at the piece's own level there is no next power to show, so a question mark stands
        // in its place.
        fast.SetSlider(0);
        Assert.Equal("<color=green>?", fast.txtNextPower);

        // Calls the upgrade directly, past the disabled button, so the refusal has to come from
        // the purchase and not from the view.
        panel.ClickUpgrade(EquipmentType.Weapon, 25);

        Assert.Equal(0, UpgradeGame.Hero.itemWeapon.level);
        Assert.Equal(100, UpgradeGame.Wallet.GetResourceGold());
        Assert.Empty(game.Spends());
    }

    [Fact]
    public void TheRowsAndTheFastUpgradeNameTheirStatInThePlayersLanguage()
    {
        using var game = new UpgradeGame();
        // The language is set before the panel opens, so its texts are built in that language from
        // the start.
        LanguageManager.Instance!.SetLanguage(LanguageType.Russian);
        var panel = OpenByRouter(game);

        string[] words = ["АТК", "ЗАЩ", "ЗДР", "КРИТ"];
        // Zip pairs the words with the rows in order: attack for the weapon, defence for the
        // armour, health for the ring, critical for the amulet.
        Assert.All(words.Zip(panel.View.Rows), pair => Assert.Contains(pair.First, pair.Second.TxtEquip.Text, StringComparison.Ordinal));
        panel.OnFastUpgrade(EquipmentType.Armor);
        Assert.Equal("ЗАЩ", QKPanel.Get<QKPFastUpgrade>().View.TxtTitle.Text);
    }

    [Fact]
    public void ARunOfLevelsTakesItsSoulAndGoldTogetherOrNeither()
    {
        using var game = new UpgradeGame();
        var weapon = UpgradeGame.Hero.itemWeapon;
        weapon.level = 0;
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 10);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 500);

        // The arguments after the type are levels, soul and gold. The 500 soul would cover 100,
        // but 10 gold does not cover 1000, so the soul must stay untouched although it could be
        // paid.
        Assert.False(EquipmentUpgrade.BuyLevels(GameManager.Current, weapon, EquipmentType.Weapon, 3, 100, 1000));
        Assert.Equal(0, weapon.level);
        Assert.Equal(500, UpgradeGame.Wallet.GetResourceSoul());
        Assert.Empty(game.Spends());

        // The caller supplies the sums and they are charged as given: 500 - 100 leaves 400 soul
        // and 10 - 5 leaves 5 gold.
        Assert.True(EquipmentUpgrade.BuyLevels(GameManager.Current, weapon, EquipmentType.Weapon, 3, 100, 5));
        Assert.Equal(3, weapon.level);
        Assert.Equal(400, UpgradeGame.Wallet.GetResourceSoul());
        Assert.Equal(5, UpgradeGame.Wallet.GetResourceGold());
    }

    [Theory]
    [InlineData(0, 100, 5, "no raise")]
    [InlineData(3, 100, 1000, "Gold 10 is less than 1000")]
    public void ARefusedRunSpendsNothingAndIsLoggedWithItsReason(int levels, long soul, long gold, string reason)
    {
        using var game = new UpgradeGame();
        var weapon = UpgradeGame.Hero.itemWeapon;
        weapon.level = 0;
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 10);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 500);
        // The recorder has to listen before the call, as the refusal is logged during it. Single
        // below also demands exactly one message. In the first case the sums are affordable, so
        // raising by zero levels is itself the reason.
        using var refusals = new LogRecorder(EquipmentUpgrade.Channel);

        Assert.False(EquipmentUpgrade.BuyLevels(GameManager.Current, weapon, EquipmentType.Weapon, levels, soul, gold));

        Assert.Equal((0, 500, 10), (weapon.level, UpgradeGame.Wallet.GetResourceSoul(), UpgradeGame.Wallet.GetResourceGold()));
        Assert.Contains(reason, Assert.Single(refusals.Messages), StringComparison.Ordinal);
    }

    /// <summary>
    /// Levels in messages are one above the stored ones: hero and weapon stored at 1 are shown as
    /// 2, so the next step needs a hero shown as 3. The cap case also stands at the hero's level,
    /// yet has to name the cap and not a hero level.
    /// </summary>
    public static TheoryData<string, int, int, int, long, string?> Refusals => new()
    {   // why, hero level, weapon level, fast slider target, gold held, what the fast panel's dimmed upgrade says (null: lit)
        { "level", 1, 1, 1, 16000, "Needs hero level 3" },   // the first upgrade lesson leaves a shown level 2 hero with a level 2 weapon
        { "below the hero", 4, 1, 3, 16000, null },
        { "gold", 30, 0, 25, 100, "Not enough <icon=currency:0>!" },
        { "slider not moved", 30, 0, 0, 16000, "Slide to the level you want first." },
        { "cap", 499, 499, 499, 16000, "This piece is at its top level." },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ADimmedUpgradeSaysWhyWhenThePlayerPressesIt(string why, int heroLevel, int weapon, int target, long gold, string? said)
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(heroLevel);
        UpgradeGame.Hero.itemWeapon.level = weapon;
        UpgradeGame.SetResource(TypeResourcesValue.Gold, gold);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 1000);
        var panel = OpenByRouter(game);
        var row = panel.View.Rows[0];
        // A piece goes up only while it is below the hero's level. Equality already blocks it,
        // which is what the level and cap cases use.
        var stepRefused = weapon >= heroLevel;
        Assert.True(stepRefused == !row.BtnUpgrade.Enabled, why);
        if (stepRefused)
        {
            // The row's own button says the same as the fast panel's for a piece that cannot go up.
            game.Game.Click(row.BtnUpgrade.Path);
            game.Game.RunFrames(2);
            Assert.Equal(said, QKToast.instance?.txtMessage.Text);
            return;
        }
        panel.OnFastUpgrade(EquipmentType.Weapon);
        game.Settle();
        var fast = QKPanel.Get<QKPFastUpgrade>();
        fast.SetSlider(target);
        game.Game.RunFrames(2);
        Assert.Equal(said is null, fast.View.UpgradeBtn.Enabled);
        // A lit button has no reason to give, so this case ends without pressing it.
        if (said is null)
        {
            return;
        }

        game.Game.Click(fast.View.UpgradeBtn.Path);
        game.Game.RunFrames(2);

        Assert.Equal(said, QKToast.instance?.txtMessage.Text);
        // Pressing the dimmed button only explains: neither the level nor the spend records may
        // change.
        Assert.Equal(weapon, UpgradeGame.Hero.itemWeapon.level);
        Assert.Empty(game.Spends());
    }

    [Fact]
    public void APieceAtTheHerosLevelIsCoveredAndItsButtonsRefuse()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(12);
        UpgradeGame.Hero.itemVong.level = 12;
        UpgradeGame.Hero.itemRing.level = 3;
        var panel = OpenByRouter(game);

        var amulet = panel.View.Rows[3];
        var ring = panel.View.Rows[2];
        // The amulet equals the hero's level, so both buttons are off and the mask covers it. The
        // ring, at 3 of 12, shows the opposite in the same panel.
        Assert.Equal((false, false, true), (amulet.BtnUpgrade.Enabled, amulet.BtnFastUpgrade.Enabled, amulet.Mask.Visible));
        Assert.Equal((true, true, false), (ring.BtnUpgrade.Enabled, ring.BtnFastUpgrade.Enabled, ring.Mask.Visible));
        // The ring stored at 3 reads as level 4, and its health is 25 x 4 = 100.
        Assert.Equal("<nobr><voffset=0.3em><size=60%>Lv </size></voffset>4 \n<pos=40%><voffset=0.3em><size=60%> HP </size></voffset>100", panel.listTxtEquip[2]);
    }

    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    public void TheUpgradeBadgeShowsWhileAPieceBelowTheHeroCanPayItsNextLevel(int slot, bool held, bool shown)
    {
        // Only the weapon is below the hero, and slot 0 asks about it. Slot -1 is true with that
        // one piece alone, while slot 1 asks about a piece already at the hero's level and stays
        // false whatever gold is held.
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(12);
        UpgradeGame.Hero.itemWeapon.level = 4;
        UpgradeGame.Hero.itemArmor.level = 12;
        UpgradeGame.Hero.itemRing.level = 12;
        UpgradeGame.Hero.itemVong.level = 12;
        // The row of the current level prices the step to the next one. Holding exactly this price
        // lights the badge, and one gold less puts it out.
        var weaponPrice = EquipmentLevels.StepPrice(EquipmentLevels.Row(4)).value;
        UpgradeGame.SetResource(TypeResourcesValue.Gold, held ? weaponPrice : weaponPrice - 1);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 0);

        Assert.Equal(shown, EquipmentLevels.CanUpgrade(GameManager.Current, slot));
    }
}
