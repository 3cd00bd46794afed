/*
 * Drives the older menu's skill window over a hero whose saved skills are set up by hand, and
 * checks the tree, the upgrades, the first-fork question and the reset. Menu writes the skill
 * rows, the money and the fork flag, Open goes through the bottom bar, and Select clicks a node
 * and confirms the choice; the test then presses a button and compares the saved rows and the
 * wallet. Upgrades and resets act on the selected skill, so Select has to come first. The level
 * text, reset rule, connector shapes and tree layout are tested by direct calls, without a menu.
 */
using System.Numerics;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.SkillTree;
using Game.Ui.SkillTree;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The older menu's skill window over the selected hero's tree (0 leads to 1 or 7, 2 to 3 or 8, 4 to 5 or 9).</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderSkillWindowTests
{
    private static GameManager Game => GameManager.Current;

    /// <summary>
    /// Reads the live list of the current hero, so a test can also add rows through it. A row's
    /// position says nothing about its skill; look rows up by indexSkill.
    /// </summary>
    private static List<SkillDataPlayer> Saved => Game.currentDataPlayer!.skillData;

    /// <summary>A hero at level 30 who took line 1 and skill 2, with money to spend, and the skill window open from the bottom bar.</summary>
    private static OlderMainMenuGame Menu(TempFolder folder, long gold = 500_000, long soul = 1_000, bool branchSeen = true) =>
        new(folder.Path, game =>
        {
            game.HeroLv?.SetLevel(29);
            var hero = game.currentDataPlayer!;
            hero.skillData.Clear();
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 0, level = 0, isEquip = true, isSelectIndex = true, indexSelectLineSkill = 1 });
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 4, isEquip = true, isSelectIndex = true, indexSelectLineSkill = 2 });
            hero.skillData.Add(new SkillDataPlayer { indexSkill = 2, level = 1, isEquip = true });
            // The tree must drop what it has read, or it could go on showing the hero's earlier
            // rows instead of those just written.
            game.SkillTree.Forget();
            // Adds the difference to what is held, which may be negative, so the balance ends at
            // exactly the amount asked for whatever the hero had before.
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold - game.Wallet.GetResourceGold(), "test", "");
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul - game.Wallet.GetResourceSoul(), "test", "");
            // With 1 the fork question counts as answered and upgrades go straight through; with 0
            // the first new fork asks.
            game.Prefs.SetInt(RecordKeys.FirstBranchPoint, branchSeen ? 1 : 0);
        });

    private static ControlUISKillUpPlayer Open(OlderMainMenuGame menu)
    {
        ControlUIPanelBottom.SkillOnClick();
        menu.Settle();
        var window = OlderMainMenuGame.Menu.controlsUI.Window<ControlUISKillUpPlayer>(TypeWindowInMainMenu.Skill)!;
        Assert.True(window.IsOpened);
        return window;
    }

    private static void Select(OlderMainMenuGame menu, ControlUISKillUpPlayer window, int index)
    {
        window.controlTreeSkill.listSkill[index].btnSkill.Click();
        menu.Settle(2);
        // Confirms the selection here, so a click that missed fails at once and not later as a
        // wrong price or level.
        Assert.Equal(index, window.selectedSkillIndex);
    }

    [Fact]
    public void TheBottomBarOpensTheTreeOnSkillZeroWithTheChosenLinesLit()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        var nodes = window.controlTreeSkill.listSkill;

        Assert.Equal(0, window.selectedSkillIndex);
        Assert.True(nodes[0].activeNote.Visible);
        Assert.Equal(ControlUISKillUpPlayer.LevelText(0, 20), window.View.Level.Text);
        // Skill 2 is the highest one learned, so skill 0 can't be reset.
        Assert.False(window.View.Reset.Enabled);
        // 0 chose line 1 (its first connector), 1 chose 2; 2 chose nothing yet.
        Assert.Equal([true, false], nodes[0].listNoteConnect.Select(c => c.Visible));
        Assert.Equal([true], nodes[1].listNoteConnect.Select(c => c.Visible));
        Assert.All(nodes[2].listNoteConnect, c => Assert.False(c.Visible));
        // The line not taken below 0 is closed; the two lines below 2 are open.
        Assert.Equal((true, false, true, true), (nodes[2].isActive, nodes[7].isActive, nodes[3].isActive, nodes[8].isActive));
    }

    [Theory]
    [InlineData(LanguageType.English, 0, "<color=#45FF6DFF>Lv.<color=#FF3131FF>0</color>/20</color>")]
    [InlineData(LanguageType.English, 5, "<color=#45FF6DFF>Lv.5/20</color>")]
    [InlineData(LanguageType.Russian, 5, "<color=#45FF6DFF>Ур. 5/20</color>")]
    public void TheLevelLabelShowsANoughtInRed(LanguageType language, int level, string expected)
    {
        // The label takes its level prefix from the running language, "Lv." or "Ур. ", so a game
        // in that language has to be started first.
        using var game = Localization.PvpScreenTextsTests.Start(language);

        // At level 0 the digit gets a red tag of its own inside the green one; at 5 the whole text
        // stays green.
        Assert.Equal(expected, ControlUISKillUpPlayer.LevelText(level, 20));
    }

    [Fact]
    public void AGoldStepIsPaidThenRaisedAndTheSkillStaysSelected()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        Select(menu, window, 2);
        // The row is chosen by the level held now: skill 2 stands at level 1, so row 1 holds the
        // gold for the step to level 2.
        var price = SkillSteps.Row(2, 1).goldUpgrade;
        Assert.True(price > 0);
        Assert.True(window.View.Gold.Enabled);
        var gold = Game.Wallet.GetResourceGold();

        window.View.Gold.Click();
        menu.Settle(2);

        Assert.Equal(gold - price, Game.Wallet.GetResourceGold());
        // The upgrade refreshes the tree, and the selection must come through it with the new
        // level, 2, rather than fall back to skill 0.
        Assert.Equal((2, 2), (window.selectedSkillIndex, window.selectedSkillLevel));
        Assert.Equal(2, Saved.Single(s => s.indexSkill == 2).level);
        Assert.True(window.controlTreeSkill.listSkill[2].activeNote.Visible);
    }

    [Fact]
    public void ShortOfGoldNothingRisesAndNothingIsSpent()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, gold: 1);
        var window = Open(menu);
        Select(menu, window, 2);

        window.View.Gold.Click();
        menu.Settle(2);

        Assert.Equal(1, Game.Wallet.GetResourceGold());
        Assert.Equal(1, Saved.Single(s => s.indexSkill == 2).level);
    }

    [Fact]
    public void AClosedBranchCanBeLookedAtButNotBought()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        Select(menu, window, 7);

        Assert.False(window.View.Gold.Enabled);
        Assert.False(window.View.Soul.Enabled);
        // Called directly because the disabled button would take no click; the method has to
        // refuse by itself.
        window.UpdateSkillWithGold();
        Assert.DoesNotContain(Saved, s => s.indexSkill == 7);
    }

    [Fact]
    public void TheFirstForkAsksOnceAndTheAnswerIsKept()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, branchSeen: false);
        var window = Open(menu);
        var popups = PopupManager.Instance;
        // Skill 3 is one of the two lines below 2, and 2 has not chosen yet, so buying it decides
        // the fork.
        Select(menu, window, 3);

        window.View.Gold.Click();
        menu.Settle(2);
        Assert.True(popups.IsNotificationOpening);
        // Until the Yes no row for skill 3 may exist; the answer then creates it at level 1 and
        // stores the flag.
        Assert.DoesNotContain(Saved, s => s.indexSkill == 3);

        popups.controlNotification!.ClickBtnYes();
        menu.Settle();
        Assert.Equal(1, Saved.Single(s => s.indexSkill == 3).level);
        Assert.Equal(1, Game.Prefs.GetInt(RecordKeys.FirstBranchPoint, 0));
        // 2 now holds line 3, so 8 is closed.
        Assert.False(window.controlTreeSkill.listSkill[8].isActive);
    }

    [Fact]
    public void AForkAlreadyTakenStoresTheAnswerWithoutAsking()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, branchSeen: false);
        var window = Open(menu);
        // Skill 1 also lies below a fork, but 0 already holds it as its line. Nothing is left to
        // decide, so the step from 4 to 5 goes through and the flag is set on the way.
        Select(menu, window, 1);

        window.View.Gold.Click();
        menu.Settle(2);

        Assert.False(PopupManager.Instance.IsNotificationOpening);
        Assert.Equal(5, Saved.Single(s => s.indexSkill == 1).level);
        Assert.Equal(1, Game.Prefs.GetInt(RecordKeys.FirstBranchPoint, 0));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 4 }, 4, true)]
    [InlineData(new[] { 1, 2, 4 }, 2, false)]
    [InlineData(new[] { 1, 2, 4 }, 1, false)]
    [InlineData(new[] { 1, 2 }, 2, true)]
    [InlineData(new int[0], 0, false)]
    public void OnlyTheHighestLearnedSkillCanBeReset(int[] learned, int index, bool expected)
    {
        // The rows are saved from highest to lowest, so the rule has to compare skill indexes and
        // can't take the last row as the highest. Of 1, 2 and 4 only 4 may be reset; with nothing
        // learned, none may.
        var saved = learned.Reverse().Select(i => new SkillDataPlayer { indexSkill = i, level = 2, isEquip = true }).ToList();
        Assert.Equal(expected, SkillResetRules.CanResetSkill(saved, index));
    }

    [Fact]
    public void AResetTakesItsSoulGivesBackMostOfTheGoldAndFreesTheFork()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        var window = Open(menu);
        var popups = PopupManager.Instance;
        Select(menu, window, 2);
        Assert.True(window.View.Reset.Enabled);
        // Two different rows matter: the soul price comes from the row of the current level, 1,
        // and the refund from row 0, the gold that led from level 0 to 1.
        var soulPrice = SkillSteps.Row(2, 1).resetPrice;
        // The cast drops the fraction: a step of 1,001 gold would give back 800, not 800.8.
        var refund = (long)(SkillSteps.Row(2, 0).goldUpgrade * 0.8f);
        var (gold, soul) = (Game.Wallet.GetResourceGold(), Game.Wallet.GetResourceSoul());

        window.View.Reset.Click();
        menu.Settle(2);
        // The skill window is closed while the question is up, so the test goes on through the
        // popup and the saved rows.
        Assert.False(window.IsOpened);
        popups.controlNotification!.ClickBtnYes();
        // Waits for the row to disappear instead of counting frames, as the reset need not be done
        // when the click returns.
        menu.RunUntil(() => !Saved.Exists(s => s.indexSkill == 2), "the reset");
        menu.Settle();

        Assert.Equal((gold + refund, soul - soulPrice), (Game.Wallet.GetResourceGold(), Game.Wallet.GetResourceSoul()));
        var parent = Saved.Single(s => s.indexSkill == 1);
        Assert.Equal((false, 0, 4), (parent.isSelectIndex, parent.indexSelectLineSkill, parent.level));
        // Closing the notice brings the window back, now with 1 the one to reset.
        popups.controlNotification!.ClickBtnYes();
        menu.Settle();
        Assert.True(window.IsOpened);
        Select(menu, window, 1);
        Assert.True(window.View.Reset.Enabled);
    }

    [Fact]
    public void AResetShortOfSoulChangesNothing()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder, soul: 0);
        var window = Open(menu);
        Select(menu, window, 2);
        // A free reset can't fall short of soul, so with a price of 0 there is nothing to test.
        if (SkillSteps.Row(2, 1).resetPrice == 0)
        {
            return;
        }

        window.View.Reset.Click();
        menu.Settle(2);

        // The window staying open sets this apart from a reset that can be paid, where the click
        // closes it to ask.
        Assert.True(window.IsOpened);
        Assert.Contains(Saved, s => s.indexSkill == 2);
    }

    [Fact]
    public void LoadingTheTreeWritesNothingBack()
    {
        using var folder = TempFolder.Create();
        using var menu = Menu(folder);
        // A parent holding only a line choice is not learned.
        Saved.Add(new SkillDataPlayer { indexSkill = 4, level = 0, isEquip = false, isSelectIndex = true, indexSelectLineSkill = 5 });
        // Forces the next read of ListSkillPlayer to build the entries again from the saved rows,
        // including the one just added.
        Game.SkillTree.Forget();

        var entries = Game.SkillTree.ListSkillPlayer;

        // Both sides are checked: loading must not mark the saved row as equipped, and the entry
        // built from it must not count as learned.
        Assert.False(Saved.Single(s => s.indexSkill == 4).isEquip);
        Assert.False(entries[4].IsEquip);
        Assert.Equal(4, entries[1].Level.Lv);
    }

    /// <summary>
    /// The first word of a vertical start follows y, with larger y as down, and a target level on
    /// either axis gives no shape. A horizontal start names left or right first and accepts a
    /// target at the same height, which counts as up: (100, 0) gives RightUp.
    /// </summary>
    [Theory]
    [InlineData(LineEmit.Vertical, 0f, 0f, 100f, 100f, LineShape.DownRight)]
    [InlineData(LineEmit.Vertical, 0f, 0f, -100f, -100f, LineShape.UpLeft)]
    [InlineData(LineEmit.Vertical, 0f, 0f, 100f, 0f, LineShape.None)]
    [InlineData(LineEmit.Vertical, 0f, 0f, 0f, 100f, LineShape.None)]
    [InlineData(LineEmit.Horizontal, 0f, 0f, 100f, 0f, LineShape.RightUp)]
    [InlineData(LineEmit.Horizontal, 0f, 0f, -100f, 50f, LineShape.LeftDown)]
    [InlineData(LineEmit.None, 0f, 0f, 100f, 100f, LineShape.None)]
    public void AConnectorTurnsTheWayItsTargetLies(LineEmit emit, float x0, float y0, float x, float y, LineShape expected) =>
        Assert.Equal(expected, LineSkill.ShapeOf(emit, new Vector2(x0, y0), new Vector2(x, y)));

    /// <summary>
    /// The skills that are one of two lines at a fork: 1 and 7 below 0, 3 and 8 below 2, 5 and 9
    /// below 4. Kept in rising order, since the test compares it with a filtered range.
    /// </summary>
    private static readonly int[] _branchChoices = [1, 3, 5, 7, 8, 9];

    [Fact]
    public void TheTreeIsLaidOutAlongItsFirstLinesWithEachSecondLineBelow()
    {
        // The outer position is the skill and the inner numbers are the skills it leads to, the
        // first line before the second.
        int[][] lines = [[1, 7], [2], [3, 8], [4], [5, 9], [6], [], [], [], []];
        var nodes = lines.Select((l, i) => new global::Game.Battle.Heroes.SkillData { skillIndex = i, connectSkillIndex = l }).ToList();

        var cells = SkillTreeLayout.Cells(nodes);

        // Cells are column and row, listed by skill index. First lines run along row 0, one column
        // per step; a second line sits in row 1, one column past its parent: 8 hangs below 2 in
        // column 2, so it lands on (3, 1), under 3.
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0), (1, 1), (3, 1), (5, 1)], cells);
        Assert.Equal(_branchChoices, Enumerable.Range(0, nodes.Count).Where(i => SkillTreeLayout.IsBranchChoice(nodes, i)));
    }
}
