namespace Game.Save;

/// <summary>What the server's copy of a slot's hero was last pushed with.</summary>
public sealed class DataChange
{
    public string pvpId = "";
    public float oldPower;
    public List<int> lastAccessories = [];
    public List<int> lastSkills = [];
    public int lastSkin;
    public int weaponSkin;
    public int armorSkin;
    public int petSp;
    public string namePVP = "";
}
