/*
 * Checks the wheel's turn by calling Begin once and then Step frame by frame until Step returns
 * false. The shared collection keeps xUnit from running this class in parallel with the others in
 * it.
 */
using Game.Ui.Heroes;
using Xunit;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class SkillWheelTests
{
    public static TheoryData<int, int, float> Turns => new()
    {   // icons, chosen icon, sense of the first turn
        { 7, 2, -1f },  // right of the centre: clockwise
        { 7, 5, 1f },   // left of the centre: anticlockwise
        { 2, 1, -1f },  // straight above the centre
    };

    [Theory, MemberData(nameof(Turns))]
    public void TheChosenIconTurnsToTheBottomInTheSenseOfItsSide(int icons, int chosen, float sense)
    {
        var wheel = new SkillWheel(icons, 100f);
        // Taken before Begin, because the last check compares it with the spacing after the turn:
        // the icons must go round together and keep their distance.
        var spacing = Vector(wheel, 0) - Vector(wheel, 1);
        wheel.Begin(chosen);

        Assert.True(wheel.Step());
        Assert.Equal(sense, MathF.Sign(wheel.Angle));
        // Starts at 1 for the step asserted above. The cap of 200 makes a wheel that doesn't
        // settle fail the test instead of hanging it.
        var frames = 1;
        while (wheel.Step())
        {
            frames++;
            Assert.InRange(frames, 1, 200);
        }

        Assert.InRange(SkillWheel.AngleToBottom(wheel.PositionOf(chosen)), 0f, SkillWheel.StopDegrees);
        Assert.Equal(spacing.Length(), (Vector(wheel, 0) - Vector(wheel, 1)).Length(), 3);
    }

    [Fact]
    public void TheIconAlreadyAtTheBottomEndsTheTurnInItsFirstFrame()
    {
        var wheel = new SkillWheel(7, 100f);
        wheel.Begin(0);

        Assert.False(wheel.Step());
        Assert.Equal(0f, wheel.Angle);
        Assert.False(wheel.IsTurning);
    }

    private static System.Numerics.Vector2 Vector(SkillWheel wheel, int index) => wheel.PositionOf(index);
}
