/*
 * Checks the trick mode's wheels and lever, and how a lost run's take reaches the wallet. The
 * wheel tests spin a live wheel or call the weighted pick directly. The payment tests start from
 * Lost, which gives a run a known take and surrenders it, then note the wallet, apply a spin
 * result, in some cases leave the run, and compare the wallet again. Payment comes in two parts: a
 * multiplier pays its extra share at once, and leaving pays the run's own take unless bad luck has
 * cancelled it.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Icons;
using Game.Ui.Result.Trick;
using Xunit;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>The wheels and the lever, and the lucky wheel's outcome after a loss: what is paid, and when, whichever way the run is left.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrickSpinTests
{
    /// <summary>
    /// Adds the gold and soul to the run's own take, surrenders, and gives the loss two frames to
    /// settle. Callers read the wallet only after this returns, so their baseline is the balance
    /// with the loss already standing.
    /// </summary>
    private static TrickGame Lost(long gold = 100, long soul = 10)
    {
        var run = new TrickGame(_ => CampaignBattleData.Current = new TrickStages(120, (0, 1, false)));
        run.Run.AddValueResourcesCommon(TypeResourcesValue.Gold, gold);
        run.Run.AddValueResourcesCommon(TypeResourcesValue.Soul, soul);
        run.Run.Surrender();
        run.Game.RunFrames(2);
        return run;
    }

    /// <summary>
    /// Returns plain numbers in a tuple, so a reading taken earlier keeps its values and two
    /// readings compare by value.
    /// </summary>
    private static (long Gold, long Soul) Wallet() => (GameManager.Current.Wallet.GetResourceGold(), GameManager.Current.Wallet.GetResourceSoul());

    [Fact]
    public void EachDifficultySlotComesUpAboutAsOftenOverSeededDraws()
    {
        using var run = new TrickGame();
        var wheel = run.Run.spinMap!;
        var slots = wheel.Rows.Count;
        var counts = new int[slots];
        const int draws = 8000;
        for (var i = 0; i < draws; i++)
        {
            wheel.StopSpin();
            wheel.Rotate();
            // The index is read right after Rotate with no frame run in between: the slot is drawn
            // inside the call, even on a wheel that was stopped and will not turn. That makes
            // thousands of draws cheap.
            counts[wheel.indexRandom]++;
        }

        // Allows 15 percent either way of an even share. With four slots, for example, the share
        // is 2000 and a count from 1700 to 2300 passes.
        Assert.All(counts, c => Assert.InRange(c, draws / slots * 0.85, draws / slots * 1.15));
    }

    /// <summary>
    /// Weights 1, 1 and 2 have the running sums 1, 2 and 4, and a slot is taken when the draw is
    /// below its sum. So 0.5 gives slot 0, exactly 1 already gives slot 1, and 2 up to just under 4
    /// gives slot 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1f, 1)]
    [InlineData(1.99f, 1)]
    [InlineData(2f, 2)]
    [InlineData(3.9f, 2)]
    public void TheLuckyWheelWalksTheWeightsAndADrawOnASumBelongsToTheNextSlot(float draw, int slot)
    {
        var rows = new List<ItemSpinLuckyTrickModeData> { new(1f, "bonus", "x2", 0), new(1f, "bonus", "x3", 0), new(2f, "unlucky", "", 0) };

        Assert.Equal(slot, TrickRounds.PickLucky(rows, draw));
    }

    [Fact]
    public void TheThirdOfWeightsOneOneTwoComesUpHalfTheTime()
    {
        using var run = new TrickGame();
        var rows = new List<ItemSpinLuckyTrickModeData> { new(1f, "bonus", "x2", 0), new(1f, "bonus", "x3", 0), new(2f, "unlucky", "", 0) };
        const int draws = 8000;

        // The range of 4 is the sum of the weights and must match it, or the shares shift. Slot 2
        // holds 2 of 4, so about 4000 of the 8000 draws are expected and 3680 to 4320 accepted.
        var third = Enumerable.Range(0, draws).Count(_ => TrickRounds.PickLucky(rows, TrickRounds.RandomIn(4f)) == 2);

        Assert.InRange(third, draws * 0.46, draws * 0.54);
    }

    [Fact]
    public void AStoppedWheelRaisesNothingAndTakesNoFurtherSpin()
    {
        using var run = new TrickGame();
        var wheel = run.Run.spinMap!;
        var raised = 0;
        wheel.Rotate(() => raised++);
        run.RunSeconds(2f);

        // Stopped two seconds into the spin, while the callback is still owed. The 12 seconds that
        // follow are as long as a wheel is given to settle in the next test, so a late callback
        // would be counted.
        wheel.StopSpin();
        run.RunSeconds(12f);
        wheel.Rotate(() => raised++);
        run.RunSeconds(12f);

        Assert.Equal(0, raised);
    }

    [Fact]
    public void AWheelSettlesOnItsDrawnSlotAndRaisesOnce()
    {
        using var run = new TrickGame();
        var wheel = run.Run.spinReward!;
        wheel.SetShown(true);
        var raised = 0;

        wheel.Rotate(() => raised++);
        run.RunUntil(() => raised > 0, 12f, "the wheel's stop");
        // One more second after the first callback, to catch a second one.
        run.RunSeconds(1f);

        Assert.Equal(1, raised);
        // SlotAt turns the final angle back into a slot, so the picture the player sees must agree
        // with the slot drawn at the start.
        Assert.Equal(wheel.indexRandom, WheelRing.SlotAt(wheel.items.Count, wheel.spin!.Angle));
        Assert.Equal(wheel.Rows[wheel.indexRandom].Type, wheel.TypeLevelMap);
    }

    [Fact]
    public void TheLeverIgnoresEveryBlowAfterTheFirstUntilItIsArmedAgain()
    {
        using var run = new TrickGame(_ => CampaignBattleData.Current = new TrickStages(120, (0, 1, false)));
        var lever = run.Run.boxSpinMap!;
        var struck = 0;
        // Added beside the handlers already on the lever, so the run still reacts as usual while
        // the test counts the blows that get through.
        lever.setupSpin += () => struck++;

        lever.Strike(run.Run.mController);
        lever.Strike(run.Run.mController);
        Assert.Equal(1, struck);

        // Arms the lever again by hand. No frame passes between these strikes, so the lever must
        // lock within the first Strike itself.
        lever.SetupSpin();
        lever.Strike(run.Run.mController);
        Assert.Equal(2, struck);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    public void ALuckyMultiplierPaysTheRunLessOnceAtOnce(int bonus, int times)
    {
        using var run = Lost(gold: 100, soul: 10);
        var before = Wallet();

        // Pays only the part above the run's own take, bonus less one times: x3 adds 200 gold and
        // 20 soul to a take of 100 and 10, and x1 adds nothing. The take itself is paid on
        // leaving.
        run.Run.RewardSpin(bonus);

        Assert.Equal((before.Gold + (100 * times), before.Soul + (10 * times)), Wallet());
        Assert.True(run.Run.isClaimSpin);
        Assert.True(run.Run.IsAddBonus);
        // The label is the amount, spaces, then the multiplier, so the last piece of the split is
        // the "X3".
        Assert.Equal("X" + bonus, run.Hud.spinRewardController.gold.View.Value.Text.Split(' ')[^1]);
    }

    /// <summary>A round won by kills on the shipped stages drops the stage's gold; the wheel shows that take and pays it again.</summary>
    [Fact]
    public void AfterAWonRoundTheLuckyWheelMultipliesTheGoldTheRoundsKillsDropped()
    {
        using var run = new TrickGame();
        run.StrikeAndFight();
        run.WinRound();
        run.RunUntil(() => run.Run.listCoinInGame.All(c => c.isCollectable), 3f, "the coins to land");
        // Loops over a copy, so that collecting a coin may change the run's list without breaking
        // the loop.
        foreach (var coin in run.Run.listCoinInGame.ToList())
        {
            coin.Collect();
        }
        var gold = run.Run.GoldEarned;
        // Without this check a round that dropped nothing would pass, since twice zero is also
        // zero.
        Assert.True(gold > 0, "the round's kills dropped no gold");
        Assert.True(run.Run.getEXP > 0, "the round's kills gave no experience");
        run.Run.Surrender();
        run.Game.RunFrames(2);
        var before = Wallet();

        run.Run.RewardSpin(3);

        // Only two shares are due here, as the run has not been left yet; the first share is still
        // unpaid.
        Assert.Equal(before.Gold + (2 * gold), Wallet().Gold);
        Assert.Equal(UtilityGame.ConvertKMT(gold) + "  X3", run.Hud.spinRewardController.gold.View.Value.Text);
    }

    [Fact]
    public void TheLossViewsAdviceShowsTheGamesPicturesTheUpgradeTheHerosWeapon()
    {
        using var run = Lost();
        var view = run.Hud.controlUIStronger;

        // A picture that is missing, or is not an Icon, becomes null here and then fails the
        // comparison of kinds instead of throwing.
        var pictures = new[] { view.skill, view.upgrade, view.accessory }.Select(b => b.Find(ControlUIStronger.IconName) as Engine.Ui.Widgets.Icon).ToList();

        Assert.Equal([IconKinds.Skill, IconKinds.Equipment, IconKinds.Accessory], pictures.Select(p => p?.Kind));
        Assert.Equal(ControlUIStronger.WeaponIconId(GameManager.Current.selectedHeroId), pictures[1]!.Id);
        var painter = Engine.Ui.UiSystem.Require().Icons;
        // Asks the painter for a drawing of this exact kind and id, since an icon can carry the
        // right id and still have nothing to draw.
        Assert.All(pictures, p => Assert.True(painter.HasRecipe(p!.Kind, p.Id), $"{p.Kind} {p.Id} has no drawing"));
    }

    [Fact]
    public void ThreeCopiesOfARecipeShowThreeCellsAndTimesThreeGrantsSixMore()
    {
        using var run = Lost();
        run.Run.AddAccessory(TypeResources.Recipes, 2, 3);
        run.Run.AddAccessory(TypeResources.Materials, 1, 4);
        // Both counts are read before the spin, so the differences are the extra shares alone: two
        // times 3 recipes is 6, and two times 4 materials is 8.
        var recipes = GameManager.Current.Wallet.Held(TypeResources.Recipes, 2);
        var materials = GameManager.Current.Wallet.Held(TypeResources.Materials, 1);

        run.Run.RewardSpin(3);

        var cells = run.Hud.spinRewardController.Cells;
        // Recipes are laid out one to a cell, so three copies give three cells of value 1 and not
        // one cell of 3. The cells show the run's take, while the extra copies go to the wallet.
        Assert.Equal(3, cells.Count(c => c.ItemData!.type == TypeResources.Recipes));
        Assert.All(cells.Where(c => c.ItemData!.type == TypeResources.Recipes), c => Assert.Equal(1, c.ItemData!.value));
        Assert.Equal(recipes + 6, GameManager.Current.Wallet.Held(TypeResources.Recipes, 2));
        Assert.Equal(materials + 8, GameManager.Current.Wallet.Held(TypeResources.Materials, 1));
    }

    /// <summary>
    /// Public because the public theory below takes it as a parameter.
    /// </summary>
    public enum Spin
    {
        None,
        Times3,
        BadLuck,
    }

    public enum Leave
    {
        Home,
        Replay,
        CloseOutcome,
        HomeTwice,
    }

    /// <summary>After the loss every way out pays the run once: its own take, plus two more after x3, nothing after bad luck.</summary>
    [Theory]
    [InlineData(Spin.None, Leave.Home, 1)]
    [InlineData(Spin.None, Leave.Replay, 1)]
    [InlineData(Spin.None, Leave.HomeTwice, 1)]
    [InlineData(Spin.Times3, Leave.Home, 3)]
    [InlineData(Spin.Times3, Leave.CloseOutcome, 3)]
    [InlineData(Spin.Times3, Leave.Replay, 3)]
    [InlineData(Spin.BadLuck, Leave.Home, 0)]
    [InlineData(Spin.BadLuck, Leave.CloseOutcome, 0)]
    [InlineData(Spin.BadLuck, Leave.Replay, 0)]
    public void LeavingALostRunPaysItOnce(Spin spin, Leave leave, int times)
    {
        using var run = Lost(gold: 100, soul: 10);
        // Read before the spin, so the total covers both payments. After x3 that is two shares at
        // once and one on leaving, 300 gold in all; after bad luck it is nothing.
        var before = Wallet();
        switch (spin)
        {
            case Spin.Times3:
                run.Run.RewardSpin(3);
                break;
            case Spin.BadLuck:
                run.Run.UnLuckySpin();
                break;
        }

        switch (leave)
        {
            case Leave.Home:
                run.Run.BackMenu();
                break;
            case Leave.HomeTwice:
                run.Run.BackMenu();
                // Opens the lock that the first BackMenu may have set, so the second call really
                // runs. The test then shows that the payment itself happens once, not merely that
                // the button is blocked.
                run.Run.isLockChange = false;
                run.Run.BackMenu();
                break;
            case Leave.Replay:
                run.Run.ReplayGame();
                break;
            case Leave.CloseOutcome:
                run.Hud.ClosePanelSpinReward();
                break;
        }

        Assert.Equal((before.Gold + (100 * times), before.Soul + (10 * times)), Wallet());
    }

    [Fact]
    public void ALuckySlotOfAnotherTypeGivesNoOutcomeButTheOutcomePanelStillOpens()
    {
        using var run = Lost(gold: 100, soul: 10);
        var wheel = run.Hud.controlSpinTrickMode;
        // A type that is neither "bonus" nor "unlucky". The index is set by hand, so the wheel's
        // reward step can be run without a spin.
        wheel.spinData = [new ItemSpinLuckyTrickModeData(1f, "jackpot", "x9", 0)];
        wheel.indexRandom = 0;
        var before = Wallet();

        wheel.RewardSpin();

        // The spin does not count as claimed and, unlike after bad luck, IsAddBonus stays true;
        // the wallet does not move either.
        Assert.False(run.Run.isClaimSpin);
        Assert.True(run.Run.IsAddBonus);
        Assert.Equal(before, Wallet());
        Assert.True(run.Hud.spinRewardController.IsOpened);
    }

    [Fact]
    public void ASecondSpinChangesNothing()
    {
        using var run = Lost(gold: 100, soul: 10);
        run.Run.UnLuckySpin();
        var before = Wallet();

        // Would pay 400 gold and 40 soul if it were let through; the first result, bad luck, has
        // to stand.
        run.Run.RewardSpin(5);

        Assert.Equal(before, Wallet());
        Assert.False(run.Run.IsAddBonus);
    }

    [Fact]
    public void TheLossViewOffersTheSpinUntilItIsTaken()
    {
        using var run = Lost();
        var view = run.Hud.controlUIStronger;
        Assert.True(view.IsOpened);
        Assert.True(view.btnSpin.Visible);
        Assert.True(view.btnHome.Visible);
        // Replay is hidden while the spin is still on offer; the player sees Spin and Home.
        Assert.False(view.btnReplay.Visible);

        view.OnClickSpin();
        Assert.True(run.Hud.IsSpinOpen);
        run.Hud.controlSpinTrickMode.Rotate();
        // The claim is made only when the wheel has come to rest, so the wait must outlast a full
        // spin. The two frames after it let the wheel close and the outcome panel open.
        run.RunUntil(() => run.Run.isClaimSpin, 14f, "the lucky wheel's stop");
        run.Game.RunFrames(2);

        Assert.False(run.Hud.IsSpinOpen);
        Assert.True(run.Hud.spinRewardController.IsOpened);
        // The view is opened and set up afresh, because the spin button's state is decided again
        // at that point and must now take the claimed spin into account.
        view.Open();
        view.InitLoseTrickMode();
        Assert.False(view.btnSpin.Visible);
    }
}
