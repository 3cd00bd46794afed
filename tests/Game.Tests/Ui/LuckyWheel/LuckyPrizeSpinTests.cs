/*
 * Spins a prize wheel inside a headless game and checks where it rests, which callbacks run and in
 * what order. Wheel builds the objects, Rotate starts a spin, and the game then runs frames until
 * the spinning flag clears. That flag stays set while the callbacks run, which is why a spin
 * requested from inside one is ignored.
 */
using Engine.Scenes;
using Engine.Tweens;
using Game.Ui.Older.LuckyWheel;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.LuckyWheel;

[Collection(SceneCollection.Name)]
public sealed class LuckyPrizeSpinTests
{
    /// <summary>
    /// The slots are empty objects because only their number matters: it sets the step between
    /// resting angles, 360 / 8 = 45 degrees for eight slots. The content must be assigned before
    /// Rotate is called.
    /// </summary>
    private static SpinLuckyPrize Wheel(int slots)
    {
        var wheel = new GameObject("Wheel");
        var content = new GameObject("Slots", wheel.Transform);
        for (var i = 0; i < slots; i++)
        {
            _ = new GameObject("Slot" + i, content.Transform);
        }
        var spin = wheel.AddComponent<SpinLuckyPrize>();
        spin.slotContent = content;
        return spin;
    }

    /// <summary>
    /// The angle is slot × 360 / slots, so slot 3 of 8 rests at 135 and slot 5 of 6 at 300. Full
    /// turns lengthen the way but do not change the end.
    /// </summary>
    public static TheoryData<int, int, int, float> Ends => new()
    {   // slots, slot, full turns, the angle it rests at
        { 8, 0, 3, 0f },
        { 8, 3, 2, 135f },
        { 72, 1, 2, 5f },
        { 6, 5, 1, 300f },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void ASpinRestsAtTheSlotsAngleAndEndsOnceFinishFirst(int slots, int slot, int turns, float angle)
    {
        using var game = HeadlessGame.Start();
        var spin = Wheel(slots);
        var order = new List<string>();
        // Both callbacks record the flag's value at the moment they run, so the list proves their
        // order and that the spin still counts as running.
        spin.finishSpin += () => order.Add("finish:" + spin.spinning);

        spin.Rotate(slot, 1f, turns, Ease.OutCubic, () => order.Add("end:" + spin.spinning));
        game.RunUntil(() => !spin.spinning, 600, "the spin settled");

        Assert.Equal(angle, spin.Angle, 0.01f);
        Assert.Equal(["finish:True", "end:True"], order);
    }

    [Fact]
    public void ASpinAskedForDuringASpinChangesNothingNotEvenTheEndAction()
    {
        using var game = HeadlessGame.Start();
        var spin = Wheel(8);
        var ends = new List<int>();

        spin.Rotate(2, 1f, 1, Ease.Linear, () => ends.Add(2));
        game.RunFrames(5);
        spin.Rotate(5, 1f, 4, Ease.Linear, () => ends.Add(5));
        game.RunUntil(() => !spin.spinning, 600, "the spin settled");

        // Slot 2 of 8 is 90 degrees; had the second request taken over, the wheel would rest at
        // 225.
        Assert.Equal(90f, spin.Angle, 0.01f);
        Assert.Equal([2], ends);
        Assert.Equal(2, spin.itemNumber);
    }

    [Fact]
    public void AnEndActionThatSpinsAgainAtOnceIsIgnoredAndAStoppedWheelEndsNothing()
    {
        using var game = HeadlessGame.Start();
        var spin = Wheel(8);
        var ends = 0;
        spin.Rotate(1, 0.5f, 1, Ease.Linear, () =>
        {
            // The amounts 1, 10 and 100 differ so that the total tells which end action ran.
            ends++;
            spin.Rotate(4, 0.5f, 1, Ease.Linear, () => ends += 10);
        });
        game.RunUntil(() => !spin.spinning, 600, "the spin settled");
        // Extra frames give a wrongly accepted second spin time to show itself.
        game.RunFrames(60);
        Assert.Equal(1, ends);
        Assert.Equal(45f, spin.Angle, 0.01f);

        spin.Rotate(3, 1f, 1, Ease.Linear, () => ends += 100);
        game.RunFrames(10);
        spin.StopSpin();
        // Waits a fixed number of frames, because StopSpin leaves the spinning flag set and
        // waiting for it to clear would not end.
        game.RunFrames(90);
        Assert.Equal(1, ends);
        Assert.True(spin.spinning);
    }
}
