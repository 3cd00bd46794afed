using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>
/// One hero slot of the profile. Its hero record is saved under its own key, not inside the profile. The slot's
/// copies of the hero's level and equipment levels are what the hero list shows before the record loads; once the
/// record is there it is the one that counts, and the copies follow it when the profile is written.
/// </summary>
public sealed class DataCreatePlayerInfo : IJsonOnDeserialized, IJsonOnSerializing
{
    public int indexCreate;
    public int idPlayer;
    public string namePlayer = "";
    public int _lvPlayer;
    public float _expPlayer;
    public int _lvWeapon;
    public int _lvArmor;
    public int _lvRing;
    public int _lvVong;
    public int _lvWeaponMix = -1;
    public int _lvArmorMix = -1;
    public int activeSkinId = -1;
    public bool isActiveSkin;
    public List<int> idAccessory = Fitted([]);

    public DataCreatePlayerInfo()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataCreatePlayerInfo(ShortDataCreatePlayerInfo s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        indexCreate = s.ic;
        idPlayer = s.ip;
        namePlayer = s.np;
        _lvPlayer = s.lp;
        _expPlayer = s.ep;
        _lvWeapon = s.lw;
        _lvArmor = s.la;
        _lvRing = s.lr;
        _lvVong = s.lv;
        _lvWeaponMix = s.lwm;
        _lvArmorMix = s.lam;
        activeSkinId = s.asi;
        isActiveSkin = s.ias;
        if (s.ia is not null)
        {
            idAccessory = Fitted([.. s.ia]);
        }
    }

    private DataPlayer? _dataPlayer;

    public DataCreatePlayerInfo(int indexCreate, int idPlayer, string namePlayer)
    {
        this.indexCreate = indexCreate;
        this.idPlayer = idPlayer;
        this.namePlayer = namePlayer ?? "";
    }

    /// <summary>The slot's hero record, loaded and saved by the caller under the slot's own key.</summary>
    public DataPlayer? dataPlayer
    {
        get => _dataPlayer;
        set => _dataPlayer = value;
    }

    /// <summary>The inventory id of the accessory in each place, -1 for none; always <see cref="UtilityGame.MAX_SLOT_EQUIP"/> long.</summary>
    public List<int> IdAccessory
    {
        get => idAccessory;
        set => idAccessory = Fitted(value ?? []);
    }

    void IJsonOnDeserialized.OnDeserialized() => idAccessory = Fitted(idAccessory ?? []);

    void IJsonOnSerializing.OnSerializing() => FollowRecord();

    /// <summary>Brings the slot's copies up to its hero record's level and equipment levels.</summary>
    public void FollowRecord()
    {
        if (_dataPlayer is not { } hero)
        {
            return;
        }
        _lvPlayer = hero._lvPlayer;
        _lvWeapon = hero.itemWeapon.level;
        _lvArmor = hero.itemArmor.level;
        _lvRing = hero.itemRing.level;
        _lvVong = hero.itemVong.level;
    }

    /// <summary>The hero's level (from 0): the record's once loaded.</summary>
    public int LvPlayer => _dataPlayer?._lvPlayer ?? _lvPlayer;

    // Padded with -1 or cut to one entry per place, in place.
    private static List<int> Fitted(List<int> places)
    {
        if (places.Count > UtilityGame.MAX_SLOT_EQUIP)
        {
            places.RemoveRange(UtilityGame.MAX_SLOT_EQUIP, places.Count - UtilityGame.MAX_SLOT_EQUIP);
        }
        while (places.Count < UtilityGame.MAX_SLOT_EQUIP)
        {
            places.Add(-1);
        }
        return places;
    }

    public int LvWeapon
    {
        get => _dataPlayer?.itemWeapon.level ?? _lvWeapon;
        set
        {
            _lvWeapon = value;
            _dataPlayer?.itemWeapon.level = value;
        }
    }

    public int LvArmor
    {
        get => _dataPlayer?.itemArmor.level ?? _lvArmor;
        set
        {
            _lvArmor = value;
            _dataPlayer?.itemArmor.level = value;
        }
    }

    public int LvRing
    {
        get => _dataPlayer?.itemRing.level ?? _lvRing;
        set
        {
            _lvRing = value;
            _dataPlayer?.itemRing.level = value;
        }
    }

    public int LvVong
    {
        get => _dataPlayer?.itemVong.level ?? _lvVong;
        set
        {
            _lvVong = value;
            _dataPlayer?.itemVong.level = value;
        }
    }
}
