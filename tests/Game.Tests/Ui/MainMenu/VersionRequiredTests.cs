/*
 * Checks when the home screen prompts for an update and what the prompt's buttons do. The table
 * test writes the published versions into GamePrefs, sets the local version and reads the popup
 * that results. The other two raise the prompts directly through SetShouldupdate and
 * SetForceUpdate and press buttons by index. Popup, toast and fan page hook are reached through
 * static members, so a test must leave the hook as it found it.
 */
using Game.Foundation;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>The update prompt on the home screen, from the versions the server last published.</summary>
[Collection(SceneCollection.Name)]
public sealed class VersionRequiredTests
{
    /// <summary>
    /// The table's versions are chosen around this one: 10204 is just above it, 10203 equals it and
    /// 10200 is below.
    /// </summary>
    private const int Local = 10203;

    public static TheoryData<string, int?, int?, string?> Prompts => new()
    {
        // stored forced, stored recommended (null: absent) | the prompt's message key (null: none)
        { "forced above", 10204, null, "noti_force_update" },
        { "forced above, recommended too", 10204, 10300, "noti_force_update" },
        { "only recommended above", 10000, 10300, "noti_should_update" },
        { "both absent", null, null, null },
        { "forced equal", 10203, 10203, null },
        { "both below", 10100, 10200, null },
    };

    [Theory, MemberData(nameof(Prompts))]
    public void TheLocalVersionAsksForAnUpdateOnlyBelowAPublishedOne(string what, int? forced, int? recommended, string? message)
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        // A null leaves the key unwritten, so the row tests an absent version and not a stored
        // zero.
        if (forced is { } f)
        {
            GamePrefs.Store.SetInt(VersionRequired.keyVersionForceUpdateData, f);
        }
        if (recommended is { } r)
        {
            GamePrefs.Store.SetInt(VersionRequired.keyVersionShouldUpdateData, r);
        }

        // The published versions are stored before the local one is set, so the check that follows
        // sees both. With 10204 forced and 10300 recommended, both are above 10203 and the forced
        // message wins.
        QKMainMenuManager.Control!.versionRequired.SetLocal(Local);
        menu.Settle();

        Assert.True(MainMenuGame.PopupShown == message is not null, what);
        if (message is not null)
        {
            Assert.Equal(Localize.GetLocalizedString(message), MainMenuGame.PopupMessage);
            Assert.Equal(Localize.GetLocalizedString(QKPPopup.HeaderKey), MainMenuGame.MessagePopup.txtHeader.Text);
            var later = message == "noti_should_update";
            // The order counts as well as the labels: Later comes first on a recommended update,
            // while a forced one offers no way to put it off.
            Assert.Equal(later ? ["Later", "Upgrade"] : ["Upgrade"], Buttons());
        }
    }

    [Fact]
    public void UpgradeOpensTheStorePageAndLaterOnlyCloses()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var prompt = QKMainMenuManager.Control!.versionRequired;

        prompt.SetShouldupdate();
        menu.Settle();
        menu.ClickPopupButton(0);
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
        // Upgrade would have raised the missing store page toast here, so no text shows that Later
        // did not try the store.
        Assert.Null(QKToast.instance?.txtMessage.Text);

        prompt.SetForceUpdate();
        menu.Settle();
        menu.ClickPopupButton(0);
        // No store page is set in a test: the player is told so.
        Assert.Equal(Localize.GetLocalizedString(StorePage.MissingKey), QKToast.instance?.txtMessage.Text);
    }

    [Fact]
    public void TheFanPageIsOfferedOnlyWhenAGameSocialManagerCanOpenIt()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        var opened = 0;
        VersionRequired.OpenFanpageOnApp = () => opened++;
        try
        {
            QKMainMenuManager.Control!.versionRequired.SetForceUpdate();
            menu.Settle();
            Assert.Equal(["Upgrade", "Fan page"], Buttons());

            menu.ClickPopupButton(1);
            Assert.Equal(1, opened);
        }
        finally
        {
            // The hook is static and its presence adds the Fan page button, so leaving it set
            // would change the button lists other tests expect.
            VersionRequired.OpenFanpageOnApp = null;
        }
    }

    /// <summary>
    /// The popup's list can hold hidden buttons too, so only the visible ones are read, in list
    /// order.
    /// </summary>
    private static string[] Buttons() =>
        [.. MainMenuGame.MessagePopup.buttons.Where(b => b.button.Visible).Select(b => b.button.Label!.Text)];
}
