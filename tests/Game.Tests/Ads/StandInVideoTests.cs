using System.Numerics;
using Engine.Ui;
using Game.Ui.Ads;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>The stand-in ads network's video as the player sees it while it plays.</summary>
[Collection(SceneCollection.Name)]
public sealed class StandInVideoTests
{
    // The picture keeps the middle of the screen the whole time; what plays moves inside it and never leaves it.
    [Fact]
    public void ThePictureStaysCentredWhileItsSpotMovesInsideIt()
    {
        using var ads = new AdsGame();
        var video = StandInVideo.Open(5f, rewarded: true, _ => { });
        var screen = video.View.Root.Parent!;
        var spots = new HashSet<Vector2>();
        for (var frame = 0; frame < 6; frame++)
        {
            ads.Game.RunFrames(10);
            UiSystem.Require().LayoutAll();
            var picture = video.View.Picture.WorldRect;
            var spot = video.View.Spot.WorldRect;

            Assert.True(Vector2.Distance(screen.WorldRect.Center, picture.Center) < 0.5f, $"picture at {picture.Center}, screen middle {screen.WorldRect.Center}");
            Assert.True(picture.Contains(spot.Min) && picture.Contains(spot.Max - Vector2.One), $"spot {spot} leaves the picture {picture}");
            spots.Add(spot.Center);
        }
        Assert.True(spots.Count > 1, "nothing moves in the picture");
        video.ClickClose();
    }
}
