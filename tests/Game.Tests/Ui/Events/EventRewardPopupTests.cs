/*
 * Covers the token flight and the two reward popups on a PanelStackGame. Panels come from
 * QKPanel.Get, are opened with their data and an optional callback, and are judged by their place
 * in the shared panel stack and by what they show after a number of frames. The flight closes
 * itself when its tokens have arrived, while the tests close the reward popups, whose callbacks
 * run on closing.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Panels;
using Game.Ui.Events;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Events;

/// <summary>The token flight and the two reward popups of the newer panels.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventRewardPopupTests
{
    private static readonly Item _token = new(TypeResources.EventCoin, 0, 5);

    /// <summary>
    /// Prepares a flight with a caller, a target node at the top right and a chosen quantity range.
    /// The range must be set before OpenAndInit, which picks the number of tokens; its end is
    /// exclusive, so (5, 6) always gives five and (3, 8) gives three to seven.
    /// </summary>
    private static (QKPCollectToken Flight, GameObject Caller, UiNode Target) Flight(PanelStackGame game, (int, int) range)
    {
        var flight = QKPanel.Get<QKPCollectToken>();
        var caller = new GameObject("Caller");
        var target = QKPanel.Control!.normalPanel.AddNode("Counter", Anchor.TopRight, size: new System.Numerics.Vector2(100f, 40f));
        typeof(QKPCollectToken).GetProperty(nameof(QKPCollectToken.quantityRange))!.SetValue(flight, range);
        game.Game.RunFrames(1);
        return (flight, caller, target);
    }

    [Fact]
    public void FiveTokensCallBackWhenTheFirstArrivesAndTheWholeFlightsLengthThenClose()
    {
        using var folder = TempFolder.Create();
        using var game = new PanelStackGame(folder.Path);
        var (flight, caller, target) = Flight(game, (5, 6));
        (float Delay, float Duration)? heard = null;

        flight.OpenAndInit(caller, target, _token, (delay, duration) => heard = (delay, duration));
        game.Game.RunFrames(2);

        // The callback has already run after two frames, so it announces the times ahead of the
        // arrival: 1.0 until the first token lands and 1.6 for the whole flight of five.
        Assert.Equal(1.0f, heard!.Value.Delay, 3);
        Assert.Equal(1.6f, heard.Value.Duration, 3);
        Assert.Equal(5, flight.Flying);
        Assert.True(flight.Root.Visible && flight.GameObject.ActiveInHierarchy, "the flight shows");
        Assert.Equal(1f, flight.Root.Alpha);
        game.Game.RunFrames(20);
        var token = flight.objectTokens.First(t => t.Token.Visible).Token;
        // Visible alone would also hold for a token placed outside the panel, so its centre is
        // checked against the panel's rectangle.
        Assert.True(QKPanel.Control!.normalPanel.WorldRect.Contains(token.WorldRect.Center), $"a token on screen at {token.WorldRect}");
        Assert.True(QKPanel.IsLast(flight));
        game.Game.RunUntil(() => !QKPanel.stackPanel.Contains(typeof(QKPCollectToken)), 120, "the flight's end");
        Assert.Equal(0, flight.Flying);

        // Opens the same panel again after it has closed itself, to catch a root left hidden or
        // tokens not returned; a null callback is allowed.
        flight.OpenAndInit(caller, target, _token, null);
        game.Game.RunFrames(2);
        Assert.True(flight.Root.Visible && flight.Flying == 5, "a second flight shows");
    }

    [Fact]
    public void AFlightTakesBetweenTheRangesEndsFromThePoolInTurn()
    {
        using var folder = TempFolder.Create();
        using var game = new PanelStackGame(folder.Path);
        var (flight, caller, target) = Flight(game, (3, 8));
        var pool = flight.objectTokens.Select(t => t.Token).ToList();

        // Six rounds of at least three tokens use 18 or more, so the index must wrap around the
        // pool of eight.
        for (var round = 0; round < 6; round++)
        {
            var before = flight.currentIndex;
            flight.OpenAndInit(caller, target, _token, null);
            // Distance travelled on a ring of eight: from 6 to 3 it is (3 - 6 + 8) % 8 = 5. A full
            // turn would read as 0, but the range never yields eight.
            var used = (flight.currentIndex - before + 8) % 8;
            Assert.InRange(used, 3, 7);
            game.Game.RunUntil(() => flight.Flying == 0, 200, "the tokens' arrival");
        }

        Assert.Equal(8, flight.objectTokens.Count); // the range's end is the pool's size
        // The same token objects in the same order: flights borrow from the pool and neither
        // replace nor reorder it.
        Assert.Equal(pool, flight.objectTokens.Select(t => t.Token));
    }

    [Fact]
    public void AFlightForAHiddenCallerShowsAndCallsNothing()
    {
        using var folder = TempFolder.Create();
        using var game = new PanelStackGame(folder.Path);
        var (flight, caller, target) = Flight(game, (3, 8));
        caller.SetActive(false);
        var called = false;

        flight.OpenAndInit(caller, target, _token, (_, _) => called = true);

        // No frame runs before these checks, so an inactive caller must be turned away within the
        // call itself, before the panel joins the stack.
        Assert.False(called);
        Assert.Equal(0, flight.Flying);
        Assert.DoesNotContain(typeof(QKPCollectToken), QKPanel.stackPanel);
    }

    [Theory]
    [InlineData(9, 9)]
    [InlineData(2, 1)]
    public void TheListGrowsByCopiesAndHidesCellsItDoesNotNeed(int rewards, int before)
    {
        using var folder = TempFolder.Create();
        using var game = new PanelStackGame(folder.Path);
        var list = QKPanel.Get<QKPRewardPopup>();
        // The first opening fills the list with small values and closes it, so the second one
        // works on cells that were already used.
        list.OpenAndInit([.. Enumerable.Range(1, before).Select(i => new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, i))], null);
        game.Settle();
        list.Close();
        game.Settle();
        // Multiplying by ten sets these values apart from the first batch: the last needed cell
        // must hold 90 or 20, which shows that used cells receive the new items.
        var items = Enumerable.Range(1, rewards).Select(i => new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, i * 10)).ToList();
        var closed = 0;

        list.OpenAndInit(items, () => closed++);
        game.Settle();

        Assert.Equal(Math.Max(rewards, before), list.itemContainer.Count);
        Assert.Equal(rewards, list.itemContainer.Count(c => c.View.Root.Visible));
        Assert.Equal(items[^1].value, list.itemContainer[rewards - 1].item!.value);
        list.Close();
        game.Settle();
        // Closing runs the callback of the latest opening, and only once.
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheListClosesAMessageLeftOnTop()
    {
        using var folder = TempFolder.Create();
        using var game = new PanelStackGame(folder.Path);
        QKPanel.Get<QKPPopup>().InitAndOpen("", "notification");
        game.Settle();

        QKPanel.Get<QKPRewardPopup>().OpenAndInit([new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 5)], null);

        // Checked without running a frame: opening the list has to take the message off the stack
        // at once, or the list would not be the last panel.
        Assert.DoesNotContain(typeof(QKPPopup), QKPanel.stackPanel);
        Assert.True(QKPanel.IsLast(QKPanel.Get<QKPRewardPopup>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSingleRewardShowsItsGlowGrowsInAndTellsItsIdOnClose(bool normal)
    {
        using var folder = TempFolder.Create();
        using var game = new PanelStackGame(folder.Path);
        var popup = QKPanel.Get<QKPopupReceiveSingleReward>();
        var closedWith = -1;

        popup.Init(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 120), normal, id => closedWith = id);
        game.Game.RunFrames(3);
        // After three frames the item is still at half size or smaller, which shows that it grows
        // from nothing instead of appearing at full size.
        Assert.InRange(popup.itemView.View.Root.Scale.X, 0f, 0.5f);
        game.Game.RunFrames(40); // past the half-second grow

        Assert.Equal(normal, popup.IsNormalLook);
        Assert.Equal(1f, popup.itemView.View.Root.Scale.X, 3);
        popup.Close();
        game.Settle();
        // The callback receives the item's id, not its value of 120. Closing also sets the scale
        // back to 0, where the next growth begins.
        Assert.Equal((int)TypeResourcesValue.Soul, closedWith);
        Assert.Equal(0f, popup.itemView.View.Root.Scale.X, 3);
    }
}
