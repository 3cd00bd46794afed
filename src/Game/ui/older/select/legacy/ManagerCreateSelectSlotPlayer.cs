/*
 * Keeps the slot list and the chosen-slot details of the select window in step. InitDataListSlot
 * adds items through the view's AddItem factory and hands each one this manager; Select then fills
 * the model, texts, experience bar and piece icons from the saved player the item carries. Select
 * also writes the slot id and hero id into the shared GameManager, so a choice here changes what
 * other users of that game read as selected. Bind has to run first, since the view, the window and
 * the game are unset until then.
 */
using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Save;
using Game.Ui.Heroes.Art;
using Game.Ui.Icons;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>
/// The legacy select window's slot list: filled, create and unlock items; choosing one shows its hero, level,
/// name, experience, stats and pieces, and shifts it right a tenth of a second later. Start, delete and unlock do
/// nothing in this window.
/// </summary>
public sealed class ManagerCreateSelectSlotPlayer : Behaviour
{
    public const float SelectDelay = 0.1f;

    private readonly List<ControlSlotPlayerCreate> _items = [];
    private LegacySlotsView _view = null!;
    private GameManager _game = null!;
    private RoutineHandle? _shift;

    public ControlUISelectPlayer controlUI { get; private set; } = null!;

    public IReadOnlyList<ControlSlotPlayerCreate> listSlotPlayer => _items;

    /// <summary>The chosen item's slot id.</summary>
    public int slotIndex { get; private set; }

    /// <summary>The hero shown, -1 for none.</summary>
    public int shownHeroId { get; private set; } = -1;

    public void Bind(LegacySlotsView view, ControlUISelectPlayer ui, GameManager game)
    {
        _view = view;
        controlUI = ui;
        _game = game;
    }

    /// <summary>With both flags two create items are added, as the window always did.</summary>
    public void InitDataListSlot(int id, DataCreatePlayerInfo? slot, bool isCreate, bool isUnlock)
    {
        if (isCreate)
        {
            Add(id, slot, true, isUnlock);
            foreach (var item in _items)
            {
                item.View.BgSelected.Visible = false;
            }
            // A create item alone ends here; without this return the call would fall through and
            // add a second, plain item with the same id.
            if (!isUnlock)
            {
                return;
            }
        }
        if (isUnlock)
        {
            Add(id, slot, isCreate, true);
            return;
        }
        Add(id, slot, false, false);
    }

    private void Add(int id, DataCreatePlayerInfo? slot, bool created, bool unlocked)
    {
        // The count is read before the item joins the list, so it is the new item's zero-based
        // place: the first gets 0, the third gets 2.
        var item = new ControlSlotPlayerCreate(_view.AddItem(_view.RootList, _items.Count), this);
        item.InfolInitDataListSlot(id, slot, created, unlocked);
        _items.Add(item);
    }

    /// <summary>
    /// Removes each node from its parent before the list is emptied, as the list is the way to
    /// reach those nodes. The slotIndex and the details on show stay as they were.
    /// </summary>
    public void Clear()
    {
        foreach (var item in _items)
        {
            item.Node.RemoveFromParent();
        }
        _items.Clear();
    }

    public void ClearSelect()
    {
        foreach (var item in _items)
        {
            item.Unmark();
        }
    }

    /// <summary>
    /// Shows the hero's picture and also makes the hero the game's selected one, so calling this is
    /// more than a change of image.
    /// </summary>
    public void LoadAnimCharSelect(int heroId)
    {
        shownHeroId = heroId;
        _view.Model.Texture = HeroArt.Avatar(heroId);
        _game.selectedHeroId = heroId;
    }

    internal void Select(ControlSlotPlayerCreate item)
    {
        ClearSelect();
        item.View.BgSelected.Visible = true;
        item.isSelect = true;
        slotIndex = item.slotId;
        var manager = _game;
        manager.selectedSlotId = item.slotId;
        // An item without a saved player still becomes the selected slot, but the hero, texts, bar
        // and icons keep what they showed before.
        if (item.dataPlayerInfo is not { } slot)
        {
            return;
        }
        LoadAnimCharSelect(slot.idPlayer);
        // The stored level counts from 0 and the shown one from 1, so a stored 0 is passed on as
        // 1.
        _view.TxtlevelInfoSlot.Text = LevelTexts.Tag(slot.LvPlayer + 1);
        _view.TxtNameChar2.Text = slot.namePlayer;
        var stats = manager.GetHeroStat(slot.idPlayer, manager.Slots.GetDataPlayer(item.slotId), manager.Ownership.GetAccessoryIdAndLevelEquipped(item.slotId));
        // With no stats the three texts stay unchanged; with stats, a type missing from them reads
        // as 0.
        if (stats is not null)
        {
            _view.TxtAtack.Text = Widgets.StatMarks.Attack + stats.GetValueOrDefault((int)StatType.PhysicalDamage).ToString(CultureInfo.InvariantCulture);
            _view.TxtDef.Text = Widgets.StatMarks.Defence + stats.GetValueOrDefault((int)StatType.PhysicalDefense).ToString(CultureInfo.InvariantCulture);
            _view.TxtHP.Text = Widgets.StatMarks.Health + stats.GetValueOrDefault((int)StatType.Health).ToString(CultureInfo.InvariantCulture);
        }
        _view.SlideExpChar.Value = Math.Clamp(slot._expPlayer, 0f, 1f);
        LoadListInfoEquip(slot);
        // Drops a shift still waiting, so when two filled items are chosen within the delay only
        // the second one moves.
        _shift?.Stop();
        _shift = StartRoutine(Shift(item));
    }

    private static IEnumerator Shift(ControlSlotPlayerCreate item)
    {
        yield return new WaitForSeconds(SelectDelay);
        item.SetSelected();
    }

    // The chosen slot's id stands as the hero argument, as the window always used it.
    public void LoadListInfoEquip(DataCreatePlayerInfo slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        // The order matters twice: place i picks the piece number i + 1 and the icon cell i, so
        // the ring's level is asked for as piece 3 and drawn in Pieces[2]. A sprite that yields no
        // icon leaves its cell as it was.
        int[] levels = [slot.LvWeapon, slot.LvArmor, slot.LvRing, slot.LvVong];
        for (var i = 0; i < levels.Length && i < _view.Pieces.Count; i++)
        {
            var sprite = GameManager.GetIcon(i + 1, slotIndex, levels[i]);
            if (SpriteIcons.TryOf(sprite, out var kind, out var id))
            {
                _view.Pieces[i].Show(kind, id);
            }
        }
    }

    public void CreatePlayer()
    {
        controlUI.ChangeToCreateChar();
        controlUI.SetActiveButtonBackCreateChar(true);
    }

    public void StartGamePlayer()
    {
        // The slot id is held against a count, which relies on ids being equal to places: with
        // three items 0 to 2 pass, and with an empty list even the initial 0 is refused.
        if (slotIndex < _items.Count)
        {
            ControlUISelectPlayer.StartGame(slotIndex);
        }
    }

    public void DeletePlayer()
    {
        if (slotIndex < _items.Count)
        {
            ControlUISelectPlayer.DeletePlayer(slotIndex);
        }
    }

    public static void UnlockSlot()
    {
    }
}
