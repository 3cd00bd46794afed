using System.Globalization;
using System.Text;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.LongPlay;

/// <summary>
/// What the player owns as a history has it so far: the wallet's counts, and for each periodic reward the server
/// day it was last claimed. The game is held to this after every step.
/// </summary>
internal sealed class OwnedModel
{
    public Dictionary<(TypeResources Type, int Id), long> Held { get; } = [];

    /// <summary>The server date of the last daily gift, and how many were claimed.</summary>
    public DateTime? DailyDay { get; set; }

    public int DailyClaims { get; set; }

    /// <summary>The server date of the last VIP daily reward.</summary>
    public DateTime? VipDay { get; set; }

    public long this[TypeResources type, int id] => Held.GetValueOrDefault((type, id));

    public long Soul => this[TypeResources.Resources, (int)TypeResourcesValue.Soul];

    public OwnedModel Clone()
    {
        var copy = new OwnedModel { DailyDay = DailyDay, DailyClaims = DailyClaims, VipDay = VipDay };
        foreach (var (key, value) in Held)
        {
            copy.Held[key] = value;
        }
        return copy;
    }

    public void Add(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.type == TypeResources.None || item.value == 0)
        {
            return;
        }
        Held[(item.type, item.id)] = this[item.type, item.id] + item.value;
    }

    public void Pay(Item cost)
    {
        ArgumentNullException.ThrowIfNull(cost);
        Held[(cost.type, cost.id)] = this[cost.type, cost.id] - cost.value;
    }

    /// <summary>The differences from <paramref name="other"/>, one per line; empty when the two agree.</summary>
    public string Differences(OwnedModel other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var text = new StringBuilder();
        foreach (var key in Held.Keys.Union(other.Held.Keys).Where(LongPlayWallet.IsTracked).Order())
        {
            if (this[key.Type, key.Id] != other[key.Type, key.Id])
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"{Name(key)}: expected {this[key.Type, key.Id]}, found {other[key.Type, key.Id]}");
            }
        }
        if (DailyDay != other.DailyDay || DailyClaims != other.DailyClaims)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"daily gift: expected {DailyClaims} claimed, last {Day(DailyDay)}; found {other.DailyClaims}, last {Day(other.DailyDay)}");
        }
        if (VipDay != other.VipDay)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"VIP daily reward: expected last {Day(VipDay)}, found {Day(other.VipDay)}");
        }
        return text.ToString();
    }

    private static string Name((TypeResources Type, int Id) key) =>
        key.Type == TypeResources.Resources ? ((TypeResourcesValue)key.Id).ToString() : $"{key.Type} {key.Id}";

    private static string Day(DateTime? day) => day?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "never";
}
