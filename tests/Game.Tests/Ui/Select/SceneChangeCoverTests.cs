/*
 * Drives the loading cover held by the select scene's manager in a headless game and reads its
 * alpha and tip between frames. One test turns the cover on, or on and straight off, and compares
 * the alphas; one draws tips at random; one starts a hero and follows the tip into the older main
 * menu's own cover. A test builds its own game first, because the cover can be reached only while
 * the select scene is loaded.
 */
using Engine.Scenes;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Ui.Older.Loading;
using Xunit;

namespace Game.Tests.Ui.Select;

/// <summary>The older screens' cover over a scene change: its fades, its tips, and the tip carried into the next scene.</summary>
[Collection(SceneCollection.Name)]
public sealed class SceneChangeCoverTests
{
    /// <summary>
    /// Looked up again on each read, since the manager's accessor throws once the select scene is
    /// gone. The menu test therefore finds its second cover by type.
    /// </summary>
    private static ControlUILoading Cover => SelectCharacterGame.Manager.loading;

    private static List<float> Fade(SelectCharacterGame game, int frames)
    {
        // The alpha before the first frame counts too, so the list holds frames + 1 values. Six
        // expected alphas take five frames, and the first, 0.2 or 0.8, is already set by the call
        // itself.
        var seen = new List<float> { Cover.Alpha };
        for (var i = 0; i < frames; i++)
        {
            game.Game.RunFrames(1);
            seen.Add(Cover.Alpha);
        }
        return seen;
    }

    [Theory]
    [InlineData(false, new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1f, 1f }, true)]
    // Off at once after on: the fade-in stops and the fade-out runs from full, ending with the background hidden.
    [InlineData(true, new[] { 0.8f, 0.6f, 0.4f, 0.2f, 0f, 0f }, false)]
    public void TheCoverFadesInFiveStepsAndTheLastTurnWins(bool offAtOnce, float[] alphas, bool background)
    {
        using var game = new SelectCharacterGame();
        game.Settle();
        Assert.Equal((0f, false), (Cover.Alpha, Cover.View.Background.Visible));

        Cover.TurnOnLoading();
        if (offAtOnce)
        {
            Cover.TurnOffLoading();
        }
        var seen = Fade(game, alphas.Length - 1);

        // Repeated steps of 0.2 pick up float error, so the values are rounded before the exact
        // comparison.
        Assert.Equal(alphas, seen.Select(static a => MathF.Round(a, 3)));
        Assert.Equal(background, Cover.View.Background.Visible);
        Assert.Equal(background, Cover.View.Background.IsVisibleInTree);
        game.Game.AssertNoErrors();
    }

    [Fact]
    public void EveryTipIsDrawnAndATipWithoutTextShowsNothing()
    {
        using var game = new SelectCharacterGame();
        var tips = Enumerable.Range(0, ControlUILoading.TipCount).Select(static i => Localize.GetLocalizedString("tip_" + i)).ToList();
        Assert.All(tips, static t => Assert.NotEqual("", t));

        // The draw is random, so 300 draws make it unlikely that a tip is missed. Comparing sets
        // also fails on a text that is not among the tips.
        var drawn = Enumerable.Range(0, 300).Select(_ => Cover.GetRandomTip()).ToHashSet();

        Assert.Equal(tips.ToHashSet(), drawn);
        // With the count raised to 1000 the draw reaches numbers that have no text, and those must
        // give an empty string.
        Cover.tipCount = 1000;
        Assert.Contains("", Enumerable.Range(0, 50).Select(_ => Cover.GetRandomTip()));
    }

    [Fact]
    public void TheTipShownAsTheSelectSceneLeavesCoversTheOlderMenuUntilItFadesOut()
    {
        using var game = new SelectCharacterGame();
        SelectCharacterGame.Create.View.Name.Text = "Tester";
        game.Settle();

        SelectCharacterGame.Create.Next();
        var tip = Cover.View.Tip.Text;
        Assert.NotEqual("", tip);
        Assert.Equal(tip, ControlUILoading.textShow);
        Assert.True(Cover.View.Tip.IsVisibleInTree);

        game.Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.mainMenu), 600, "the older main menu");
        var menuCover = ObjectLifetime.FindObjectOfType<ControlUILoading>()!;
        Assert.Equal(tip, menuCover.View.Tip.Text);
        Assert.True(menuCover.Alpha > 0f && menuCover.View.Background.IsVisibleInTree, "covered as it comes up");

        // Six frames outlast a fade of five steps of 0.2.
        game.Game.RunFrames(6);
        Assert.Equal(0f, menuCover.Alpha);
        Assert.False(menuCover.View.Background.Visible);
    }
}
