namespace Game.App;

/// <summary>A weapon or armour look stage worn as the slot's look: the worn skin comes off, since a skin and a mix never show together.</summary>
public sealed class LookMix(GameManager game)
{
    /// <summary>Stores the stage (the other look becomes 0 when unset) on the hero and its slot and saves; false without a hero.</summary>
    public bool Wear(bool weapon, int stage)
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return false;
        }
        if (weapon)
        {
            hero.weaponId = stage;
        }
        else
        {
            hero.armorId = stage;
        }
        hero.armorId = Math.Max(0, hero.armorId);
        hero.weaponId = Math.Max(0, hero.weaponId);
        hero.activeSkinId = -1;
        if (game.Slots.GetCurrDataPlayerCreated() is { } slot)
        {
            slot.activeSkinId = -1;
            slot.isActiveSkin = false;
            slot._lvWeaponMix = hero.weaponId;
            slot._lvArmorMix = hero.armorId;
        }
        game.SaveDataToLocal();
        return true;
    }
}
