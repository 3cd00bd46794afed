/*
 * Switches the widgets of one pet card between its states. OnInit fills the card from a pet and
 * leaves it unselected, OnSelected and OnUnselected then swap the backgrounds, check and outline,
 * and ComingSoon turns a card without a pet into a placeholder. The card keeps no selected flag,
 * so the panel must unselect the old card itself.
 */
using Game.Data;
using Game.Ui.Framework.Badges;

namespace Game.Ui.Pets;

/// <summary>One card of the pet list: the pet's icon and name, a lock while not owned, a badge while new, a check while selected.</summary>
public sealed class DroneItem(DroneItemView view)
{
    private static readonly Color _outlineIdle = new(1f, 1f, 1f, 110f / 255f);

    public DroneItemView View => view;

    public PetSupportData? data { get; private set; }

    public void OnInit(PetSupportData pet, bool owned)
    {
        ArgumentNullException.ThrowIfNull(pet);
        data = pet;
        view.NameArea.Visible = true;
        view.BgEffect.Visible = true;
        view.Icon.Visible = true;
        view.ComingSoon.Visible = false;
        view.Lock.Visible = !owned;
        // The icon is chosen by rarity, not id, so pets of one rarity share it.
        view.Icon.Show(Icons.IconKinds.Item, Icons.GameIcons.ItemId(Foundation.TypeResources.PetSupport, pet.rarity));
        view.BgEffect.Color = PetLooks.Plate(pet.rarity);
        view.Name.Text = PetLooks.Name(pet);
        view.Noti.Visible = QKNoti.IsMarked(QKNoti.GetID(QKNoti.Type.NewPet, pet.id));
        // Clears a selection left from the last opening, as the panel fills the same cards again.
        OnUnselected();
    }

    public void OnUnselected()
    {
        view.SelectedBg.Visible = false;
        view.Check.Visible = false;
        view.BaseBg.Visible = true;
        view.Root.OutlineColor = _outlineIdle;
    }

    public PetSupportData? OnSelected()
    {
        view.SelectedBg.Visible = true;
        view.Check.Visible = true;
        view.BaseBg.Visible = false;
        view.Root.OutlineColor = Color.White;
        if (data is { } pet)
        {
            QKNoti.CheckPetByID(pet.id);
        }
        view.Noti.Visible = false;
        return data;
    }

    public void ComingSoon()
    {
        view.NameArea.Visible = false;
        view.BgEffect.Visible = false;
        view.Icon.Visible = false;
        view.ComingSoon.Visible = true;
        view.Lock.Visible = false;
        view.Noti.Visible = false;
        view.Check.Visible = false;
        view.SelectedBg.Visible = false;
    }
}
