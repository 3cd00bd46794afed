/*
 * Drives the skill screen over a prepared hero and checks the level table, the node looks, the
 * price button, resets and pending gold. A test sets hero level, learned skills and resources on
 * UpgradeGame, opens the panel, selects a node, presses a button and settles. Results are read
 * from three places that must agree: the panel's dictSkillLevel, the hero's saved skillData and
 * the wallet with its list of spends. The saved list holds what was learned, while the table also
 * holds the nodes open for learning at level 0.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Upgrade;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Game.Ui.SkillTree;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.SkillTree;

// The shipped prices: skill 0 is on tier 0, skills 1 to 3 on tier 1 (row 0: 500 gold, row 1: 1000 gold and a
// reset of 5 soul, row 2: 1500 and 10, row 3: 2000 and 15). Skill 1 asks hero level 1 from level 0, skill 2 level 5.
[Collection(SceneCollection.Name)]
public sealed class SkillTreePanelTests
{
    /// <summary>
    /// Takes the same route as the player. Hero level and learned skills are set before the call,
    /// since the level table is built from them on opening.
    /// </summary>
    private static QKPSkill OpenByRouter(UpgradeGame game)
    {
        QKGotoFeature.Goto(MainFeature.Skill);
        game.Settle();
        var panel = QKPanel.Get<QKPSkill>();
        Assert.True(UpgradeGame.IsShown(panel));
        return panel;
    }

    /// <summary>
    /// Replaces the hero's saved skills with the pairs given, all equipped. Called with no pairs it
    /// leaves the list empty, which is a hero who has learned nothing.
    /// </summary>
    private static void Learned(params (int Index, int Level)[] skills)
    {
        var saved = UpgradeGame.Hero.skillData;
        saved.Clear();
        foreach (var (index, level) in skills)
        {
            saved.Add(new SkillDataPlayer { indexSkill = index, level = level, isEquip = true });
        }
    }

    /// <summary>
    /// Finds the button by its localized text, so the order of buttons does not matter. Single
    /// makes the test fail if no visible button, or more than one, has that text.
    /// </summary>
    internal static void Press(QKPPopup popup, string key) =>
        popup.buttons.Single(b => b.button.Visible && b.button.Label?.Text == Localize.GetLocalizedString(key)).button.Click();

    /// <summary>
    /// Writes the table as text sorted by skill, such as "0:1 1:3", so that one comparison covers
    /// both which nodes are present and their levels.
    /// </summary>
    private static string Table(QKPSkill panel) =>
        string.Join(" ", panel.dictSkillLevel.OrderBy(p => p.Key).Select(p => p.Key + ":" + p.Value));

    /// <summary>
    /// Gives the names of the visible lines in the order of the container's children, or an empty
    /// string when none shows.
    /// </summary>
    private static string ShownLines(QKPSkill panel) =>
        string.Join(" ", panel.View.LineContainer.Children.Where(c => c.Visible).Select(c => c.Name));

    /// <summary>
    /// The highest saved index decides which children open at level 0. With skills 1 and 2 saved
    /// that is skill 2, so 4 is added and 3 is not. A line needs a saved node at its far end: 1-2
    /// shows, 2-4 does not. A saved level of 0 is enough for a line. The highest saved node is also
    /// the one selected, or node 1 when nothing is saved.
    /// </summary>
    public static TheoryData<string, (int, int)[], string, string, int> Trees => new()
    {
        // what is saved, the level table, the lines shown, the node selected on opening
        { "nothing saved", [], "0:1 1:0", "", 1 },
        { "skills 1 and 2", [(0, 1), (1, 3), (2, 1)], "0:1 1:3 2:1 4:0", QKPSkillBuilder.TrunkName + " 1-2", 2 },
        { "a level-0 entry counts", [(0, 1), (1, 2), (3, 0)], "0:1 1:2 3:0 5:0", QKPSkillBuilder.TrunkName + " 1-3", 3 },
        { "the right branch", [(0, 1), (1, 1), (3, 2), (5, 1)], "0:1 1:1 3:2 5:1 7:0", QKPSkillBuilder.TrunkName + " 1-3 3-5", 5 },
    };

    [Theory, MemberData(nameof(Trees))]
    public void TheTreeOpensTheChildrenOfTheHighestSavedSkillAndShowsTheLinesBetweenPresentNodes(string why, (int, int)[] saved, string table, string lines, int selected)
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned(saved);
        var panel = OpenByRouter(game);

        // Assert.True is used so that a failure prints the case's name and the table found.
        Assert.True(table == Table(panel), why + ": " + Table(panel));
        Assert.Equal(lines, ShownLines(panel));
        Assert.Equal(selected, panel.groupSkillToggles.CurentToggleIdx);
        // Reset needs a level to give back. In the third case node 3 is saved at level 0, so the
        // button is disabled although the entry exists.
        Assert.Equal(saved.Any(s => s.Item1 == selected && s.Item2 > 0), panel.View.BtnReset.Enabled);
    }

    [Fact]
    public void AnOpenNodePulsesALockedOneIsGreyAndALearnedOneLit()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        // Skill 1 is the highest saved, so 2 and 3 are open at level 0 and 4 is still locked. That
        // gives one node of each look to check.
        Learned((0, 1), (1, 2));
        var panel = OpenByRouter(game);
        game.Game.RunFrames(60);

        Assert.Equal(Engine.Mathematics.Color.White, panel.View.Nodes[1].Icon.Tint);
        // A locked node is dimmed to half brightness. The red channel stands for the tint,
        // compared to three decimals.
        Assert.Equal(0.5f, panel.View.Nodes[4].Icon.Tint.R, precision: 3);
        Assert.True(Engine.Tweens.Tweening.IsTweening(panel.View.Nodes[2].Icon));
        Assert.False(Engine.Tweens.Tweening.IsTweening(panel.View.Nodes[4].Icon));
    }

    /// <summary>
    /// A spend reads as resource, amount, reason, then skill and new level, with 0 for gold. Here
    /// 800 - 500 leaves 300, while 400 is refused and stays whole.
    /// </summary>
    public static TheoryData<string, long, long, int, long, string[]> Steps => new()
    {
        // why, gold held, soul held, skill 1's level after, gold after, spent
        { "gold", 800, 0, 1, 300, ["0 500 skill_up 1_1"] },
        { "short of gold", 400, 0, 0, 400, [] },
    };

    [Theory, MemberData(nameof(Steps))]
    public void ALevelIsPaidInItsOnePriceOrRefusedWithTheGoldOffer(string why, long gold, long soul, int level, long goldAfter, string[] spent)
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned((0, 1));
        UpgradeGame.SetResource(TypeResourcesValue.Gold, gold);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, soul);
        var panel = OpenByRouter(game);

        panel.View.BtnPriceSkill.Click();
        game.Settle();

        Assert.True(level == panel.dictSkillLevel[1], why);
        // After a refusal skill 1 has no saved entry, so a missing one counts as level 0. The
        // table above does hold it, as an open node.
        Assert.Equal(level, UpgradeGame.Hero.skillData.Find(s => s.indexSkill == 1)?.level ?? 0);
        Assert.Equal(goldAfter, UpgradeGame.Wallet.GetResourceGold());
        Assert.Equal(spent, game.Spends());
        var offer = QKPanel.Get<QKPopupFlashCreditOffer>();
        // An empty list of spends marks the refused case, and the gold offer must appear there and
        // nowhere else.
        Assert.Equal(spent.Length == 0, UpgradeGame.IsShown(offer));
        if (spent.Length == 0)
        {
            // The offer is opened for what is missing: 500 - 400 = 100.
            Assert.Equal(100, offer.shortGold);
        }
        else
        {
            Assert.Equal("Lv.1/20", panel.View.TxtLevel.Text);
        }
    }

    [Fact]
    public void TheFirstBranchAsksOnceCancelChangesNothingAndConfirmUpgradesAndRemembers()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned((0, 1), (1, 1));
        // Covers both steps bought below, 500 and then 1000, so gold never stands in the way and
        // the question alone decides.
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 5000);
        var panel = OpenByRouter(game);
        panel.View.Nodes[2].Toggle.PlayerClick();

        panel.View.BtnPriceSkill.Click();
        game.Settle();
        var ask = Assert.Single(UpgradeGame.ShownPopups());
        Assert.Equal(Localize.GetLocalizedString("notification_choose_skill_branch"), ask.txtMessage.Text);
        Press(ask, "cancel");
        game.Settle();
        // Node 2 may be missing from the table or present at level 0. Both mean that it was not
        // learned.
        Assert.False(panel.dictSkillLevel.ContainsKey(2) && panel.dictSkillLevel[2] > 0);
        Assert.Equal(5000, UpgradeGame.Wallet.GetResourceGold());

        panel.View.BtnPriceSkill.Click();
        game.Settle();
        Press(Assert.Single(UpgradeGame.ShownPopups()), "confirm");
        game.Settle();
        Assert.Equal(1, panel.dictSkillLevel[2]);
        // The answer is stored in the preferences. This is why the third press raises the skill to
        // level 2 with no popup.
        Assert.Equal(1, UpgradeGame.Manager.Prefs.GetInt(RecordKeys.FirstBranchPoint, 0));

        panel.View.BtnPriceSkill.Click();
        game.Settle();
        Assert.Empty(UpgradeGame.ShownPopups());
        Assert.Equal(2, panel.dictSkillLevel[2]);
    }

    [Fact]
    public void ARebornHeroRaisesBelowTheLevelGateWithoutNoticeOrMarker()
    {
        using var game = new UpgradeGame();
        // Skill 2 asks hero level 5 for its first step, so at level 0 only the rebirth can let the
        // step through.
        UpgradeGame.SetHeroLevel(0);
        Learned((0, 1), (1, 1));
        UpgradeGame.Hero.rebirthLevel = 1;
        // Marks the branch question as already answered. Otherwise its popup would hold up the
        // press below.
        UpgradeGame.Manager.Prefs.SetInt(RecordKeys.FirstBranchPoint, 1);
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 5000);
        var panel = OpenByRouter(game);
        panel.View.Nodes[2].Toggle.PlayerClick();

        Assert.Equal("", panel.View.TxtNotice.Text);
        Assert.False(panel.View.Nodes[2].Marker.Visible);
        Assert.True(panel.View.BtnPriceSkill.Enabled);
        panel.View.BtnPriceSkill.Click();
        game.Settle();
        Assert.Equal(1, panel.dictSkillLevel[2]);

        // Takes the rebirth back to show that it was what lifted the gate. The node is selected
        // again so that the panel works out its button and notice anew.
        UpgradeGame.Hero.rebirthLevel = 0;
        panel.SelectSkill(2);
        Assert.False(panel.View.BtnPriceSkill.Enabled);
        // The notice asks for 9 and not 5, because skill 2 was raised to level 1 above and its
        // next step has a higher gate.
        Assert.Equal(Localize.GetFormatedLocalizedString("string_need_level_to_upgrade", 9), panel.View.TxtNotice.Text);
    }

    [Fact]
    public void AtTheTopLevelTheButtonSaysMaxAndTakesNoClick()
    {
        using var game = new UpgradeGame();
        // A hero level far above the gates leaves the skill's own top level of 20 as the cause of
        // the disabled button.
        UpgradeGame.SetHeroLevel(200);
        Learned((0, 1), (1, 20));
        var panel = OpenByRouter(game);
        panel.View.Nodes[1].Toggle.PlayerClick();

        Assert.Equal(Localize.GetLocalizedString("max"), panel.TxtPrice);
        Assert.False(panel.View.BtnPriceSkill.Enabled);
    }

    /// <summary>
    /// Each row has a single reason for refusal. Node 6 is locked because saved skill 1 opens just
    /// 2 and 3.
    /// </summary>
    public static TheoryData<string, int, (int, int)[], int, string> Refusals => new()
    {   // why, hero level, learned skills, node chosen, what a press on the dimmed price says
        { "cap", 200, [(0, 1), (1, 20)], 1, "Max level" },
        { "level", 0, [(0, 1), (1, 1)], 2, "Needs hero level 5" },  // the same words as the notice under it
        { "locked", 40, [(0, 1), (1, 1)], 6, "Learn the skill before it on the tree first." },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ADimmedPriceSaysWhyWhenThePlayerPressesIt(string why, int heroLevel, (int, int)[] learned, int node, string said)
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(heroLevel);
        Learned(learned);
        // The branch question and the price are taken out of play here and on the next line, so
        // the toast can come only from the reason under test.
        UpgradeGame.Manager.Prefs.SetInt(RecordKeys.FirstBranchPoint, 1);
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 100000);
        var panel = OpenByRouter(game);
        panel.SelectSkill(node);
        var before = Table(panel);
        Assert.False(panel.View.BtnPriceSkill.Enabled, why);

        // Sent through the game to the button's path, like a player's press, because the button is
        // disabled and must still answer with a toast.
        game.Game.Click(panel.View.BtnPriceSkill.Path);
        game.Game.RunFrames(2);

        Assert.Equal(said, QKToast.instance?.txtMessage.Text);
        Assert.Equal(before, Table(panel));
        Assert.Empty(game.Spends());
    }

    /// <summary>
    /// Skill 1 at level 3 cost 500 + 1000 + 1500 = 3000 gold and skill 2 at level 1 cost 500. Four
    /// fifths of 3500 is the 2800 refunded. The soul price comes from the row of each skill's
    /// present level: 15 for level 3 and 5 for level 1, together 20.
    /// </summary>
    [Fact]
    public void AResetTakesTheNodeAndEveryHigherOneForSoulAndRefundsFourFifthsOfTheirGold()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned((0, 1), (1, 3), (2, 1));
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 0);
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 25);
        var panel = OpenByRouter(game);
        panel.View.Nodes[1].Toggle.PlayerClick();

        Assert.Equal((20L, 2800L), QKPSkill.ResetCost(GameManager.Current, UpgradeGame.Hero.skillData, 1));
        panel.View.BtnReset.Click();
        game.Settle();
        Press(Assert.Single(UpgradeGame.ShownPopups()), "confirm");
        game.Settle();

        // Skill 0 lies below the reset node and keeps its entry. The entries for 1 and 2 are
        // removed from the saved list, not set to level 0.
        Assert.Equal([0], UpgradeGame.Hero.skillData.Select(s => s.indexSkill));
        Assert.Equal((2800L, 5L), (UpgradeGame.Wallet.GetResourceGold(), UpgradeGame.Wallet.GetResourceSoul()));
        // The soul paid is recorded as a spend, with 1 for soul. The refunded gold does not
        // appear, since it is income.
        Assert.Equal(["1 20 reset_skill 1"], game.Spends());
        Assert.Equal("0:1 1:0", Table(panel));
    }

    [Fact]
    public void AResetShortOfSoulOpensTheSoulOfferAndKeepsEverything()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned((0, 1), (1, 3));
        // Resetting skill 1 from level 3 costs 15 soul, so 10 is too little.
        UpgradeGame.SetResource(TypeResourcesValue.Soul, 10);
        var panel = OpenByRouter(game);
        panel.View.Nodes[1].Toggle.PlayerClick();

        // Called directly, and no confirmation is pressed: the shortage leads straight to the
        // offer.
        panel.Reset(1);
        game.Settle();

        Assert.Equal(2, UpgradeGame.Hero.skillData.Count);
        Assert.True(UpgradeGame.IsShown(QKPanel.Get<QKPopupFlashPlatiumOffer>()));
        Assert.Empty(game.Spends());
    }

    [Fact]
    public void APendingAmountPaysOnlyTheStepOfItsOwnSkill()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        // With nothing saved, skill 0 still counts as level 1 and skill 1 is open at 0, which
        // gives two nodes to try the pending gold on.
        Learned();
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 0);
        var panel = OpenByRouter(game);
        panel.AddFakeResource(1);
        // Pending gold appears in the total that includes fake amounts, while the wallet's own
        // gold remains 0.
        Assert.Equal(500, UpgradeGame.Wallet.GetResourceGold(includeFake: true));

        // Skill 1's pending gold cannot pay skill 0's step.
        panel.View.Nodes[0].Toggle.PlayerClick();
        panel.View.BtnPriceSkill.Click();
        game.Settle();
        // The refused step must leave the pending amount untouched, still tied to skill 1.
        Assert.Equal(500, panel.PendingFor(1));
        Assert.Equal(1, panel.dictSkillLevel[0]);

        panel.View.Nodes[1].Toggle.PlayerClick();
        panel.View.BtnPriceSkill.Click();
        game.Settle();
        Assert.Equal(1, panel.dictSkillLevel[1]);
        // Both totals are 0: the pending 500 paid the whole step, and the wallet was neither
        // charged nor credited.
        Assert.Equal((0L, 0L), (UpgradeGame.Wallet.GetResourceGold(), UpgradeGame.Wallet.GetResourceGold(includeFake: true)));
        Assert.Empty(game.Spends());
    }

    [Fact]
    public void APendingAmountSmallerThanTheStepLeavesTheRestToTheWallet()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned((0, 1), (1, 1));
        // Less than the 1000 the step costs, so the purchase works only if the pending gold is
        // counted.
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 700);
        var panel = OpenByRouter(game);
        panel.AddFakeResource(1);
        panel.View.Nodes[1].Toggle.PlayerClick();

        // The step from level 1 costs 1000: 500 pending, 500 from the wallet.
        panel.View.BtnPriceSkill.Click();
        game.Settle();

        Assert.Equal(2, panel.dictSkillLevel[1]);
        Assert.Equal(200, UpgradeGame.Wallet.GetResourceGold());
        // The list of spends shows just the wallet's share of 500, which takes 700 down to 200,
        // and not the full price.
        Assert.Equal(["0 500 skill_up 1_2"], game.Spends());
        // The pending amount is used up, so it cannot pay for a second step.
        Assert.Equal(0, panel.PendingFor(1));
    }

    /// <summary>
    /// Asks the panel for its badge without opening it through the router. With skill 0 learned,
    /// skill 1 is open and costs 500, so 0 gold gives no badge and exactly 500 is enough.
    /// </summary>
    [Fact]
    public void TheHomeSkillBadgeShowsWhileANodeCanBeRaised()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        Learned((0, 1));
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 0);
        var panel = QKPanel.Get<QKPSkill>();

        Assert.False(panel.UpdateSkillTreeView());
        UpgradeGame.SetResource(TypeResourcesValue.Gold, 500);
        Assert.True(panel.UpdateSkillTreeView());
        Assert.True(panel.View.Nodes[1].Marker.Visible);
    }
}
