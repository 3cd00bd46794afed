/*
 * Drives the rename window through its submit handler while a TestServer answers the name check.
 * The nested RenameGame builds the signed-in hero and offers Open, Submit and Settle; tests give
 * soul first, then submit, then compare the balance and the names on the hero. Submit waits for
 * the answer, whereas tests about a check still running call OnSubmitName themselves and settle
 * later. The hero starts with FirstName as its namePVP unless a test passes another, and with
 * FirstName the rename has to be paid for.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Platform;
using Game.Tests.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Rename;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>The rename window against the real game server: the local rule, the server's check, the free first rename and the price.</summary>
[Collection(SceneCollection.Name)]
public sealed class RenameTests
{
    private const string Taken = "Held Name";

    [Theory]
    [InlineData("  Bob  ", false)]
    [InlineData("Abcd", true)]
    [InlineData("Abcdefghijklmnop", true)]
    [InlineData("Abcdefghijklmnopq", false)]
    public void OnlyANameOfFourToSixteenCharactersGoesToTheServer(string typed, bool sent)
    {
        using var rename = new RenameGame();
        // The rename is a paid one here, so without this soul even a name of valid length would
        // stop at the soul offer.
        RenameGame.Give(QKPRename.Price);
        var panel = rename.Open();

        rename.Submit(typed);

        // The input is emptied whether the name is sent or refused. The first case has seven typed
        // characters but only three without the outer spaces, and it is refused.
        Assert.Equal("", panel.View.NameInput.Text);
        Assert.Equal(!sent, panel.View.WarnText.Visible);
        if (!sent)
        {
            Assert.Equal(Localize.GetLocalizedString("pvp_sign_name_warn_long"), panel.View.WarnText.Text);
            Assert.Equal(RenameGame.FirstName, RenameGame.Hero.namePVP);
            return;
        }
        Assert.Equal(typed, RenameGame.Hero.namePVP);
        Assert.Equal(typed, RenameGame.Hero.namePlayer);
        // The new name must also reach the slot's own player info, not just the hero in play.
        Assert.Equal(typed, RenameGame.Manager.Slots.GetDataCreatePlayerInfo().namePlayer);
        Assert.True(RenameGame.Manager.dataAccount!.isRenamed);
    }

    [Fact]
    public void TheFirstRenameIsFreeAndTheSecondCostsThePrice()
    {
        using var rename = new RenameGame(pvpName: "");
        // Enough for two renames, so a charge wrongly taken for the first one would show in the
        // balance instead of failing for lack of soul.
        RenameGame.Give(QKPRename.Price * 2);
        var soul = RenameGame.Soul;

        Assert.True(rename.Open().CanRenameFree);
        rename.Submit("First Name");
        Assert.Equal(soul, RenameGame.Soul);

        var panel = rename.Open();
        Assert.True(panel.View.PriceObject.Visible);
        rename.Submit("Second Name");

        Assert.Equal(soul - QKPRename.Price, RenameGame.Soul);
        Assert.Equal("Second Name", RenameGame.Hero.namePVP);
    }

    [Fact]
    public void ANameAnotherPlayerHoldsWarnsAndSpendsNothing()
    {
        using var rename = new RenameGame(heldByAnother: Taken);
        RenameGame.Give(QKPRename.Price);
        var soul = RenameGame.Soul;
        var panel = rename.Open();

        rename.Submit(Taken);

        Assert.True(panel.View.WarnText.Visible);
        Assert.Equal(UtilityGame.NameExisted, panel.View.WarnText.Text);
        // The price was affordable, so an unchanged balance shows that the server's refusal comes
        // before any payment.
        Assert.Equal(soul, RenameGame.Soul);
        Assert.Equal(RenameGame.FirstName, RenameGame.Hero.namePVP);
        Assert.False(RenameGame.Manager.dataAccount!.isRenamed);
    }

    [Fact]
    public void TwoTapsWhileTheCheckRunsSendOneCheckAndChargeOnce()
    {
        using var rename = new RenameGame();
        // Three prices' worth, so a second charge would go through and be seen.
        RenameGame.Give(QKPRename.Price * 3);
        var soul = RenameGame.Soul;
        var panel = rename.Open();

        panel.View.NameInput.Text = "Quick Name";
        panel.OnSubmitName();
        Assert.True(panel.IsChecking);
        Assert.False(panel.View.ConfirmButton.Enabled);
        // No frame runs between the two submits, so the first check is still open. The name is
        // typed again to give the second tap valid text, leaving only the running check to stop
        // it.
        panel.View.NameInput.Text = "Quick Name";
        panel.OnSubmitName();
        rename.Settle();

        Assert.Equal(soul - QKPRename.Price, RenameGame.Soul);
        Assert.Equal("Quick Name", RenameGame.Hero.namePVP);
    }

    [Fact]
    public void AnAnswerAfterTheWindowClosedIsDropped()
    {
        using var rename = new RenameGame();
        RenameGame.Give(QKPRename.Price);
        var soul = RenameGame.Soul;
        var panel = rename.Open();
        panel.View.NameInput.Text = "Late Name";
        panel.OnSubmitName();

        // Closing comes before Settle, so the answer arrives when the window is already shut.
        // Neither the charge nor the new name may be applied then.
        panel.Close();
        rename.Settle();

        Assert.Equal(soul, RenameGame.Soul);
        Assert.Equal(RenameGame.FirstName, RenameGame.Hero.namePVP);
    }

    [Fact]
    public void APaidRenameShortOfSoulOpensTheSoulOfferBeforeAnyCheck()
    {
        using var rename = new RenameGame();
        // No soul is given in this test, and the hero already has a namePVP, so the rename is not
        // free.
        var panel = rename.Open();
        panel.View.NameInput.Text = "Poor Name";

        panel.OnSubmitName();
        rename.Settle();

        Assert.False(panel.IsChecking);
        // Unlike a refused length, a lack of soul keeps the typed text in place.
        Assert.Equal("Poor Name", panel.View.NameInput.Text);
        Assert.True(QKPanel.IsLast(QKPanel.Get<Game.Ui.Shop.QKPopupFlashPlatiumOffer>()));
    }

    /// <summary>A signed-in player with one hero over the real server, the panels' root and the texts in English.</summary>
    private sealed class RenameGame : IDisposable
    {
        public const string FirstName = "Old Knight";
        /// <summary>
        /// Field initialisers run before the constructor body, so the server's address is there
        /// when the client starts.
        /// </summary>
        private readonly TestServer _server = TestServer.Start();

        public RenameGame(string pvpName = FirstName, string? heldByAnother = null)
        {
            Game = HeadlessGame.Start();
            GameScenes.RegisterAll();
            GameResources.RegisterAll(Game.Host.Resources);
            // Set before the scene loads, because the scene's set-up calls InitLanguage.
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            SceneLoader.Register("RenameTest", _ =>
            {
                LanguageManager.Instance!.InitLanguage();
                new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
            });
            SceneLoader.LoadScene("RenameTest");
            Game.RunFrames(1);
            var client = ServerClient.Start(Game, _server.BaseAddress);
            if (heldByAnother is not null)
            {
                // Poses as another player for a moment and sends a battle result under the wanted
                // name, so that the server knows the name as held by someone else.
                Manager.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-other" };
                var done = false;
                client.SendEndBattle(new EndBattleData
                {
                    id = "local-other0",
                    na = heldByAnother,
                    lv = 10,
                    lel = 1010,
                    wel = 1010,
                    bc = 1,
                    bw = 1,
                    wr = 1f,
                    dt = StringCompressor.CompressString(RecordJson.Serialize(new DataPlayerInGamePlay { id = "local-other0", n = heldByAnother, h = 1, l = 10 }))
                },
                    (_, _) => done = true, isNoti: false);
                // The answer must be in before the test goes on, or the name might not be held yet
                // when it is checked.
                Game.RunUntilAnswered(() => done, "the other player's battle");
            }
            // Comes after the block above, which leaves the other player's profile in
            // dataPlayerCreated.
            Manager.LoadPlayerCreated();
            var profile = Manager.dataPlayerCreated!;
            LocalSignIn.SignIn(profile);
            if (profile.IndexOfHero(0) < 0)
            {
                Manager.Slots.CreateHero(0, FirstName);
            }
            Manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
            // Hero reads currentDataPlayer, so the names can be set only once a player is
            // selected.
            Hero.namePVP = pvpName;
            Hero.namePlayer = FirstName;
            // Lets the set-up's own requests finish, so that a later Settle waits for the name
            // check alone.
            ServerClient.Settle(Game, "the set-up");
        }

        public HeadlessGame Game { get; }

        public static GameManager Manager => GameManager.Current;

        public static DataPlayer Hero => Manager.currentDataPlayer!;

        public static long Soul => Manager.Wallet.GetResourceSoul();

        public static void Give(long soul) => Manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, "test", "0");

        public QKPRename Open()
        {
            var panel = QKPanel.Get<QKPRename>();
            panel.InitAndOpen();
            Game.RunFrames(24);
            return panel;
        }

        public void Submit(string name)
        {
            // Uses the panel without opening it, so Open has to come first.
            var panel = QKPanel.Get<QKPRename>();
            panel.View.NameInput.Text = name;
            panel.OnSubmitName();
            Settle();
        }

        public void Settle()
        {
            // Requests are finished first and frames run after, giving the panel time to show what
            // the answer changed.
            ServerClient.Settle(Game, "the name check");
            Game.RunFrames(24);
        }

        public void Dispose()
        {
            // The game goes before the server, so the client is gone by the time its address stops
            // answering.
            Game.Dispose();
            _server.Dispose();
        }
    }
}
