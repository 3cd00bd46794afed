namespace Game.Data;

/// <summary>One look of an equipment piece: the icon the screens show and the skeleton skin it dresses (empty for a piece the skeleton does not wear).</summary>
public sealed class EquipmentLink
{
    public string icon = "";
    public string skin = "";

    public EquipmentLink()
    {
    }

    public EquipmentLink(string icon, string skin)
    {
        this.icon = icon;
        this.skin = skin;
    }
}
