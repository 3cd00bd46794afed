using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>A support pet: what it costs, what it adds to battle rewards and which stat lines it grants.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Stored fields and their read-only properties are both named in the design documents.")]
public sealed class PetSupportData
{
    public int id;
    public string petSupportName = "";
    public string localizeName = "";
    public float price;
    public Item? cost;

    /// <summary>The localisation key of the bonus description, then "~" and a further text.</summary>
    public string describe = "";

    public float bonusGoldEndGame;
    public float bonusSoulEndGame;
    public List<string> listIdsPropertype = [];
    public string androidIdStore = "";
    public string iosIdStore = "";
    public int rarity;
    public Item vipPoint = new();
    public int priority;

    private List<List<int>>? _listIdPropertiesInt;

    [JsonIgnore] public int Id => id;
    [JsonIgnore] public string PetSupportName => petSupportName;

    /// <summary>The pet's name in the player's language, or its designers' name when the key has no text.</summary>
    [JsonIgnore] public string ShownName => DesignTexts.Name(localizeName, petSupportName);
    [JsonIgnore] public int Rarity => rarity;
    [JsonIgnore] public Item VipPoint => vipPoint;
    [JsonIgnore] public int Priority => priority;
    [JsonIgnore] public float Price => price;
    [JsonIgnore] public float BonusGoldEndGame => bonusGoldEndGame;
    [JsonIgnore] public float BonusSoulEndGame => bonusSoulEndGame;
    [JsonIgnore] public Item? Cost => cost;

    /// <summary>The property groups parsed once: each group is ids joined by ":".</summary>
    [JsonIgnore]
    public List<List<int>> ListIdsPropertype
    {
        get
        {
            if (_listIdPropertiesInt is { Count: > 0 })
            {
                return _listIdPropertiesInt;
            }
            _listIdPropertiesInt = [];
            foreach (var group in listIdsPropertype)
            {
                if (group.Length == 0)
                {
                    continue;
                }
                var ids = new List<int>();
                foreach (var piece in group.Split(':'))
                {
                    ids.Add(int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture));
                }
                _listIdPropertiesInt.Add(ids);
            }
            return _listIdPropertiesInt;
        }
    }

    /// <summary>One line per property group, each property's text filled with its value and custom value.</summary>
    [JsonIgnore]
    public List<string> StrStat
    {
        get
        {
            var lines = new List<string>();
            foreach (var group in ListIdsPropertype)
            {
                var parts = new List<string>();
                foreach (var propertyId in group)
                {
                    if (!AccessoriesHelper.TryGetPropertyData(propertyId, out var property) || property.valuePerLevel is null)
                    {
                        Log.Error("data", UtilityGame.Format("property id {0} null", propertyId));
                        continue;
                    }
                    parts.Add(property.LineAt(0));
                }
                lines.Add(UpperFirst(string.Join(' ', parts)));
            }
            return lines;
        }
    }

    [JsonIgnore]
    public string Describe => describe.Split('~')[0];

    [JsonIgnore]
    public string MoreInfo
    {
        get
        {
            var parts = describe.Split('~');
            return parts.Length > 1 ? parts[1] : "";
        }
    }

    [JsonIgnore]
    public string IdStore => OperatingSystem.IsIOS() ? iosIdStore : androidIdStore;

    /// <summary>Pets order by priority alone.</summary>
    public int CompareTo(PetSupportData? other) => other is null ? 1 : priority.CompareTo(other.priority);

    public override string ToString() =>
        UtilityGame.Format("{0} {1} {2} {3} {4}", id, petSupportName, Describe, price, cost?.ToString() ?? "");

    /// <summary>
    /// The bonus sentence's key for whole-percent bonuses: a pet without a soul (or gold) bonus names only the other,
    /// never "+0%"; empty with neither.
    /// </summary>
    public string BonusKey(int soul, int gold) => (soul, gold) switch
    {
        (0, 0) => "",
        (0, _) => Describe + "_gold",
        (_, 0) => Describe + "_soul",
        _ => Describe,
    };

    /// <summary>The bonus sentence (souls, then gold, in whole percent) followed by a "- " line per stat group.</summary>
    public string GetFullDescrition()
    {
        var own = ObjectDataManager.Instance?.GetPetSuportData(id) ?? this;
        var gold = (int)Math.Round(own.bonusGoldEndGame * 100f, MidpointRounding.ToEven);
        var soul = (int)Math.Round(own.bonusSoulEndGame * 100f, MidpointRounding.ToEven);
        var text = new StringBuilder(UtilityGame.Format(DesignTexts.Get(own.BonusKey(soul, gold)), soul, gold)).Append('\n');
        foreach (var line in own.StrStat)
        {
            text.Append("- ").Append(line).Append('\n');
        }
        return text.ToString();
    }

    // A group whose properties are all unknown gives an empty line, kept so lines stay in group order.
    private static string UpperFirst(string line) =>
        line.Length == 0 ? line : char.ToUpper(line[0], CultureInfo.InvariantCulture) + line[1..];
}
