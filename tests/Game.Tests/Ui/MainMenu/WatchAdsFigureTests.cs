/*
 * Checks the animated figure on the home screen's watch-ads button: where it sits, how its idle
 * repeats and when its sparkles show. The tests subscribe to the animation state's Start event
 * after the menu has settled, then run game time and look at the result. Timing is therefore
 * measured from an observed start and not from the moment the menu was created.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class WatchAdsFigureTests
{
    [Fact]
    public void TheFigureStandsOnTheWatchAdsButtonAndHopsAgainEachTimeItsIdleEnds()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var view = MainMenuGame.Home.View;
        var graphic = view.skeletonAdsGraphic;
        var state = graphic.Animator!.State!;
        var starts = 0;
        // The idle already playing has started before this subscription, so only later replays are
        // counted.
        state.Start += _ => starts++;

        Assert.Same(view.Buttons[nameof(HomeButtons.OnWatchAdsClick)], graphic.Parent);
        Assert.False(graphic.BlocksPointer);
        Assert.Equal(WatchAdsFigureBuilder.IdleAnimation, state.GetCurrent(0)!.Animation.Name);
        // The idle does not loop by itself; each hop is a fresh start, which is what makes the
        // hops countable.
        Assert.False(state.GetCurrent(0)!.Loop);

        // Two idles of 1.6 seconds plus a 0.1 margin give 3.3 seconds, enough for two new starts.
        menu.RunSeconds(2f * 1.6f + 0.1f);

        Assert.Equal(2, starts);
        Assert.Equal(WatchAdsFigureBuilder.IdleAnimation, state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(WatchAdsFigureBuilder.IdleAnimation, view.playEffectByFrame.GetPlayingAnimation());
    }

    /// <summary>
    /// The times fall before the first sparkle, during the back one, during the front one and after
    /// both.
    /// </summary>
    public static TheoryData<float, int, int> Sparkles => new()
    {   // seconds after the idle starts: sparkles shown at the back and the front antenna
        { 0.2f, 0, 0 },
        { 0.45f, 1, 0 },
        { 0.95f, 0, 1 },
        { 1.5f, 0, 0 },
    };

    [Theory, MemberData(nameof(Sparkles))]
    public void EachHopSparklesAtTheAntennaTipsOnItsFrames(float seconds, int back, int front)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var view = MainMenuGame.Home.View;
        var figure = view.skeletonAdsGraphic.Animator!.Transform;
        // Counted from the next hop, which starts when the one playing ends and replays the sparkles.
        var started = false;
        view.skeletonAdsGraphic.Animator.State!.Start += _ => started = true;
        menu.Game.RunUntil(() => started, maxFrames: 120);

        menu.RunSeconds(seconds);

        Assert.Equal(back, Shown(figure.Find("SparkBack")!));
        Assert.Equal(front, Shown(figure.Find("SparkFront")!));
    }

    /// <summary>
    /// Counts only children that are active through all their parents, and fails on a shown sparkle
    /// that is on another layer.
    /// </summary>
    private static int Shown(Transform point)
    {
        var shown = 0;
        foreach (var child in point.Children)
        {
            if (child.GameObject.ActiveInHierarchy)
            {
                Assert.Equal(UiLayers.Ui, child.GameObject.Layer); // drawn by the figure, never by the world
                shown++;
            }
        }
        return shown;
    }
}
