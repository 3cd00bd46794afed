/*
 * Drives one item of the slot grid and passes its clicks to the ManagerCreateSelectSlotPlayer that
 * owns the selection. InfolInitDataListSlot decides what the item is: a create item, an unlock
 * item or a filled slot with hero picture, names and level. SelectCharacter only asks the manager;
 * the item's look changes through SetSelected and Unmark.
 */
using Engine.Ui;
using Game.Data;
using Game.Save;
using Game.Ui.Heroes.Art;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>One slot item of the legacy list: a filled slot, a create item or an unlock item.</summary>
public sealed class ControlSlotPlayerCreate
{
    public const float SelectedShift = 36f;

    public ControlSlotPlayerCreate(LegacySlotItemView view, ManagerCreateSelectSlotPlayer control)
    {
        View = view;
        this.control = control;
        // The whole item is clickable, so create and unlock items are filtered out here; they have
        // no player data to select.
        view.Root.Clicked += () =>
        {
            if (!isCreated && !isUnlocked)
            {
                SelectCharacter();
            }
        };
        view.BtnCreate.Clicked += CreatePlayer;
    }

    public LegacySlotItemView View { get; }

    public ManagerCreateSelectSlotPlayer control { get; }

    public DataCreatePlayerInfo? dataPlayerInfo { get; private set; }

    public int slotId { get; private set; }

    public int heroId { get; private set; }

    public bool isSelect { get; set; }

    public bool isCreated { get; private set; }

    public bool isUnlocked { get; private set; }

    public void InfolInitDataListSlot(int id, DataCreatePlayerInfo? slot, bool created, bool unlocked)
    {
        slotId = id;
        // Create and unlock items show just their button and stop here, leaving dataPlayerInfo and
        // heroId untouched; a null slot is therefore accepted for them and throws only for a
        // filled slot.
        if (created || unlocked)
        {
            isCreated = created;
            isUnlocked = unlocked;
            View.BtnCreate.Visible = created;
            View.BtnUnlock.Visible = unlocked;
            return;
        }
        dataPlayerInfo = slot ?? throw new ArgumentNullException(nameof(slot));
        var design = ObjectDataManager.Instance;
        View.TxtNameNhanVat.Text = design?.heroCollection is not null ? design.GetHero(slot.idPlayer).Name : "";
        View.TxtNameChar.Text = slot.namePlayer;
        // The stored level counts from zero: LvPlayer 0 is shown as level 1.
        View.TxtLevel.Text = LevelTexts.Tag(slot.LvPlayer + 1);
        heroId = slot.idPlayer;
        LoadSelectChar(heroId);
        View.BtnUnlock.Visible = false;
    }

    public void LoadSelectChar(int hero)
    {
        View.HeroPicture.Texture = HeroArt.Avatar(hero);
        View.HeroPicture.Visible = true;
    }

    public void SelectCharacter() => control.Select(this);

    /// <summary>
    /// Moves the item sideways and keeps its Y; isSelect and BgSelected are not touched here, while
    /// Unmark resets all three.
    /// </summary>
    public void SetSelected() => View.Root.AnchoredPosition = View.Root.AnchoredPosition with { X = SelectedShift };

    public void Unmark()
    {
        View.BgSelected.Visible = false;
        isSelect = false;
        View.Root.AnchoredPosition = View.Root.AnchoredPosition with { X = 0f };
    }

    public void CreatePlayer() => control.CreatePlayer();

    public void StartPlayer() => control.StartGamePlayer();

    public void DeletePlayer() => control.DeletePlayer();

    public static void UnlockSlot()
    {
    }

    internal UiNode Node => View.Root;
}
