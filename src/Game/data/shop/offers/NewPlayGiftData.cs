using Game.Economy;

namespace Game.Data;

/// <summary>A new player's gift, given after a time of play.</summary>
public sealed class NewPlayGiftData
{
    public int idAccessorySpecial;
    public string spriteIconName = "";
    public ItemGroup data = new();
    public float timeRequired;

    public NewPlayGiftData()
    {
    }

    public NewPlayGiftData(DesignRow row)
    {
        idAccessorySpecial = row.Int("idAccess");
        spriteIconName = row.Text("spriteName").Trim();
        data = new ItemGroup(ModeCells.Rewards(row));
        timeRequired = row.Float("timeRequired");
    }
}
