/*
 * Stores one created hero in short form: identity, levels, skin and accessories. The constructor
 * copies every value as it stands, without clamping levels, and gives the accessory ids a new
 * list.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="DataCreatePlayerInfo"/> under short keys.</summary>
public sealed class ShortDataCreatePlayerInfo
{
    public int ic;
    public int ip;
    public string np = "";
    public int lp;
    public float ep;
    public int lw;
    public int la;
    public int lr;
    public int lv;
    public int lwm;
    public int lam;
    public int asi;
    public bool ias;
    public List<int>? ia;

    public ShortDataCreatePlayerInfo()
    {
    }

    public ShortDataCreatePlayerInfo(DataCreatePlayerInfo full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ic = full.indexCreate;
        ip = full.idPlayer;
        np = full.namePlayer;
        lp = full.LvPlayer;
        // Taken from the underscored member, as are the two mix levels below, while the other
        // levels come from the Lv members.
        ep = full._expPlayer;
        lw = full.LvWeapon;
        la = full.LvArmor;
        lr = full.LvRing;
        lv = full.LvVong;
        lwm = full._lvWeaponMix;
        lam = full._lvArmorMix;
        asi = full.activeSkinId;
        ias = full.isActiveSkin;
        // Order is kept, and a hero with a null list differs from one with an empty list.
        ia = full.idAccessory is null ? null : [.. full.idAccessory];
    }
}
