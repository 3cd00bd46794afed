/*
 * Checks the shared grant step from outside, by the wallet's balances and by the events posted on
 * the game's bus. Listen has to run before the grant, since its counters hold only what is posted
 * afterwards. One test follows a bundle that goes through, the other a bundle with a single bad
 * item, where wallet, window and dots must all stay untouched.
 */
using Game.App;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Tests.Ui.Lobby;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Events.Free;

/// <summary>
/// The grant every free event's claim ends in: the whole bundle or nothing, then the reward window with the bundle
/// under the claim's title and the dots told; a refusal tells no window and is logged with the claim's source.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FreeEventGrantTests
{
    private const string Title = LadderClaims.TitleKey;

    private static Item Gold(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);

    /// <summary>
    /// Collects what the bus reported: each reward window's content, and how often the dots were
    /// told to update.
    /// </summary>
    private sealed class Heard
    {
        public List<ItemDataPost> Windows { get; } = [];

        public int Dots { get; set; }
    }

    private static Heard Listen(GameManager game)
    {
        var heard = new Heard();
        game.Bus.RegisterListener(EventID.ReceiveItemData, (_, post) => heard.Windows.Add((ItemDataPost)post!));
        game.Bus.RegisterListener(EventID.UpdateNotiEvent, (_, _) => heard.Dots++);
        return heard;
    }

    /// <summary>
    /// Each flag is raised alone once, so swapping the two on their way to the window would fail a
    /// row.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AGrantedBundleOpensTheWindowAsTheClaimAsksAndTellsTheDots(bool everyHerosSkins, bool keepParent)
    {
        using var lobby = new LobbyGame();
        var game = LobbyGame.Manager;
        var heard = Listen(game);
        var gold = game.Wallet.GetResourceGold();
        var soul = game.Wallet.GetResourceSoul();
        // Two currencies in one bundle, so a grant that stops after the first item is noticed.
        var bundle = new ItemGroup([Gold(300), new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 4)]);

        Assert.True(FreeEventGrant.Grant(game, bundle, "event_test", "7", Title, everyHerosSkins, keepParent));

        Assert.Equal((gold + 300, soul + 4), (game.Wallet.GetResourceGold(), game.Wallet.GetResourceSoul()));
        var window = Assert.Single(heard.Windows);
        Assert.Equal(bundle.allItem, window.data);
        // The title goes in as a key and must arrive as localized text.
        Assert.Equal((Localize.GetLocalizedString(Title), UtilityGame.NotificationRecieved), (window.title, window.descriptions));
        Assert.Equal((everyHerosSkins, keepParent), (window.isShowSkinOfAllHero, window.isKeepParent));
        // Two items, still one signal: the dots are told per bundle, not per item.
        Assert.Equal(1, heard.Dots);
    }

    [Fact]
    public void ABundleWithOneItemTheWalletRefusesGrantsNoneOfItAndTellsNothing()
    {
        using var lobby = new LobbyGame();
        var game = LobbyGame.Manager;
        var heard = Listen(game);
        var gold = game.Wallet.GetResourceGold();
        // The recorder has to be in place before the grant to catch its message.
        using var refusals = new LogRecorder(FreeEventGrant.LogCategory);

        // The good gold stands first and the type 999 item second, so paying item by item would
        // already have added 300 before the refusal.
        Assert.False(FreeEventGrant.Grant(game, new ItemGroup([Gold(300), new Item((TypeResources)999, 1, 1)]), "event_test", "7", Title));

        Assert.Equal(gold, game.Wallet.GetResourceGold());
        Assert.Empty(heard.Windows);
        Assert.Equal(0, heard.Dots);
        // Assert.Single also proves that the refusal is logged once, starting with the source and
        // id passed in.
        Assert.StartsWith("event_test 7 not granted", Assert.Single(refusals.Messages), StringComparison.Ordinal);
    }
}
