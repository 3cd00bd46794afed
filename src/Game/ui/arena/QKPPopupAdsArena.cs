/*
 * Holds a callback between opening and the press of the fight button. OpenAndInit stores the
 * action, writes the buff into the text and opens the popup; the button closes it and then runs
 * the action. The window is built without a way to close it, and the back key is ignored, so the
 * player's way on is the fight.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>Shown after the fight video: the size of the buff and the button that starts the buffed fight.</summary>
public sealed class QKPPopupAdsArena : QKBasePanel
{
    public const string RootName = nameof(QKPPopupAdsArena);

    /// <summary>
    /// The click handler is attached once, in Register, and reads this field at each press, so
    /// every opening can bring its own action.
    /// </summary>
    private Action? _onFight;

    public Button btnFight { get; private set; } = null!;

    public Label txtPowerUp { get; private set; } = null!;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent) =>
    {
        var (root, window, _, _) = ArenaWindowBuilder.Build(layer, RootName, "arena_buff_title", new Vector2(560f, 320f), closable: false);
        var panel = new GameObject(RootName, parent).AddComponent<QKPPopupAdsArena>();
        panel.BindRoot(root);
        panel.txtPowerUp = ArenaWindowBuilder.Line(window, "PowerUp", 100f, 500f, 28f);
        panel.txtPowerUp.Wrap = true;
        panel.btnFight = window.AddButton("Fight", Localize.GetLocalizedString("fight"), Anchor.Bottom, size: new Vector2(240f, 72f), position: new Vector2(0f, -28f));
        panel.btnFight.Color = ArenaLook.Fight;
        panel.btnFight.Clicked += () =>
        {
            // Closes before the action runs, so the fight is started after this popup has been
            // told to go.
            panel.ExecuteClose();
            panel._onFight?.Invoke();
        };
        return panel;
    });

    public void OpenAndInit(Action onFight)
    {
        ArgumentNullException.ThrowIfNull(onFight);
        _onFight = onFight;
        // Falls back to 100 when the arena data is not loaded, so the text still has a number to
        // show.
        var buff = ObjectDataManager.Instance?.managerPvpData?.adsBuffStat ?? 100;
        txtPowerUp.Text = UtilityGame.Format(Localize.GetLocalizedString("arena_success_buff"), buff);
        Open(true);
    }

    // The back key does nothing: the player leaves through the fight button.
    public override void EscapeClick()
    {
    }
}
