/*
 * Checks the text, buy button and wallet listening of the QKItemMoney currency counter. Each test
 * starts a PanelStackGame over a temporary folder, builds a counter under a fresh canvas and calls
 * Init with a currency and an amount. A counter that may change its value then follows the wallet
 * through the event of its currency, which the tests post by hand.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Panels;
using Game.Ui.Framework.Cells;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Cells;

[Collection(SceneCollection.Name)]
public sealed class CurrencyCounterTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own folder. The game inside a
    /// test is disposed first, before Dispose removes the folder it uses.
    /// </summary>
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    private static QKItemMoney NewCounter()
    {
        var owner = new GameObject("Counters");
        var canvas = owner.AddComponent<UiCanvas>();
        return QKItemMoneyBuilder.Create(canvas.Root, owner.Transform);
    }

    /// <summary>
    /// Below 10,000 the number stays whole. Above, one decimal is cut, not rounded, and a zero
    /// decimal is dropped: 1,250,000 gives 1.2M and 10,000 gives 10K.
    /// </summary>
    public static TheoryData<long, string> Amounts => new()
    {
        { 9_999, "9999" },
        { 10_000, "10K" },
        { 12_345, "12.3K" },
        { 1_250_000, "1.2M" },
        { 3_400_000_000, "3.4B" },
        { 1_000_000_000_000, "1T" },
        { 2_500_000_000_000, "2.5T" },
    };

    [Theory, MemberData(nameof(Amounts))]
    public void CountersShortenUpToTrillions(long amount, string shown)
    {
        using var stack = new PanelStackGame(_userData);
        var counter = NewCounter();

        counter.Init(TypeResourcesValue.Gold, amount, isCanChangeValue: false);

        Assert.Equal(shown, counter.value);
        Assert.False(counter.View.IconPlus.Visible);
    }

    [Fact]
    public void StaminaShowsItsLimitAndABuyButtonRunsItsAction()
    {
        using var stack = new PanelStackGame(_userData);
        // The shown limit is MAX_STAMINA plus the profile's limitStamina, so this difference makes
        // it exactly 60 whatever the constant is.
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { limitStamina = 60 - GameConstants.MAX_STAMINA };
        var counter = NewCounter();
        var bought = 0;

        counter.Init(TypeResourcesValue.Stamina, 25, isCanChangeValue: false, () => bought++);
        stack.Game.RunFrames(1);
        stack.Game.Click("QKItemMoney/Buy");

        Assert.Equal("25/60", counter.value);
        Assert.True(counter.View.IconPlus.Visible);
        Assert.Equal(1, bought);
    }

    [Fact]
    public void ACounterSetUpAgainDropsItsOldListenerAndFollowsTheNewCurrency()
    {
        using var stack = new PanelStackGame(_userData);
        // The wallet holds 12,345 while Init is given 5, so "12.3K" can only come from the wallet.
        GameManager.Current.Wallet.InitPlayer(new DataCreatePlayer(), new DataAccount(),
            new Dictionary<TypeResourcesValue, long> { [TypeResourcesValue.Skip] = 12_345 });
        var counter = NewCounter();
        counter.Init(TypeResourcesValue.Soul, 5, isCanChangeValue: true);
        counter.Init(TypeResourcesValue.Skip, 5, isCanChangeValue: true);
        // A marker text: any refresh would overwrite it, so finding it intact after ChangeSoul
        // shows that the first listener is gone.
        counter.View.Value.Text = "unchanged";

        EventDispatcher.Instance.PostEvent(EventID.ChangeSoul);
        Assert.Equal("unchanged", counter.value);

        EventDispatcher.Instance.PostEvent(EventID.ChangeSkip);
        Assert.Equal("12.3K", counter.value);

        // The frame lets the destruction finish. A listener left behind would then run on a
        // destroyed counter when ChangeSkip is posted.
        ObjectLifetime.Destroy(counter.GameObject);
        stack.Game.RunFrames(1);
        Assert.False(counter.IsFollowingWallet);
        EventDispatcher.Instance.PostEvent(EventID.ChangeSkip);
        stack.Game.AssertNoErrors();
    }

    [Fact]
    public void ACurrencyTheWalletPostsNothingForShowsMinusOne()
    {
        using var stack = new PanelStackGame(_userData);
        var counter = NewCounter();

        // The 7 is not shown and the request to follow is not met: without an event for the
        // currency the counter falls back to -1.
        counter.Init(TypeResourcesValue.CoinVip, 7, isCanChangeValue: true);

        Assert.Equal("-1", counter.value);
        Assert.False(counter.IsFollowingWallet);
    }
}
