/*
 * Drives a ring of eight slots in a headless scene, frame by frame. Start builds the scene, then a
 * test calls RotateIndex on the wheel, lets frames run and reads the index, the step count and the
 * slots' light. A spin ends some frames after the call, when finishSpin is raised, so the tests
 * count that event and wait for it within a frame limit. The last two tests leave the spin aside
 * and check how a cell fills itself from an item group or from a reward row.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Events.Spin;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Events;

/// <summary>The chasing ring: how far the light runs, where it stops, its trail, and what a busy or hidden ring does.</summary>
[Collection(SceneCollection.Name)]
public sealed class SpinWheelTests
{
    private const int Slots = 8;
    /// <summary>
    /// Six seconds at 60 frames a second: the longest a spin may take before RunUntil gives up, and
    /// also the time a ring is kept hidden.
    /// </summary>
    private const int SpinFrames = 60 * 6;

    /// <summary>
    /// The ring is assigned inside the scene callback, which has run by the time StartScene
    /// returns. The canvas is made before Build because the ring hangs under its root. The caller
    /// owns the game and must dispose it.
    /// </summary>
    private static (HeadlessGame Game, SpinRing Ring) Start()
    {
        SpinRing? ring = null;
        var game = HeadlessGame.StartScene("SpinWheel", _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera2D>();
            var root = new GameObject("Board");
            var canvas = root.AddComponent<UiCanvas>();
            ring = SpinWheel2Builder.Build(canvas.Root, root.Transform, SpinWheel2Builder.Circle(Slots, 250f));
        });
        return (game, ring!);
    }

    /// <summary>
    /// Any outline alpha above zero counts, so a slot still fading is included; the trail must run
    /// out before the result can be a single slot.
    /// </summary>
    private static int[] Lit(SpinWheel2 wheel) =>
        [.. Enumerable.Range(0, wheel.ItemSpin.Length).Where(i => wheel.ItemSpin[i].effect.OutlineColor.A > 0f)];

    /// <summary>
    /// The extra steps are the forward distance round the ring: from 5 to 2 is 5 steps (6, 7, 0, 1,
    /// 2). A target equal to the start counts as a full lap of 8, not 0.
    /// </summary>
    public static TheoryData<int, int, int> Targets => new()
    {   // light rests on, target, steps beyond the whole laps
        { 0, 3, 3 },
        { 5, 2, 5 },
        { 4, 4, Slots },
        { 7, 0, 1 },
    };

    [Theory, MemberData(nameof(Targets))]
    public void TheLightRunsWholeLapsToTheTargetAndRestsThereAlone(int current, int target, int beyond)
    {
        var (game, ring) = Start();
        using var _ = game;
        var wheel = ring.Wheel;
        wheel.currentIndex = current;
        var raised = 0;
        wheel.finishSpin += () => raised++;
        var lightsSeen = new HashSet<int>();

        wheel.RotateIndex(target);
        Assert.True(wheel.spinning);
        // Eight or nine whole laps are both accepted. From 5 to 2 that makes 64 + 5 = 69 or 72 + 5
        // = 77 steps.
        Assert.Contains(wheel.TotalSteps, new[] { (Slots * 8) + beyond, (Slots * 9) + beyond });
        // The condition doubles as a probe: each time it is asked, it notes the lit slots, which
        // later shows that the light visited all eight.
        game.RunUntil(() =>
        {
            foreach (var i in Enumerable.Range(0, Slots).Where(i => wheel.ItemSpin[i].IsLit))
            {
                lightsSeen.Add(i);
            }
            return raised > 0;
        }, SpinFrames, "the spin's end");
        game.RunFrames(15); // the trail's last fade is 0.2 s

        Assert.Equal(1, raised);
        Assert.False(wheel.spinning);
        Assert.Equal(target, wheel.currentIndex);
        Assert.Equal([target], Lit(wheel));
        Assert.True(wheel.ItemSpin[target].IsLit);
        Assert.Equal(Slots, lightsSeen.Count);
        game.AssertNoErrors();
    }

    [Fact]
    public void TheTrailFadesFromFullToNothingInAFifthOfASecond()
    {
        var (game, ring) = Start();
        using var _ = game;
        var slot = ring.Wheel.ItemSpin[3];
        slot.Select();
        Assert.True(slot.IsLit);

        slot.UnSelect();
        game.RunFrames(6);
        // Six of the fade's twelve frames have passed, so the alpha should be near one half; the
        // range leaves room for frame rounding.
        Assert.InRange(slot.effect.OutlineColor.A, 0.45f, 0.55f);
        game.RunFrames(7); // rounding may leave a hair above zero on the twelfth frame
        Assert.Equal(0f, slot.effect.OutlineColor.A);

        slot.UnSelect();
        game.RunFrames(3);
        // Selecting three frames into a fade must cancel it. The 20 frames that follow outlast the
        // nine left, so a fade still running would have put the slot out.
        slot.Select();
        game.RunFrames(20);
        Assert.True(slot.IsLit);
    }

    [Fact]
    public void ASecondSpinWhileOneRunsChangesNothing()
    {
        var (game, ring) = Start();
        using var _ = game;
        var wheel = ring.Wheel;
        var raised = 0;
        wheel.finishSpin += () => raised++;

        wheel.RotateIndex(2);
        var steps = wheel.TotalSteps;
        game.RunFrames(30);
        // The first spin is still running here, so the call must be ignored: the step count and
        // the target 2 stay as they were.
        wheel.RotateIndex(6);
        game.RunUntil(() => raised > 0, SpinFrames, "the spin's end");
        // Extra frames after the end would reveal a queued second spin raising finishSpin again.
        game.RunFrames(30);

        Assert.Equal(1, raised);
        Assert.Equal(steps, wheel.TotalSteps);
        Assert.Equal(2, wheel.currentIndex);
    }

    [Fact]
    public void ARingHiddenMidSpinLandsOnItsTargetWhenShownAgain()
    {
        var (game, ring) = Start();
        using var _ = game;
        var wheel = ring.Wheel;
        var raised = 0;
        wheel.finishSpin += () => raised++;

        wheel.RotateIndex(5);
        game.RunFrames(20);
        wheel.GameObject.SetActive(false);
        game.RunFrames(SpinFrames);
        Assert.Equal(0, raised);
        Assert.True(wheel.spinning);

        // No frame runs between this line and the checks, so showing the ring again must itself
        // finish the spin and raise the event at once.
        wheel.GameObject.SetActive(true);
        Assert.Equal(1, raised);
        Assert.Equal(5, wheel.currentIndex);
        game.RunFrames(15);
        Assert.Equal([5], Lit(wheel));
        game.AssertNoErrors();
    }

    /// <summary>
    /// The two values lie just outside the valid slots 0 to 7, one on each side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(Slots)]
    public void ASlotOffTheRingStartsNoSpin(int target)
    {
        var (game, ring) = Start();
        using var _ = game;

        ring.Wheel.RotateIndex(target);

        Assert.False(ring.Wheel.spinning);
        Assert.Equal(0, ring.Wheel.currentIndex);
    }

    [Fact]
    public void ACellShowsAGroupsFirstItemAndAnEmptyGroupLeavesItBlank()
    {
        var (game, ring) = Start();
        using var _ = game;
        var cell = ring.Cells[0];
        var gold = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500);

        cell.Init(new ItemGroup([gold, new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 5)]));
        Assert.Equal(gold, cell.ItemData);
        Assert.True(cell.View.Root.Visible);
        // A cell filled from a group has no reward row behind it, so data stays null; it is set
        // only in the test below, where Init gets a row.
        Assert.Null(cell.data);

        // The same cell is used again, so the gold shown before must be cleared and the view
        // hidden.
        cell.Init(new ItemGroup());
        Assert.Null(cell.ItemData);
        Assert.False(cell.View.Root.Visible);
    }

    [Fact]
    public void ACellGrantsItsRowsRewardGrownByTheHerosLevel()
    {
        var (game, ring) = Start();
        using var _ = game;
        var level = global::Game.App.GameManager.Current.HeroLv?.UILevel ?? 0;
        var row = new ItemRangeAndRate(new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100, 20), 3f);

        ring.Cells[1].Init(row);

        Assert.Same(row, ring.Cells[1].data);
        // The amount is 100 plus 20 for each hero level, so level 3 would give 160; a missing
        // level object counts as level 0.
        Assert.Equal(100 + (20L * level), Assert.Single(ring.Cells[1].dataResource.allItem).value);
    }
}
