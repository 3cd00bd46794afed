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
        // The window shows the featured accessory as the gift's prize: a gift without it would promise what it never pays.
        var featured = idAccessorySpecial;
        if (!data.allItem.Exists(i => i.type == TypeResources.Accessory && i.id == featured))
        {
            throw row.Fail("idAccess", $"the featured accessory {featured} is not among the gift's rewards");
        }
    }
}
