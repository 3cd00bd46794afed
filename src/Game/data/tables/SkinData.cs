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

    public const string NameKeyPrefix = "skin_name_";

    /// <summary>The product id in the running store; only an iPhone build sells through the iPhone catalogue.</summary>
    [JsonIgnore]
    public string IdStore => IdStoreOn(OperatingSystem.IsIOS());

    /// <summary>The shown name: the text of "skin_name_" and the name in lower case, blanks as "_"; the designers' name when it has none.</summary>
    [JsonIgnore]
    public string SkinName
    {
        get
        {
            try
            {
                return DesignTexts.Name(NameKey(skinName), skinName);
            }
            catch (InvalidOperationException)
            {
                return skinName;
            }
        }
        set => skinName = value;
    }

    /// <summary>The costume's name on the newer screens: the text of its animation key, empty when missing.</summary>
    [JsonIgnore]
    public string AnimationSkinName
    {
        get
        {
            try
            {
                return Localize.GetLocalizedString(animationSkinName);
            }
            catch (InvalidOperationException)
            {
                return "";
            }
        }
    }

    [JsonIgnore]
    public RarityCostume Rarity => (RarityCostume)rarity;

    /// <summary>Whether the skin counts as owned, given whether its hero's owned list holds it; the paid edition owns the skins free in it.</summary>
    public bool CountsAsOwned(bool inOwnedList, bool paidEdition = GameEdition.IsPaid) => inOwnedList || (isFreeInPaidVersion && paidEdition);

    public string IdStoreOn(bool iPhone) => iPhone ? iosIdStore : androidIdStore;

    public static string NameKey(string name) => NameKeyPrefix + (name ?? "").ToLowerInvariant().Replace(' ', '_');

    /// <summary>Design order: ascending priority.</summary>
    public int CompareTo(SkinData? other) => other is null ? 1 : priority.CompareTo(other.priority);

    public override string ToString() =>
        UtilityGame.Format("{0} {1} {2} {3} {4}", id, SkinName, priority, price.ToString(CultureInfo.InvariantCulture), soul.ToString(CultureInfo.InvariantCulture));
}
