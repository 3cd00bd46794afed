using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One skin of one hero as the shop sells it.</summary>
public sealed class SkinData
{
    public string skinName = "";
    public string animationSkinName = "";
    public int playerId;
    public int id;
    public float price;
    public float soul;
    public bool isEvent;
    public bool isFreeInPaidVersion;
    public string androidIdStore = "";
    public string iosIdStore = "";
    public int rarity;
    public bool isNew;
    public bool isHot;
    public float saleSoul;
    public int timeSale;

    /// <summary>VIP points granted with the purchase.</summary>
    public Item vipPoint = new();
    public int priority;
    public bool isOwned;
    public int heroLink;

    public SkinData()
    {
    }

    public SkinData(string skinName, int playerId, int id, float price, float soul, int priority, bool isEvent,
        bool isFreeInPaidVersion, string androidIdStore, string iosIdStore, string animationSkinName, int rarity,
        bool isNew, bool isHot, float saleSoul, int timeSale, Item vipPoint)
    {
        this.skinName = skinName;
        this.playerId = playerId;
        this.id = id;
        this.price = price;
        this.soul = soul;
        this.priority = priority;
        this.isEvent = isEvent;
        this.isFreeInPaidVersion = isFreeInPaidVersion;
        this.androidIdStore = androidIdStore;
        this.iosIdStore = iosIdStore;
        this.animationSkinName = animationSkinName;
        this.rarity = rarity;
        this.isNew = isNew;
        this.isHot = isHot;
        this.saleSoul = saleSoul;
        this.timeSale = timeSale;
        this.vipPoint = vipPoint;
    }

    /// <summary>The product id in the running store; the desktop build sells through the Android catalogue.</summary>
    [JsonIgnore]
    public string IdStore => androidIdStore;
}
