namespace Game.Data;

/// <summary>One benefit text of the VIP screens, with a flag per VIP level saying whether that level lists it.</summary>
public sealed class PremiumUserLocalize
{
    public int id;
    public string localize = "";
    public List<bool> showAtLevelVips = [];
}
