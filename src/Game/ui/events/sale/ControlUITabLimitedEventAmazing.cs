/*
 * Fills a fixed set of reward cells and a score label from the account's event record and the
 * loaded reward packs. Bind stores the widgets and wires the rules button, and Init takes the game
 * from the hub. Both must come before ShowItem, which reads the game and writes to the widgets.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Hub;
using Game.Services;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Sale;

/// <summary>The amazing event's tab: the score held, the rewards it buys, and the button to the rules window (89).</summary>
public sealed class ControlUITabLimitedEventAmazing : Behaviour, ILimitedEventTab
{
    private GameManager _game = null!;

    public UiNode Root { get; private set; } = null!;

    public IReadOnlyList<ItemUIEventAmazing> listItem { get; private set; } = [];

    public Label textScore { get; private set; } = null!;

    public ControlUILimitedEvent? hub { get; private set; }

    public void Bind(UiNode root, IReadOnlyList<ItemUIEventAmazing> cells, Label score, Button rule)
    {
        Root = root;
        listItem = cells;
        textScore = score;
        rule.Clicked += OnClickRule;
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        this.hub = hub;
    }

    public void ShowItem()
    {
        if (_game.dataAccount is not { } account)
        {
            return;
        }
        var record = account.dataEventAmazing;
        var packs = DynamicDataLoader.EventData?.listEventAmazingPackReward;
        var rewards = packs is { Count: > 0 } ? packs[record.idPack >= 0 && record.idPack < packs.Count ? record.idPack : 0].packList : [];
        for (var i = 0; i < listItem.Count; i++)
        {
            var cell = listItem[i];
            // The number of cells is fixed, so cells past the last reward are hidden and rewards
            // past the last cell are not shown.
            cell.Root.Visible = i < rewards.Count;
            if (i < rewards.Count)
            {
                var row = rewards[i];
                cell.InitItem(i, row.reward, row.score, record.GetValueListChangeList(i), row.max);
            }
        }
        RefreshScore();
    }

    public void RefreshScore() =>
        textScore.Text = Localize.GetLocalizedString("score") + ": " + NumberFormats.FormatNumber(_game.dataAccount?.dataEventAmazing.score ?? 0);

    /// <summary>
    /// Uses the panel of the hub given to Init, or the main menu's when there is none; with
    /// neither, the click does nothing.
    /// </summary>
    public void OnClickRule() =>
        (hub?.controllerPanel ?? Older.MainMenu.SceneMainMenu.controls?.controlsUI.controllerPanel)?.OpenPopupAndKeepParent(TypeWindowInMainMenu.EventAmazingRule);
}
