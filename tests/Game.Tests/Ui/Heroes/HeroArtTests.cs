/*
 * Checks the painted hero portraits and the canvas shapes by reading single pixels back, without
 * starting a game. Avatar gives the finished picture of a hero, while Paint draws the same hero on
 * a canvas of any size. Shapes are placed in fractions of the canvas but read in pixels, so 0.5 on
 * a canvas of 100 is pixel 50.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Ui.Heroes.Art;
using Xunit;

namespace Game.Tests.Ui.Heroes;

public sealed class HeroArtTests
{
    public static TheoryData<int> Heroes => new() { 0, 1, 2, 3, 4, 5 };

    [Theory]
    [MemberData(nameof(Heroes))]
    public void EveryHeroHasOnePortraitPaintedOnceWithAFaceInTheMiddle(int heroId)
    {
        var first = HeroArt.Avatar(heroId)!;
        var again = HeroArt.Avatar(heroId);

        // The same instance has to come back, which shows that the portrait is kept and not
        // painted again.
        Assert.Same(first, again);
        Assert.Equal(HeroArt.PixelSize, first.Width);
        var canvas = new ArtCanvas(64);
        HeroArt.Paint(canvas, heroId);
        // The face sits at the middle; the top corners stay see-through, so any backdrop shows round the bust.
        Assert.Equal(255, canvas.PixelAt(32, 29).AByte);
        Assert.Equal(0, canvas.PixelAt(0, 0).AByte);
    }

    /// <summary>
    /// The two ids just outside the valid range of 0 to 5.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void AnIdNoHeroHasGetsNoPortrait(int heroId)
    {
        Assert.Null(HeroArt.Avatar(heroId));
        Assert.Throws<ArgumentOutOfRangeException>(() => HeroArt.Paint(new ArtCanvas(8), heroId));
    }

    [Fact]
    public void TheSixPortraitsDifferFromEachOther()
    {
        var pictures = Enumerable.Range(0, HeroArt.Count).Select(id => HeroArt.Avatar(id)!.Pixels!).ToList();

        for (var a = 0; a < pictures.Count; a++)
        {
            // Starting at a + 1 compares each pair once: 5 + 4 + 3 + 2 + 1 = 15 pairs for six
            // heroes.
            for (var b = a + 1; b < pictures.Count; b++)
            {
                var differing = pictures[a].Where((value, i) => value != pictures[b][i]).Count();
                // More than a twentieth of the entries must differ, so a few changed pixels do not
                // count as another portrait.
                Assert.True(differing > pictures[a].Length / 20, $"heroes {a} and {b} look alike");
            }
        }
    }

    /// <summary>
    /// The circle has radius 30 around (50, 50), so its top edge is at y 20: 22 is inside and 18
    /// outside. The polygon has a notch reaching up to (50, 50), which leaves (50, 80) empty. The
    /// arc spans -60 to 60 degrees on the right, so its left side and its hollow centre stay
    /// unpainted.
    /// </summary>
    public static TheoryData<string, int, int, bool> Shapes => new()
    {   // shape, pixel x, pixel y, painted
        { "circle", 50, 50, true }, { "circle", 5, 5, false }, { "circle", 50, 22, true }, { "circle", 50, 18, false },
        { "capsule", 10, 10, true }, { "capsule", 90, 90, true }, { "capsule", 90, 10, false },
        { "polygon", 50, 30, true }, { "polygon", 20, 75, true }, { "polygon", 50, 80, false }, { "polygon", 10, 30, false },
        { "arc", 80, 50, true }, { "arc", 20, 50, false }, { "arc", 50, 50, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesCoverTheirInsideOnly(string shape, int x, int y, bool painted)
    {
        var canvas = new ArtCanvas(100);
        switch (shape)
        {
            case "circle": canvas.Circle(new Vector2(0.5f), 0.3f, Color.Red); break;
            case "capsule": canvas.Capsule(new Vector2(0.1f), new Vector2(0.9f), 0.05f, Color.Red); break;
            case "polygon": canvas.Polygon(Color.Red, new Vector2(0.5f, 0.1f), new Vector2(0.9f, 0.9f), new Vector2(0.5f, 0.5f), new Vector2(0.1f, 0.9f)); break;
            default: canvas.Arc(new Vector2(0.5f), 0.3f, 0.1f, -60f, 60f, Color.Red); break;
        }

        Assert.Equal(painted, canvas.PixelAt(x, y).AByte > 0);
    }

    [Fact]
    public void AHalfSeeThroughShapeMixesWithWhatIsBelowAndKeepsItsOwnColourOnAnEmptySpot()
    {
        var canvas = new ArtCanvas(10);
        // Blue fills rows 0 to 4 only; the circle reaches from about 0.5 to 9.5, so it covers both
        // pixels read below.
        canvas.Polygon(Color.Blue, new Vector2(0f), new Vector2(1f, 0f), new Vector2(1f, 0.5f), new Vector2(0f, 0.5f));
        canvas.Circle(new Vector2(0.5f), 0.45f, Color.Red.WithAlpha(0.5f));

        var mixed = canvas.PixelAt(5, 3);
        var alone = canvas.PixelAt(5, 7);

        Assert.Equal(255, mixed.AByte);
        // Half red over solid blue gives about 127.5 of each, and the range leaves room for
        // rounding.
        Assert.InRange(mixed.RByte, 126, 129);
        Assert.InRange(mixed.BByte, 126, 129);
        Assert.Equal(255, alone.RByte);
        Assert.Equal(128, alone.AByte);
    }
}
