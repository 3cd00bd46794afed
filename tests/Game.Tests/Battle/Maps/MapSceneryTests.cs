/*
 * Checks that each campaign map brings its own music and layered scenery, and that the opening
 * camera zoom ends cleanly. The map test starts a whole battle and inspects the parallax layers,
 * while the zoom tests put a bare camera and zoom object into an empty game. Those run at 0.02
 * seconds a frame, so frame counts stand for exact times.
 */
using Engine.Rendering;
using Engine.Scenes;
using Game.Battle.Maps;
using Game.Foundation;
using Game.Tests.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Maps;

[Collection("Scenes")]
public sealed class MapSceneryTests
{
    public static TheoryData<int, string, string> Maps => new()
    {
        // map, its music, a piece only its near layer has
        { 0, CampaignMusic.Grass, "Tree" },
        { 1, CampaignMusic.Swamp, "Reed" },
        { 2, CampaignMusic.Ice, "Pine" },
        { 3, CampaignMusic.Canyon, "Boulder" },
    };

    [Theory, MemberData(nameof(Maps))]
    public void EachMapPlaysItsOwnMusicOverItsOwnLand(int mapId, string music, string nearPiece)
    {
        using var pve = new PveGame(map: mapId);
        Assert.Equal(music, SoundManager.bgmAudio?.Name);
        Assert.Equal(CampaignMusic.Boss, SoundManager.bgmAudioBoss?.Name);

        var parallax = pve.Mode.mapInstance!.GetComponentInChildren<QKParallaxBackground>();
        Assert.NotNull(parallax);
        // Child order matters: the layers must come far, middle, near, and index 2 is used below
        // as the near one.
        var depths = Enumerable.Range(0, parallax.Transform.ChildCount).Select(i => parallax.Transform.GetChild(i)).ToList();
        Assert.Equal([MapBackdrops.FarDepth, MapBackdrops.MidDepth, MapBackdrops.NearDepth], depths.Select(d => d.LocalPosition.Z));
        Assert.All(depths, d => Assert.True(d.ChildCount > 0, d.GameObject.Name + " is empty"));
        Assert.Contains(nearPiece, Enumerable.Range(0, depths[2].ChildCount).Select(i => depths[2].GetChild(i).GameObject.Name));

        // Once the opening zoom is over, the land is at its own size again.
        pve.Game.RunFrames(60);
        Assert.Equal(5f, Camera2D.Main!.OrthographicSize);
        Assert.All(depths, d => Assert.Equal(1f, d.LocalScale.X, 3));
        pve.Game.AssertNoErrors();
    }

    /// <summary>
    /// The two times lie on either side of the 1 second set on the timer.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.2f, false)]
    public void TheZoomWidensBackAndHidesItselfAfterItsTime(float seconds, bool stillOn)
    {
        using var game = TestSupport.HeadlessGame.Start(frameDelta: 0.02f);
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        var zoom = new GameObject("ZoomCam");
        var zoomIn = zoom.AddComponent<CameraZoomIn>();
        zoom.AddComponent<TurnOffZoomCam>().time = 1f;
        // 0.5 seconds is 25 frames and 1.2 is 60. The quotient is rounded because a bare cast
        // would drop a frame if the division fell just under a whole number.
        game.RunFrames((int)MathF.Round(seconds / 0.02f));
        Assert.Equal(stillOn, zoom.ActiveSelf);
        if (stillOn)
        {
            // Both ends are pulled in, so the camera must have left its zoomed size without having
            // reached the normal 5.
            Assert.InRange(camera.OrthographicSize, zoomIn.zoomedSize + 0.1f, 4.99f);
        }
        else
        {
            Assert.Equal(5f, camera.OrthographicSize);
        }
        game.AssertNoErrors();
    }

    [Fact]
    public void AZoomDestroyedEarlyGivesTheCameraBackAndFiresNoTimer()
    {
        using var game = TestSupport.HeadlessGame.Start(frameDelta: 0.02f);
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        var zoom = new GameObject("ZoomCam");
        zoom.AddComponent<CameraZoomIn>();
        zoom.AddComponent<TurnOffZoomCam>().time = 1f;
        // Ten frames are 0.2 seconds, so the zoom is destroyed while still under way.
        game.RunFrames(10);
        ObjectLifetime.Destroy(zoom);
        // Another 1.6 seconds pass the timer's 1 second, so a timer that outlived its object would
        // have fired before the checks.
        game.RunFrames(80);
        Assert.Equal(5f, camera.OrthographicSize);
        game.AssertNoErrors();
    }
}
