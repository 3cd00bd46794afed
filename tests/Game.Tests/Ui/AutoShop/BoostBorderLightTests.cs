/*
 * Runs the border light of a real item cell frame by frame and checks where it goes, how large it
 * is and when its colour is applied. A test opens a PanelStackGame, builds a cell with Light, and
 * lets one frame pass so that the light starts; Corners then samples its position over many
 * frames. Expected points come from the 130-wide cell, whose path reaches 60 from the centre,
 * multiplied by the ratio.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Tests.Ui.Panels;
using Game.Ui.Framework.Cells;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>The light that runs round an item cell: its lap, its path on wider cells and with an extra scale, its colour.</summary>
[Collection(SceneCollection.Name)]
public sealed class BoostBorderLightTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// Hands back a light that is visible but not yet started: starting takes a frame, so tests can
    /// act before it.
    /// </summary>
    private static QKItemViewBorderPatrol Light(float side)
    {
        var owner = new GameObject("Cells");
        var canvas = owner.AddComponent<UiCanvas>();
        var cell = QKItemViewBuilder.Create(canvas.Root, owner.Transform, side: side);
        cell.View.BorderLight.Visible = true;
        return cell.borderLightPatrol;
    }

    // The corners the light reaches in a few laps, y-up.
    private static List<Vector2> Corners(PanelStackGame stack, QKItemViewBorderPatrol light)
    {
        // Positions are sampled once a frame and rarely fall exactly on a corner, so callers
        // compare with a tolerance of 2 or 3 units.
        var seen = new List<Vector2>();
        for (var i = 0; i < 400; i++)
        {
            stack.Game.RunFrames(1);
            seen.Add(light.Position);
        }
        return seen;
    }

    [Fact]
    public void OnAStandardCellTheLightStartsTopRightAndLapsInFourPointFourSeconds()
    {
        using var stack = new PanelStackGame(_userData.Path);
        var light = Light(130f);
        stack.Game.RunFrames(1);

        Assert.Equal(1f, light.Ratio);
        Assert.Equal(new Vector2(60f, 60f), light.Position);
        Assert.Equal(4.4f, QKItemViewBorderPatrol.LapSeconds, 3);
        var seen = Corners(stack, light);
        Assert.Contains(seen, p => Vector2.Distance(p, new Vector2(-60f, 60f)) < 2f);
        Assert.Contains(seen, p => Vector2.Distance(p, new Vector2(60f, -38f)) < 2f);
        // The extra 0.01 only allows for float rounding at the edge.
        Assert.All(seen, p => Assert.InRange(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), 0f, 60.01f));
    }

    [Fact]
    public void ACellTwiceAsWideDoublesThePathAndTheLightOnceHoweverOftenItsColourIsSet()
    {
        using var stack = new PanelStackGame(_userData.Path);
        var light = Light(260f);
        // Read before the first frame, while the size is still unscaled. The later check for
        // exactly twice this size fails if either SetColor call scales the light again.
        var laidOut = light.Light.SizeDelta;
        stack.Game.RunFrames(1);

        light.SetColor(Color.Red);
        light.SetColor(Color.Blue);

        Assert.Equal(2f, light.Ratio);
        Assert.Equal(laidOut * 2f, light.Light.SizeDelta);
        Assert.Equal(Color.Blue, light.Light.Color);
        // 260 / 130 gives a ratio of 2, so the corner at -60 moves to -120.
        Assert.Contains(Corners(stack, light), p => Vector2.Distance(p, new Vector2(-120f, -120f)) < 3f);
    }

    [Fact]
    public void AnExtraScaleWidensThePathButNotItsStart()
    {
        using var stack = new PanelStackGame(_userData.Path);
        var light = Light(130f);
        stack.Game.RunFrames(1);

        light.SetAdditionalRatio(1.5f);

        // Checked with no frame in between: the new scale does not move the light at once. Its
        // later corners do widen, 60 × 1.5 = 90.
        Assert.Equal(new Vector2(60f, 60f), light.Position);
        Assert.Contains(Corners(stack, light), p => Vector2.Distance(p, new Vector2(-90f, -90f)) < 3f);
    }

    [Fact]
    public void AColourSetBeforeTheLightStartsIsOnlyStoredUntilThen()
    {
        using var stack = new PanelStackGame(_userData.Path);
        var light = Light(130f);
        var before = light.Light.Color;

        light.SetColor(Color.Green);
        Assert.Equal(before, light.Light.Color);
        Assert.False(light.IsRunning);

        stack.Game.RunFrames(1);
        Assert.Equal(Color.Green, light.Light.Color);
    }
}
