using Game.App;
using Game.Data;
using Game.Ui.MainMenu;

namespace Game.Ui.Older.Costume;

/// <summary>
/// A strip of the weapon (or armour) look stages: the stages reached so far, or every stage after a rebirth,
/// can be picked as the slot's look; picking one takes off the worn skin, since a skin and a mix never show together.
/// </summary>
public sealed class MixWeapon(EquipmentType type, IReadOnlyList<IconMix> listIcon)
{
    public EquipmentType type { get; } = type;

    public IReadOnlyList<IconMix> listIcon { get; } = listIcon ?? throw new ArgumentNullException(nameof(listIcon));

    public int tempId { get; private set; } = -1;

    /// <summary>Told after a pick, so the screen holding the strip can redraw what the worn skin changed.</summary>
    public Action? picked { get; set; }

    private GameManager? _game;

    private bool IsWeapon => type == EquipmentType.Weapon;

    /// <summary>Fills the strip from the game's hero; a later pick is worn on that game.</summary>
    public void InitWeapon(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        if (game.currentDataPlayer is not { } hero)
        {
            return;
        }
        var item = IsWeapon ? hero.itemWeapon : hero.itemArmor;
        var reached = MainMenuController.GetLevel(item.level);
        var wearsSkin = game.Slots.GetCurrDataPlayerCreated()?.isActiveSkin ?? false;
        var stored = IsWeapon ? hero.weaponId : hero.armorId;
        var kind = IsWeapon ? EquipmentType.Weapon : EquipmentType.Armor;
        for (var i = 0; i < listIcon.Count; i++)
        {
            var enabled = i <= reached || hero.rebirthLevel > 0;
            listIcon[i].SetSprite(i, GameManager.GetIcon((int)kind, game.selectedHeroId, i), enabled, this, stored, wearsSkin);
        }
    }

    /// <summary>Stores the stage as the slot's look (the other look becomes 0 when unset), takes off the skin and saves.</summary>
    public void WhenClick(int stage)
    {
        if (tempId >= 0 && tempId != stage && tempId < listIcon.Count)
        {
            listIcon[tempId].OffClick();
        }
        tempId = stage;
        if (_game is null || !new LookMix(_game).Wear(IsWeapon, stage))
        {
            return;
        }
        MainMenuController.Instance?.SetCurrentEquipmentMix();
        picked?.Invoke();
    }

    public void AutoClick(int stage) => tempId = stage;
}
