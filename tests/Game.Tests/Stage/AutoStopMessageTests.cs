using Game.Foundation;
using Game.Stage;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;
using static Game.Tests.Stage.AutoStopPanelsFixture;

namespace Game.Tests.Stage;

[Collection(SceneCollection.Name)]
public sealed class AutoStopMessageTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// With showResult true the result panel comes first, and a follow-up waits for it to close: OK
    /// on StaminaOut opens AutoResult, then Stamina. Get more on StaminaOut is the exception and
    /// goes straight to Stamina whatever showResult says.
    /// </summary>
    public static TheoryData<AutoStopError, bool, string, string, bool, bool, string> Clicks => new()
    {   // code, showResult, button, panel opened ("" none), keeping its parent, with a close callback, opened when it closes
        { AutoStopError.TimeOut, true, "OK", nameof(AutoResult), true, false, "" },
        { AutoStopError.TimeOut, true, "Get more", nameof(AutoResult), true, true, nameof(AutoShop) },
        { AutoStopError.TimeOut, false, "OK", "", false, false, "" },
        { AutoStopError.TimeOut, false, "Get more", "", false, false, "" },
        { AutoStopError.StaminaOut, true, "OK", nameof(AutoResult), true, true, nameof(Stamina) },
        { AutoStopError.StaminaOut, true, "Get more", nameof(Stamina), false, false, "" },
        { AutoStopError.StaminaOut, false, "OK", "", false, false, "" },
        { AutoStopError.StaminaOut, false, "Get more", nameof(Stamina), false, false, "" },
        { AutoStopError.InventoryFull, true, "OK", nameof(AutoResult), true, false, "" },
        { AutoStopError.Defeat, false, "OK", "", false, false, "" },
        { (AutoStopError)9, true, "OK", nameof(AutoResult), true, false, "" },
    };

    [Theory, MemberData(nameof(Clicks))]
    public void EachButtonClosesThePopupAndOpensItsPanel(AutoStopError code, bool showResult, string button, string opened, bool keepsParent,
        bool withCloseCallback, string openedOnClose)
    {
        using var game = new AutoStopPanelsFixture(_userData);
        UtilityGame.ShowAutoStopError(code, showResult);
        // The popup has to finish opening first, since Click looks only among visible buttons.
        game.Stack.Settle();

        game.Click(button);

        Assert.False(IsOn(AutoStopPanelsFixture.Popup));
        var panels = new RecordingPanel[] { QKPanel.Get<AutoResult>(), QKPanel.Get<AutoShop>(), QKPanel.Get<Stamina>() };
        // The names of the open panels are joined before comparing, so an extra panel fails the
        // test just as a missing one does. With none open the result is the empty string.
        Assert.Equal(opened, string.Join(",", panels.Where(IsOn).Select(p => p.GetType().Name)));
        if (opened.Length == 0)
        {
            // Rows that open nothing end here, because Single would throw without an open panel.
            return;
        }
        var panel = panels.Single(IsOn);
        Assert.Equal(keepsParent, panel.OpenedKeepingParent);
        Assert.Equal(withCloseCallback, panel.HadCloseCallback);

        // Closing invokes the callback the panel was given, if there was one; the follow-up panel
        // is looked for only once the stack has settled.
        panel.Close();
        game.Stack.Settle();
        var then = panels.Where(IsOn).ToList();
        Assert.Equal(openedOnClose, string.Join(",", then.Select(p => p.GetType().Name)));
        if (then.Count == 1)
        {
            Assert.False(then[0].OpenedKeepingParent);
        }
    }

    /// <summary>
    /// Button labels are joined in list order. A code without a text of its own, here 7, still
    /// shows the popup, with an empty reason and OK alone.
    /// </summary>
    public static TheoryData<AutoStopError, string, string> Messages => new()
    {
        { AutoStopError.TimeOut, "the bought auto play time is used up", "OK|Get more" },
        { AutoStopError.StaminaOut, "there is not enough stamina for the next stage", "OK|Get more" },
        { AutoStopError.InventoryFull, "the material bag is full", "OK" },
        { AutoStopError.Defeat, "the battle was lost", "OK" },
        { (AutoStopError)7, "", "OK" },
    };

    [Theory, MemberData(nameof(Messages))]
    public void TheReasonShowsInRedInsideTheTemplateWithBlueButtons(AutoStopError code, string reason, string buttons)
    {
        using var game = new AutoStopPanelsFixture(_userData);
        UtilityGame.ShowAutoStopError(code, showResult: false);
        game.Stack.Settle();

        Assert.Equal($"Auto play stopped: <color=#ff0000>{reason}</color>", AutoStopPanelsFixture.Popup.txtMessage.Text);
        Assert.True(AutoStopPanelsFixture.Popup.txtMessage.RichText);
        Assert.Equal(Localize.GetLocalizedString(QKPPopup.HeaderKey), AutoStopPanelsFixture.Popup.txtHeader.Text);
        // Hidden buttons may stay in the popup's list, so they are filtered out before labels and
        // sprites are compared.
        var shown = AutoStopPanelsFixture.Popup.buttons.Where(b => b.button.Visible).ToList();
        Assert.Equal(buttons, string.Join("|", shown.Select(b => b.button.Label!.Text)));
        Assert.All(shown, b => Assert.Same(QKButton.DataButtons.GetSprite(QKButton.Type.Positive), b.Sprite));
    }

    [Fact]
    public void AKindWhosePanelHasNotLandedIsLoggedAndOnlyThePopupCloses()
    {
        // Without the shops no panel is registered for PopupStamina, so Get more has nothing to
        // open.
        using var game = new AutoStopPanelsFixture(_userData, withShops: false);
        var warnings = new List<string>();
        void OnLog(Engine.Diagnostics.LogEntry e) => warnings.Add(e.Message);
        Engine.Diagnostics.Log.Written += OnLog;
        try
        {
            UtilityGame.ShowAutoStopError(AutoStopError.StaminaOut, showResult: false);
            game.Stack.Settle();
            game.Click("Get more");
        }
        finally
        {
            // Detached even after a failure, because the static event would otherwise keep the
            // handler alive beyond this test.
            Engine.Diagnostics.Log.Written -= OnLog;
        }

        Assert.False(IsOn(AutoStopPanelsFixture.Popup));
        Assert.Contains(warnings, w => w.Contains(nameof(AutoStopPanel.PopupStamina), StringComparison.Ordinal));
        // The popup's own type may still be on the stack, but another type there would mean that a
        // panel had opened.
        Assert.DoesNotContain(QKPanel.stackPanel, t => t != typeof(QKPPopup));
    }
}
