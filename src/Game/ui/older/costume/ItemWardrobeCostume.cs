/*
 * Shows an owned skin and keeps its wear buttons in step with the game state. Clicks only ask the
 * controller to change what is worn; the buttons follow when ResetState runs again, either
 * directly or through SetValue.
 */
using Game.Data;

namespace Game.Ui.Older.Costume;

/// <summary>A Wardrobe cell: an owned skin; the selected hero's own skins have a wear or a remove button, other heroes' none.</summary>
public sealed class ItemWardrobeCostume
{
    public ItemWardrobeCostume(ControlCostume controller, LegacySkinCellView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        (this.controller, View) = (controller, view);
        view.Prices.Hide();
        view.Equip.Clicked += Equip;
        view.UnEquip.Clicked += UnEquip;
    }

    public ControlCostume controller { get; }

    public LegacySkinCellView View { get; }

    public SkinData? skinData { get; private set; }

    public bool IsEquip { get; private set; }

    public void SetValue(SkinData skin)
    {
        skinData = skin;
        View.Name.Text = skin.SkinName;
        View.Tick.Visible = true;
        View.ShowPicture(skin);
        ResetState();
    }

    /// <summary>
    /// Recomputes both buttons from the game without touching name or picture. At most one is
    /// visible, and neither is when the skin's playerId differs from the selected hero.
    /// </summary>
    public void ResetState()
    {
        if (skinData is not { } skin)
        {
            return;
        }
        var game = controller.game;
        var own = skin.playerId == game.selectedHeroId;
        IsEquip = own && LegacySkins.IsWorn(game, skin);
        View.Equip.Visible = own && !IsEquip;
        View.UnEquip.Visible = own && IsEquip;
    }

    public void Equip()
    {
        if (skinData is { } skin)
        {
            controller.Equip(skin);
        }
    }

    /// <summary>
    /// Needs no skin, because the button shows only while this cell's skin is the worn one.
    /// </summary>
    public void UnEquip() => controller.UnEquip();
}
