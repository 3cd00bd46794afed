/*
 * Checks the rules of the event bus behind EventDispatcher.Instance: the order of callbacks, what
 * happens when one throws, registers, removes or posts during a post, and how long a registration
 * lives. EmptyScenes.Start supplies scene "A" and a scene "B" to change to, because the bus
 * belongs to a scene and is replaced with it. Small Behaviour classes serve as listeners whose
 * objects can be destroyed or kept. Registration goes through the bus or through an extension on a
 * component, and exceptions from callbacks end up in game.Errors.
 */
using Engine.Scenes;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class BusListener : Behaviour
{
    /// <summary>
    /// Holds one payload for each call, so its length also tells how often the listener was called;
    /// a post without a payload adds null.
    /// </summary>
    public List<object?> Received { get; } = [];

    public void OnChange(Component? sender, object? param) => Received.Add(param);
}

public sealed class ThrowingListener : Behaviour
{
    /// <summary>
    /// Puts the object's name in the message; the log test looks for the fixed part of the text and
    /// for the object's path separately.
    /// </summary>
    public void OnChange(Component? sender, object? param) => throw new InvalidOperationException("broken label on " + Name);
}

public sealed class OrderListener : Behaviour
{
    /// <summary>
    /// Can be replaced by a list shared between listeners, which then shows the order of calls
    /// across them.
    /// </summary>
    public List<string> Order { get; set; } = [];

    public void OnChange(Component? sender, object? param) => Order.Add(Name);
}

/// <summary>
/// Registers from OnDestroy, which runs while its scene is being unloaded. The callback throws if a
/// post ever reaches it.
/// </summary>
public sealed class PostsWhenDestroyed : Behaviour
{
    protected override void OnDestroy() => this.RegisterListener(EventID.ChangeGold, (_, _) => throw new InvalidOperationException("stale"));
}

[Collection(SceneCollection.Name)]
public sealed class EventDispatcherTests
{
    [Fact]
    public void ThrowingCallbackIsLoggedOnceAndDroppedWhileTheOthersRun()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var calls = new List<string>();
        bus.RegisterListener(EventID.ChangeGold, (_, _) => calls.Add("A"));
        bus.RegisterListener(EventID.ChangeGold, (_, _) => { calls.Add("B"); throw new InvalidOperationException("boom"); });
        bus.RegisterListener(EventID.ChangeGold, (_, _) => calls.Add("C"));

        bus.PostEvent(EventID.ChangeGold);
        Assert.Equal(["A", "B", "C"], calls);
        Assert.Single(game.Errors);
        // Cleared so that the empty check after the second post sees new errors alone.
        game.Errors.Clear();

        calls.Clear();
        bus.PostEvent(EventID.ChangeGold);
        // B is gone after its first exception, while A and C keep their places.
        Assert.Equal(["A", "C"], calls);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyCallbackThrowingDropsItsKey()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(EventID.ChangeSoul, (_, _) => { });
        bus.RegisterListener(EventID.ChangeGold, (_, _) => throw new InvalidOperationException("boom"));
        Assert.Equal(2, bus.ListenerCount());

        bus.PostEvent(EventID.ChangeGold);

        // Two listeners were registered under two events; the throwing one is dropped and the one
        // for ChangeSoul stays.
        Assert.Equal(1, bus.ListenerCount());
        game.Errors.Clear();
    }

    [Fact]
    public void CallbackRegisteredDuringAPostRunsFromTheNextPost()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var late = 0;
        // Keeps the second post from registering yet another listener.
        var registered = false;
        bus.RegisterListener(EventID.LevelUp, (_, _) =>
        {
            if (!registered)
            {
                registered = true;
                bus.RegisterListener(EventID.LevelUp, (_, _) => late++);
            }
        });

        bus.PostEvent(EventID.LevelUp);
        // The new listener was added while the post was running, so that post must not reach it.
        Assert.Equal(0, late);
        bus.PostEvent(EventID.LevelUp);
        Assert.Equal(1, late);
    }

    [Fact]
    public void SameCallbackTwiceRunsTwiceAndOneRemovalTakesOne()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var listener = new GameObject("L").AddComponent<BusListener>();
        bus.RegisterListener(EventID.ChangeGold, listener.OnChange);
        bus.RegisterListener(EventID.ChangeGold, listener.OnChange);

        bus.PostEvent(EventID.ChangeGold, null, 5);
        Assert.Equal([5, 5], listener.Received);

        // A callback made anew from the same object and method matches the registered one.
        bus.RemoveListener(EventID.ChangeGold, listener.OnChange);
        bus.PostEvent(EventID.ChangeGold, null, 6);
        Assert.Equal([5, 5, 6], listener.Received);

        bus.RemoveListener(EventID.ChangeGold, listener.OnChange);
        Assert.Equal(0, bus.ListenerCount());
        // Removing a callback that is no longer registered must do nothing and not throw.
        bus.RemoveListener(EventID.ChangeGold, listener.OnChange);
    }

    [Fact]
    public void CallbackRemovingAnotherDuringAPostSkipsNoneAndCallsNotTheRemoved()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var calls = new List<string>();
        // Kept in a variable so the callback of A can name it for removal.
        Action<Component?, object?> b = (_, _) => calls.Add("B");
        Action<Component?, object?> c = (_, _) => calls.Add("C");
        bus.RegisterListener(EventID.OpenChest, (_, _) => { calls.Add("A"); bus.RemoveListener(EventID.OpenChest, b); });
        bus.RegisterListener(EventID.OpenChest, b);
        bus.RegisterListener(EventID.OpenChest, c);

        bus.PostEvent(EventID.OpenChest);
        bus.PostEvent(EventID.OpenChest);

        // A removes B before B's turn, so B never runs. C must still be reached although the list
        // changed during the walk. On the second post A removes B again, which has no effect.
        Assert.Equal(["A", "C", "A", "C"], calls);
    }

    [Fact]
    public void NestedPostRunsToCompletionInsideTheOuterCallback()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var calls = new List<string>();
        bus.RegisterListener(EventID.BuyHeroSuccess, (_, _) => { calls.Add("outer"); bus.PostEvent(EventID.OwnHero); calls.Add("outer end"); });
        bus.RegisterListener(EventID.OwnHero, (_, _) => calls.Add("inner"));

        bus.PostEvent(EventID.BuyHeroSuccess);

        // The inner post finishes before the outer callback goes on; a queued post would put
        // "inner" last.
        Assert.Equal(["outer", "inner", "outer end"], calls);
    }

    /// <summary>
    /// The two event ids are treated as one: a post of UpdateNotiJigsaw reaches a listener
    /// registered for UpdateAlmightyEvent.
    /// </summary>
    [Fact]
    public void JigsawAndAlmightyShareListeners()
    {
        using var game = EmptyScenes.Start();
        var heard = 0;
        EventDispatcher.Instance.RegisterListener(EventID.UpdateAlmightyEvent, (_, _) => heard++);

        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiJigsaw);

        Assert.Equal(1, heard);
    }

    [Fact]
    public void ExtensionPassesTheSenderAndPayload()
    {
        using var game = EmptyScenes.Start();
        var poster = new GameObject("Poster").AddComponent<BusListener>();
        Component? seenSender = null;
        object? seenParam = null;
        poster.RegisterListener(EventID.ChangeGold, (s, p) => { seenSender = s; seenParam = p; });

        poster.PostEvent(EventID.ChangeGold, 42);

        // The extension passes the component it is called on as the sender.
        Assert.Same(poster, seenSender);
        Assert.Equal(42, seenParam);
    }

    [Fact]
    public void SceneChangeStartsANewEmptyBusEvenForPersistentListeners()
    {
        using var game = EmptyScenes.Start();
        var persistent = new GameObject("Keeper").AddComponent<BusListener>();
        // The object survives the scene change, but its registration does not, since that belongs
        // to the old bus. A persistent listener has to register again in each new scene.
        ObjectLifetime.DontDestroyOnLoad(persistent.GameObject);
        persistent.RegisterListener(EventID.ChangeGold, persistent.OnChange);
        var oldBus = EventDispatcher.Instance;

        SceneLoader.LoadScene("B");
        game.RunFrames(1);
        // The extension posts on the bus of the new scene, where nothing is registered.
        persistent.PostEvent(EventID.ChangeGold, 1);

        Assert.Empty(persistent.Received);
        Assert.NotSame(oldBus, EventDispatcher.Instance);
        Assert.Equal(0, EventDispatcher.Instance.ListenerCount());
        Assert.Equal("EventDispatcher", EventDispatcher.Instance.GameObject.Name);
    }

    [Fact]
    public void RegistrationsMadeWhileTheOldSceneUnloadsStayWithIt()
    {
        using var game = EmptyScenes.Start();
        EventDispatcher.Instance.RegisterListener(EventID.ChangeSoul, (_, _) => { });
        // This object lives in scene "A", so loading "B" destroys it and makes it register in the
        // middle of the change.
        new GameObject("Late").AddComponent<PostsWhenDestroyed>();

        SceneLoader.LoadScene("B");
        game.RunFrames(1);
        EventDispatcher.Instance.PostEvent(EventID.ChangeGold);

        Assert.Equal(0, EventDispatcher.Instance.ListenerCount());
        // The bus must belong to the new scene and not be one created for the old scene while it
        // was unloading.
        Assert.Equal("B", EventDispatcher.Instance.GameObject.Scene.Name);
    }

    [Fact]
    public void RemoveRedundanciesDropsCallbacksOfDestroyedComponents()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var gone = new GameObject("Gone").AddComponent<BusListener>();
        var kept = new GameObject("Kept").AddComponent<BusListener>();
        bus.RegisterListener(EventID.ChangeGold, gone.OnChange);
        bus.RegisterListener(EventID.ChangeGold, kept.OnChange);
        bus.RegisterListener(EventID.ChangeSoul, gone.OnChange);
        ObjectLifetime.Destroy(gone.GameObject);
        // Running a frame lets the destruction take effect before the bus is pruned.
        game.RunFrames(1);

        bus.RemoveRedundancies();
        bus.PostEvent(EventID.ChangeGold, null, 1);

        // The destroyed listener had registrations under two events and both are gone, which
        // leaves the kept one.
        Assert.Equal(1, bus.ListenerCount());
        Assert.Equal([1], kept.Received);
        Assert.Empty(gone.Received);
    }

    [Fact]
    public void ClearAllListenerDuringAPostStopsTheRest()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var calls = 0;
        bus.RegisterListener(EventID.ChangeGold, (_, _) => bus.ClearAllListener());
        bus.RegisterListener(EventID.ChangeGold, (_, _) => calls++);

        bus.PostEvent(EventID.ChangeGold);

        // The clearing callback comes first, so the second one must be skipped within the same
        // post.
        Assert.Equal(0, calls);
        Assert.Equal(0, bus.ListenerCount());
    }

    /// <summary>
    /// The names must match the branch in the test below: "extension" registers through the
    /// component, and any other value goes through the bus.
    /// </summary>
    public static TheoryData<string> RegistrationForms => new() { "extension", "bus" };

    [Theory, MemberData(nameof(RegistrationForms))]
    public void DestroyedBehavioursSubscriptionIsGoneWithoutAPrune(string form)
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var listener = new GameObject("Listener").AddComponent<BusListener>();
        var kept = new GameObject("Kept").AddComponent<BusListener>();
        if (form == "extension")
        {
            // The lambda's target is a closure and not the component, so the tie to the owner has
            // to come from the component the extension is called on.
            listener.RegisterListener(EventID.ChangeGold, (_, p) => listener.Received.Add(p));
        }
        else
        {
            // Here the callback is a method of the component itself, so the owner can be found
            // from the delegate.
            bus.RegisterListener(EventID.ChangeGold, listener.OnChange);
        }
        bus.RegisterListener(EventID.ChangeSoul, kept.OnChange);
        ObjectLifetime.Destroy(listener.GameObject);
        game.RunFrames(1);

        bus.PostEvent(EventID.ChangeGold, null, 1);

        Assert.Empty(listener.Received);
        // The count of 1 is the kept listener on ChangeSoul, so nothing unrelated was removed, and
        // RemoveRedundancies was not needed.
        Assert.Equal(1, bus.ListenerCount());
    }

    [Fact]
    public void DisposingAHandleRemovesOnlyItsOwnRegistration()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var order = new List<string>();
        var listener = new GameObject("L").AddComponent<OrderListener>();
        var other = new GameObject("O").AddComponent<OrderListener>();
        listener.Order = other.Order = order;
        bus.RegisterListener(EventID.ChangeGold, listener.OnChange);
        bus.RegisterListener(EventID.ChangeGold, other.OnChange);
        var last = bus.RegisterListener(EventID.ChangeGold, listener.OnChange);

        // The later of two equal registrations goes, not the first one found.
        last.Dispose();
        // Disposing twice must not take the other, equal registration of the same callback.
        last.Dispose();
        bus.PostEvent(EventID.ChangeGold);

        // Had the first of the equal registrations been removed, the order would be O, L.
        Assert.Equal(["L", "O"], order);
    }

    [Fact]
    public void HandleDisposedDuringAPostSkipsNoOtherListener()
    {
        using var game = EmptyScenes.Start();
        var bus = EventDispatcher.Instance;
        var calls = new List<string>();
        // Declared before the first callback so that the callback can capture it; it is assigned
        // before any post runs.
        IDisposable? b = null;
        bus.RegisterListener(EventID.OpenChest, (_, _) => { calls.Add("A"); b!.Dispose(); });
        b = bus.RegisterListener(EventID.OpenChest, (_, _) => calls.Add("B"));
        bus.RegisterListener(EventID.OpenChest, (_, _) => calls.Add("C"));

        bus.PostEvent(EventID.OpenChest);
        bus.PostEvent(EventID.OpenChest);

        // A disposes B's handle before B's turn. The second post disposes it again without effect,
        // and C runs both times.
        Assert.Equal(["A", "C", "A", "C"], calls);
    }

    [Fact]
    public void HandleOfAFinishedSceneDisposesQuietly()
    {
        using var game = EmptyScenes.Start();
        var keeper = new GameObject("Keeper").AddComponent<BusListener>();
        ObjectLifetime.DontDestroyOnLoad(keeper.GameObject);
        var handle = keeper.RegisterListener(EventID.ChangeGold, keeper.OnChange);

        SceneLoader.LoadScene("B");
        game.RunFrames(1);
        // The same callback is registered again on the new scene's bus, so a handle that removed
        // by callback on the current bus would take this one.
        keeper.RegisterListener(EventID.ChangeGold, keeper.OnChange);
        // The handle belongs to the bus of scene "A", which is gone; disposing it must neither
        // throw nor touch the new registration.
        handle.Dispose();
        keeper.PostEvent(EventID.ChangeGold, 3);

        Assert.Equal([3], keeper.Received);
    }

    [Fact]
    public void ThrowingListenersLogLineNamesTheEventAndTheOwnersPath()
    {
        using var game = EmptyScenes.Start();
        var menu = new GameObject("Menu");
        var label = new GameObject("GoldLabel");
        // Gives the label a parent, so the log must show the full path and not just the object's
        // own name.
        label.Transform.SetParent(menu.Transform);
        var listener = label.AddComponent<ThrowingListener>();
        EventDispatcher.Instance.RegisterListener(EventID.ChangeGold, listener.OnChange);

        EventDispatcher.Instance.PostEvent(EventID.ChangeGold);

        var error = Assert.Single(game.Errors);
        // The three checks cover the event, the owner's path and the exception's own message,
        // which together lead from the log line to the failing listener.
        Assert.Contains("ChangeGold", error.Message, StringComparison.Ordinal);
        Assert.Contains("Menu/GoldLabel", error.Message, StringComparison.Ordinal);
        Assert.Contains("broken label", error.Message, StringComparison.Ordinal);
        game.Errors.Clear();
    }
}
