using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>
/// Taking learned skills back, for either menu: every check first, then the soul price taken and the gold
/// refund given in one wallet step, the skills unlearned, the records saved once.
/// </summary>
public sealed class SkillReset(GameManager game)
{
    public const string Source = "reset_skill";
    public const string Channel = "skills";

    /// <summary>The part of a gold sum a reset gives back: 80 %, in single precision, truncated.</summary>
    public static long Refund(long gold) => (long)(gold * 0.8f);

    /// <summary>The soul a reset from <paramref name="idx"/> up costs and the gold it gives back.</summary>
    public (long Soul, long Gold) CostFrom(IReadOnlyList<SkillDataPlayer> saved, int idx)
    {
        ArgumentNullException.ThrowIfNull(saved);
        long soul = 0;
        long gold = 0;
        foreach (var entry in saved)
        {
            if (entry.indexSkill < idx)
            {
                continue;
            }
            soul += Tier(entry.indexSkill, entry.level).resetPrice;
            for (var level = 0; level < entry.level; level++)
            {
                gold += Tier(entry.indexSkill, level).goldUpgrade;
            }
        }
        return (soul, Refund(gold));
    }

    /// <summary>The soul a reset of one skill costs at its level in the menu entries; 0 without an entry.</summary>
    public long PriceOf(int skillIndex)
    {
        var entries = game.SkillTree.ListSkillPlayer;
        return skillIndex >= 0 && skillIndex < entries.Count ? Tier(skillIndex, entries[skillIndex].Level.Lv).resetPrice : 0;
    }

    /// <summary>The newer tree's reset: node <paramref name="idx"/> and every higher node.</summary>
    public WalletResult ResetFrom(int idx)
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return Refuse("there is no current hero");
        }
        var (soul, gold) = CostFrom(hero.skillData, idx);
        return Pay(soul, gold, idx.ToString(CultureInfo.InvariantCulture), () =>
        {
            hero.skillData.RemoveAll(s => s.indexSkill >= idx);
            game.SkillTree.Forget();
        });
    }

    /// <summary>The older window's reset: the highest learned skill alone, its parents' line choice cleared.</summary>
    public WalletResult ResetOne(int skillIndex, out long refunded)
    {
        refunded = 0;
        if (game.currentDataPlayer is not { } hero)
        {
            return Refuse("there is no current hero");
        }
        if (!SkillResetRules.CanResetSkill(hero.skillData, skillIndex))
        {
            return Refuse($"skill {skillIndex} is not the highest learned one");
        }
        var gold = Refund(game.GetGoldRefundForSkill(skillIndex));
        var entries = game.SkillTree.ListSkillPlayer;
        var result = Pay(PriceOf(skillIndex), gold, "", () => SkillResetRules.ResetSkill(entries, hero, skillIndex));
        refunded = result.Success ? gold : 0;
        return result;
    }

    private WalletResult Pay(long soul, long gold, string sourceId, Action unlearn)
    {
        Item[] refund = gold > 0 ? [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold)] : [];
        var result = game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.Soul, soul)], refund, Source, sourceId, isSave: false);
        if (!result.Success)
        {
            Refuse(result.Error);
            return result;
        }
        unlearn();
        game.SaveDataToLocal();
        return result;
    }

    private Data.Tier Tier(int skillIndex, int level) => game.SkillTree.FindTier(skillIndex, level) ?? _none;

    private static readonly Data.Tier _none = new();

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Skill reset refused: {why}.");
        return WalletResult.Fail(why);
    }
}
