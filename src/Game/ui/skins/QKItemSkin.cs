/*
 * Shows one costume on a reusable shop card and handles the card's side of choosing it. SetData
 * clears the previous looks, sets the marks for the tab and may select the card at once; a tap
 * also ends in SelectSkin. SelectSkin announces the choice by posting SelectCostumePreview, and
 * the panel's listener stores the costume. Card and panel share currentCardSelected,
 * currentCardEquipped and isSelectFirstCard, so Bind must run and panelSkin must be set before
 * data arrives.
 */
using Game.App;
using Engine.Ui;
using Game.Data;
using Game.Ui.Framework.Cells;
using Game.Ui.Shop;

namespace Game.Ui.Skins;

/// <summary>
/// A costume card: the costume's name in its rarity colour, its picture on its rarity background and the owned,
/// worn, new and suggested marks. A tap selects it; the card sells nothing itself, the panel's buttons do.
/// </summary>
public sealed class QKItemSkin : QKBaseItemShop
{
    private QKItemSkinView _view = null!;

    public QKPanelSkin? panelSkin { get; set; }

    public SkinData? skinData { get; private set; }

    public QKItemSkinView View => _view;

    public UiNode tagOwned => _view.TagOwned;

    public UiNode tagNew => _view.TagNew;

    public UiNode iconEquipped => _view.IconEquipped;

    public UiNode iconSuggest => _view.IconSuggest;

    public UiNode selectBorder => _view.SelectBorder;

    public bool IsSelectedLook => _view.SelectBorder.Visible;

    public void Bind(QKItemSkinView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        BindCell(view.Cell, game);
        _view = view;
        view.Cell.ButtonBuy.Visible = false;
        view.Select.Clicked += SelectSkin;
    }

    public override void SetData(params object?[] data)
    {
        base.SetData(data);
        // At least two values are needed, the second a SkinData. Otherwise, or without a panel,
        // the card keeps its former costume and marks.
        if (data is not [var tabValue, SkinData skin, ..] || panelSkin is not { } panel)
        {
            return;
        }
        var tab = tabValue is TabShopCostume t ? t : panel.currentTab;
        skinData = skin;
        nameItem.Text = skin.AnimationSkinName;
        nameItem.Color = UtilityGame.GetColorRaritySkin(skin.Rarity);
        ItemIconLooks.Show(icon, Cell.IconGlyph, panel.IconOf(skin));
        _view.BackgroundCard.Color = SkinCardLooks.BackgroundOf(skin.Rarity);
        // Must run before the marks are set: a reused card may still show TagOwned, and SelectSkin
        // refuses such a card.
        ResetStateCard();
        if (tab == TabShopCostume.Latest)
        {
            var owned = panel.Game.Ownership.IsOwnedSkin(skin.playerId, skin.id);
            _view.TagOwned.Visible = owned;
            _view.IconEquipped.Visible = IsShowIconEquip();
            _view.TagNew.Visible = skin.isNew && !owned;
            _view.IconSuggest.Visible = skin.isHot && !owned;
            // Back from a costume trial the tried card is the one selected, not the first unowned one.
            if (QKPanelSkin.IsPendingTrial(skin))
            {
                // Set before selecting, because the panel's handler forgets the trial.
                // HasPendingTrial is then false, and only this flag keeps the next unowned card
                // from taking the selection.
                panel.isSelectFirstCard = true;
                SelectSkin();
                return;
            }
            // The first unowned card takes the selection once per load, as ResetData clears the
            // flag. A pending trial holds it back for the tried card.
            if (!panel.isSelectFirstCard && !owned && !panel.HasPendingTrial)
            {
                panel.isSelectFirstCard = true;
                SelectSkin();
                return;
            }
            ShowSelectedIfChosen(panel, skin);
            return;
        }
        ShowSelectedIfChosen(panel, skin);
        // TagOwned stays hidden on the Owned tab, so SelectSkin goes through here and binding the
        // worn costume selects it.
        if (IsShowIconEquip())
        {
            SelectSkin();
            ShowIconEquip();
            panel.currentCardEquipped = this;
        }
    }

    // A card scrolled back into view keeps the look of the costume chosen before.
    private void ShowSelectedIfChosen(QKPanelSkin panel, SkinData skin)
    {
        if (ReferenceEquals(panel.currentDataSkinSelect, skin))
        {
            panel.currentCardSelected = this;
            _view.SelectBorder.Visible = true;
            _view.NormalBorder.Visible = false;
            _view.BackgroundOverDeselect.Visible = false;
        }
        else if (ReferenceEquals(panel.currentCardSelected, this))
        {
            // This card now shows another costume; keeping the reference would let EquipCostume
            // put the worn mark on the wrong card.
            panel.currentCardSelected = null;
        }
    }

    /// <summary>The card sells nothing: the panel's buttons buy the selected costume.</summary>
    public override void BuyItem()
    {
    }

    /// <summary>
    /// Does nothing on a card with TagOwned showing, so owned costumes cannot be picked under
    /// Latest.
    /// </summary>
    public void SelectSkin()
    {
        if (_view.TagOwned.Visible || skinData is not { } skin || panelSkin is not { } panel)
        {
            return;
        }
        if (panel.currentCardSelected is { } previous && !ReferenceEquals(previous, this))
        {
            previous.DeselectSkin();
        }
        if (skin.isNew)
        {
            _view.TagNew.Visible = !skin.CountsAsOwned(panel.Game.Ownership.IsOwnedSkin(skin.playerId, skin.id));
        }
        // Must come before the event: the panel's ChangeStateButton leaves the buy and wear
        // buttons alone while a warning shows.
        SetWarning();
        panel.currentCardSelected = this;
        _view.SelectBorder.Visible = true;
        _view.NormalBorder.Visible = false;
        _view.BackgroundOverDeselect.Visible = false;
        EventDispatcher.Instance.PostEvent(EventID.SelectCostumePreview, null, skin);
    }

    public void DeselectSkin()
    {
        _view.SelectBorder.Visible = false;
        _view.NormalBorder.Visible = true;
        _view.BackgroundOverDeselect.Visible = true;
    }

    public void ResetStateCard()
    {
        DeselectSkin();
        HideIconEquip();
        _view.TagOwned.Visible = false;
        _view.IconSuggest.Visible = false;
        _view.TagNew.Visible = false;
    }

    public void ShowIconEquip() => _view.IconEquipped.Visible = true;

    public void HideIconEquip() => _view.IconEquipped.Visible = false;

    /// <summary>The panel's warning for this costume, first match wins; none hides the box.</summary>
    public void SetWarning()
    {
        if (skinData is not { } skin || panelSkin is not { } panel)
        {
            return;
        }
        if (SkinWarnings.KeyOf(skin, panel.currentTab, panel.Game) is { } key)
        {
            panel.SetMessageWarning(key);
        }
        else
        {
            panel.HideWarning();
        }
    }

    /// <summary>Whether the selected slot wears this costume.</summary>
    public bool IsShowIconEquip()
    {
        // Id and hero must both match: with skin 2 worn and hero 0 selected, skin 2 of hero 1
        // gives false. Missing player data gives false too.
        return skinData is { } skin && panelSkin is { Game: var game } && game.currentDataPlayer?.activeSkinId == skin.id && game.selectedHeroId == skin.playerId;
    }
}
