/*
 * Drives one reusable cell of the item chooser. The chooser sets the callback once when it makes
 * the cell, then calls SetItem on each opening to rewrite what the cell shows. A tap goes out
 * through chooseAction with the item and the cell itself, so the handler can change the tick; the
 * cell does not decide whether a choice is accepted.
 */
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Accessories.Chooser;

/// <summary>One candidate of the chooser: its icon, level badge, a recipe's accessory, the tick, and the blocked cover with its state.</summary>
public sealed class ChooseItemInventoryView
{
    public const int MaxLevel = 10;

    private readonly ChooseItemCellView _view;

    public ChooseItemInventoryView(ChooseItemCellView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Root.Clicked += OnClick;
    }

    public ChooseItemCellView View => _view;

    public ItemAccessories? item { get; private set; }

    public Action<ItemAccessories, ChooseItemInventoryView>? chooseAction { get; private set; }

    public void SetItem(ItemAccessories shown, bool ticked, bool choosable, string state)
    {
        ArgumentNullException.ThrowIfNull(shown);
        item = shown;
        ItemIconLooks.Show(_view.Icon, _view.Glyph, UtilityGame.GetIconFromType(new Item(shown.type, shown.idItem, 1)));
        _view.LevelBadge.Visible = shown.level > 0;
        // Only the exact maximum gets the word: level 9 reads "+9" and level 10 the localized
        // "max". At level 0 the text is still written, but its badge is hidden.
        _view.Level.Text = shown.level == MaxLevel ? Localize.GetLocalizedString("max") : "+" + shown.level.ToString(CultureInfo.InvariantCulture);
        _view.Recipe.Visible = shown.type == TypeResources.Recipes;
        if (shown.type == TypeResources.Recipes)
        {
            SetItemAccessory(AccessoriesHelper.GetRecipesData(shown.idItem).idAccessory);
        }
        ShowTick(ticked);
        SetCanChoose(choosable, state);
    }

    /// <summary>A recipe shows the accessory it makes over its own icon.</summary>
    public void SetItemAccessory(int idAccessory) =>
        ItemIconLooks.Show(_view.Recipe, _view.RecipeGlyph, UtilityGame.GetIconFromType(new Item(TypeResources.Accessory, idAccessory, 1)));

    public void ShowTick(bool ticked) => _view.Tick.Visible = ticked;

    public void SetCanChoose(bool choosable, string state)
    {
        _view.Blocked.Visible = !choosable;
        // The state text appears only on a blocked cell, so a worn item that can be chosen does
        // not show it.
        _view.State.Visible = !choosable;
        _view.State.Text = state;
        // The cover lets the pointer through, so it is this flag that keeps a blocked cell from
        // being pressed.
        _view.Root.Enabled = choosable;
    }

    public void SetCallBack(Action<ItemAccessories, ChooseItemInventoryView> callback) => chooseAction = callback;

    public void OnClick()
    {
        if (item is { } shown)
        {
            chooseAction?.Invoke(shown, this);
        }
    }
}
