using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.SaveLoad;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The cloud save's recovery row on the real server: a new code shown and kept; a device that lost its token binds a
/// new one through the games service by itself, or, when the games service cannot speak for the id, with the code
/// typed into the row (a wrong one refused). A fresh device's id is named by its games-service key, which binds it.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class RecoveryCodeTests
{
    private const string CodeShape = "^([2-9A-HJ-NP-Z]{4}-){4}[2-9A-HJ-NP-Z]{4}$";

    private static QKPSaveLoad Panel => QKPanel.Get<QKPSaveLoad>();

    private static PlayerToken Token => ServerManager.Instance!.Token!;

    private static string SocialId => PlayerToken.SocialIdOf(GameManager.Current.dataPlayerCreated);

    private static ServerHost Host => ServerManager.Instance!.Config!.TryGetHost(ServerService.Pvp, out var host) ? host : throw new InvalidOperationException("no host");

    private static MainMenuGame Start(TempFolder folder)
    {
        var menu = new MainMenuGame(folder.Path);
        Panel.Open();
        menu.Settle();
        return menu;
    }

    // A device whose account id was made before ids were named by keys: random, and the profile's.
    private static MainMenuGame StartMadeBefore(TempFolder folder, string madeBefore)
    {
        var menu = new MainMenuGame(folder.Path, game =>
        {
            GamePrefs.Store.SetString(Game.Services.Platform.LocalSignIn.KeyAccountId, madeBefore);
            GamePrefs.Store.SetString(UtilityGame.KeyIdUser, madeBefore);
            game.dataPlayerCreated!.idGoogle = madeBefore;
        });
        Panel.Open();
        menu.Settle();
        return menu;
    }

    private static void Press(MainMenuGame menu, Engine.Ui.Widgets.Button button)
    {
        menu.Game.Click(button.Path);
        menu.SettleRequests();
        menu.Settle();
    }

    // The device loses its token: the next post finds none kept and makes first contact, which the server refuses.
    private static string LoseToken()
    {
        var lost = Token.Find(Host, SocialId)!;
        Token.Forget(Host, SocialId, lost);
        return lost;
    }

    [Fact]
    public void ANewCodeIsShownAndKeptAndTheGamesServiceBindsANewTokenWhenTheOldIsLost()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        Assert.True(Panel.View.RecoveryRow.Visible);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.NewCodeKey), Panel.View.RecoveryButton.Label!.Text);

        Press(menu, Panel.View.RecoveryButton);
        var code = Panel.View.RecoveryCode.Text;
        Assert.Matches(CodeShape, code);
        Assert.False(Panel.View.RecoveryCode.Enabled);
        Panel.Close();
        menu.Settle();
        Panel.Open();
        menu.Settle();
        Assert.Equal(code, Panel.View.RecoveryCode.Text);

        // The next post finds no token: the games service proves the id and a new token is bound, then the code asked for.
        var lost = LoseToken();
        Press(menu, Panel.View.RecoveryButton);

        var bound = Token.Find(Host, SocialId);
        Assert.NotNull(bound);
        Assert.NotEqual(lost, bound);
        Assert.Matches(CodeShape, Panel.View.RecoveryCode.Text);
        Assert.NotEqual(code, Panel.View.RecoveryCode.Text);
    }

    [Fact]
    public void AFreshDevicesIdIsNamedByItsKeyAndTheServerBindsItWithThatKey()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        var key = Token.Prover()!.KeyFor(SocialId);

        Assert.True(AccountProof.IsKeyNamed(SocialId), SocialId);
        Assert.Equal(SocialId, AccountProof.IdNamedBy(Convert.FromBase64String(key)));
        Press(menu, Panel.View.RecoveryButton);
        Assert.NotNull(Token.Find(Host, SocialId));
        var kept = ServerRows.Column(menu.Server!, "SELECT games_key FROM players WHERE social_id = @id", ("@id", SocialId));
        Assert.Equal([key], kept);
    }

    // A device that made its id before ids were named by keys keeps it after the update, and binds it as it did.
    [Fact]
    public void AnIdMadeBeforeIdsWereNamedByKeysIsKeptAndBoundWithTheGamesServicesKey()
    {
        using var folder = TempFolder.Create();
        var madeBefore = Game.Services.Platform.LocalSignIn.IdPrefix + Guid.NewGuid().ToString("N");
        using var menu = StartMadeBefore(folder, madeBefore);
        Assert.Equal(madeBefore, SocialId);
        Assert.Null(Token.Find(Host, SocialId));

        Press(menu, Panel.View.RecoveryButton);

        Assert.NotNull(Token.Find(Host, SocialId));
        Assert.Matches(CodeShape, Panel.View.RecoveryCode.Text);
        var key = Token.Prover()!.KeyFor(SocialId);
        Assert.Equal([key], ServerRows.Column(menu.Server!, "SELECT games_key FROM players WHERE social_id = @id", ("@id", madeBefore)));
        var lost = LoseToken();
        Press(menu, Panel.View.RecoveryButton);
        Assert.NotEqual(lost, Token.Find(Host, SocialId));
        Assert.False(ServerManager.Instance!.Account.IsLockedOut);
        Assert.Equal(madeBefore, SocialId);
    }

    [Fact]
    public void AnIdBoundWithoutTheGamesServiceSendsItsKeyOnceAndALostTokenIsThenProvenByIt()
    {
        using var folder = TempFolder.Create();
        // Only an id made before accounts were named by their keys binds without the key: this device made one.
        var madeBefore = Game.Services.Platform.LocalSignIn.IdPrefix + Guid.NewGuid().ToString("N");
        using var menu = StartMadeBefore(folder, madeBefore);
        Assert.Equal(madeBefore, SocialId);
        var gamesService = Token.Prover;
        Assert.Null(Token.Find(Host, SocialId));
        Token.Prover = static () => null;
        Press(menu, Panel.View.RecoveryButton);
        Assert.NotNull(Token.Find(Host, SocialId));
        Assert.Null(Token.GamesKey(Host, SocialId));

        // Signed in to the games service again: the next post sends its key first, on the token, and says it once.
        Token.Prover = gamesService;
        Press(menu, Panel.View.RecoveryButton);
        var key = gamesService()!.KeyFor(SocialId);
        Assert.NotEmpty(key);
        Assert.Equal(key, Token.GamesKey(Host, SocialId));

        var lost = LoseToken();
        Press(menu, Panel.View.RecoveryButton);
        var bound = Token.Find(Host, SocialId);
        Assert.NotNull(bound);
        Assert.NotEqual(lost, bound);
        Assert.False(ServerManager.Instance!.Account.IsLockedOut);
    }

    [Fact]
    public void WithoutTheGamesServiceTheCodeTypedInTheRowBindsANewToken()
    {
        using var folder = TempFolder.Create();
        using var menu = Start(folder);
        Press(menu, Panel.View.RecoveryButton);
        var code = Panel.View.RecoveryCode.Text;
        Token.Prover = static () => null;
        LoseToken();

        // The ask for a new code finds no token and its first contact refused: the row then takes the code written down.
        Press(menu, Panel.View.RecoveryButton);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.InternetKey), MainMenuGame.PopupMessage);
        menu.ClosePopup();
        Assert.True(ServerManager.Instance!.Account.IsLockedOut);
        Assert.True(Panel.View.RecoveryCode.Enabled);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.UseCodeKey), Panel.View.RecoveryButton.Label!.Text);

        Panel.View.RecoveryCode.Text = "WRONG-CODE";
        Press(menu, Panel.View.RecoveryButton);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.NotRecoveredKey), MainMenuGame.PopupMessage);
        menu.ClosePopup();

        Panel.View.RecoveryCode.Text = code.ToLowerInvariant();
        Press(menu, Panel.View.RecoveryButton);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.RecoveredKey), MainMenuGame.PopupMessage);
        menu.ClosePopup();
        Assert.False(ServerManager.Instance.Account.IsLockedOut);
        Assert.Equal(Localize.GetLocalizedString(QKPSaveLoad.NewCodeKey), Panel.View.RecoveryButton.Label!.Text);
        Press(menu, Panel.View.RecoveryButton);
        Assert.Matches(CodeShape, Panel.View.RecoveryCode.Text);
    }
}
