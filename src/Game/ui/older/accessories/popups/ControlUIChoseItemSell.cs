/*
 * Collects the kinds and rarities of items to sell and passes them to the inventory tab. Opening
 * clears the previous choice; confirming reads the toggles by index into the two lists, calls the
 * tab's OnClickConfirminPopup and closes.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Popups;

/// <summary>The sell chooser (61): kinds and rarities toggled, handed to the inventory tab, which picks every matching unworn item.</summary>
public sealed class ControlUIChoseItemSell : AnimatorPanel
{
    /// <summary>
    /// Parallel to KindButtons: entry i is the kind of toggle i, so it needs at least as many
    /// entries as there are toggles, in the same order.
    /// </summary>
    public static readonly TypeResources[] Kinds = [TypeResources.Accessory, TypeResources.Recipes, TypeResources.Materials];

    /// <summary>
    /// Handed to the tab as this same list, not a copy, and emptied at the next opening or confirm;
    /// the same holds for rarityType.
    /// </summary>
    public List<TypeResources> typeResources { get; } = [];

    public List<RarityAccessoryType> rarityType { get; } = [];

    public IReadOnlyList<ItemButtonChoseSell> KindButtons { get; private set; } = [];

    public IReadOnlyList<ItemButtonChoseSell> RarityButtons { get; private set; } = [];

    public void Bind(OlderPopupFrame frame, IReadOnlyList<ItemButtonChoseSell> kinds, IReadOnlyList<ItemButtonChoseSell> rarities, Button confirm, Button close)
    {
        windowType = TypeWindowInMainMenu.ChoseItemSell;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        KindButtons = kinds;
        RarityButtons = rarities;
        confirm.Clicked += OnClickConfirm;
        close.Clicked += Close;
    }

    protected override void OnOpen()
    {
        typeResources.Clear();
        rarityType.Clear();
        foreach (var button in KindButtons.Concat(RarityButtons))
        {
            button.IsSelect = false;
        }
    }

    public void OnClickConfirm()
    {
        // Rebuilt from the toggles each time, so a repeated confirm does not add entries twice.
        typeResources.Clear();
        rarityType.Clear();
        for (var i = 0; i < KindButtons.Count; i++)
        {
            if (KindButtons[i].IsSelect)
            {
                typeResources.Add(Kinds[i]);
            }
        }
        for (var i = 0; i < RarityButtons.Count; i++)
        {
            if (RarityButtons[i].IsSelect)
            {
                // The toggle's position is the enum value: the third one, i = 2, gives
                // (RarityAccessoryType)2.
                rarityType.Add((RarityAccessoryType)i);
            }
        }
        try
        {
            // If the menu, the window or its inventory tab is absent, the call is skipped and the
            // choice is dropped. With nothing toggled, both lists arrive empty.
            SceneMainMenu.controls?.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)?.Inventory?.OnClickConfirminPopup(typeResources, rarityType);
        }
        catch (InvalidOperationException e)
        {
            // The chooser always closes; a tab that could not take the choice is logged.
            Log.Exception("ui", e, Transform.Path);
        }
        Close();
    }
}
