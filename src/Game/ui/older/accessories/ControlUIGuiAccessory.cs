/*
 * Shows one help text at a time and marks the topic button it belongs to. Each topic's click
 * handler goes through Show, which clears all marks, marks the chosen button and swaps the
 * localized text. Bind has to run before the window opens, since opening selects the craft topic
 * through the fields it fills.
 */
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories;

/// <summary>The how-to window (58): one help text per topic, opening on crafting.</summary>
public sealed class ControlUIGuiAccessory : AnimatorPanel
{
    private Label _text = null!;

    public Button craft { get; private set; } = null!;

    public Button inventory { get; private set; } = null!;

    public Button combine { get; private set; } = null!;

    public Button chest { get; private set; } = null!;

    public Label text => _text;

    public void Bind(OlderPopupFrame frame, Button craftButton, Button inventoryButton, Button combineButton, Button chestButton, Label help, Button close)
    {
        windowType = TypeWindowInMainMenu.GuiAccessory;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (craft, inventory, combine, chest, _text) = (craftButton, inventoryButton, combineButton, chestButton, help);
        craft.Clicked += OnClickTabCraft;
        inventory.Clicked += OnClickTabInventory;
        combine.Clicked += OnClickTabCombine;
        chest.Clicked += OnClickTabChest;
        close.Clicked += Close;
    }

    /// <summary>
    /// Runs at each opening, so the topic read last time is not kept.
    /// </summary>
    protected override void OnOpen() => OnClickTabCraft();

    public void OnClickTabCraft() => Show(craft, "how_to_craft");

    public void OnClickTabInventory() => Show(inventory, "how_to_inventory");

    public void OnClickTabCombine() => Show(combine, "how_to_combine");

    public void OnClickTabChest() => Show(chest, "how_to_chest");

    /// <summary>
    /// Clears the mark on all four topics, which lets Show mark the new one without knowing which
    /// was chosen before. A new topic button must join this array or its mark would stay on.
    /// </summary>
    public void DisableButton()
    {
        foreach (var button in (Button[])[craft, inventory, combine, chest])
        {
            TabPage.Mark(button, chosen: false);
        }
    }

    private void Show(Button button, string key)
    {
        DisableButton();
        TabPage.Mark(button, chosen: true);
        _text.Text = Localize.GetLocalizedString(key);
    }
}
