using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>
/// One level of a skill, for either menu: every check first, then the wallet's part of the price taken, the level
/// written, and the records saved once. A refused spend raises nothing.
/// </summary>
public sealed class SkillUpgrade(GameManager game)
{
    public const string Source = "skill_up";
    public const string Channel = "skills";

    /// <summary>
    /// The newer tree's step of node <paramref name="idx"/>; <paramref name="covered"/> of the price is paid by an
    /// amount held for this node alone, the wallet pays the rest.
    /// </summary>
    public WalletResult Raise(int idx, Item price, long covered)
    {
        ArgumentNullException.ThrowIfNull(price);
        if (game.currentDataPlayer is not { } hero)
        {
            return Refuse("there is no current hero");
        }
        var entry = hero.skillData.Find(s => s.indexSkill == idx);
        var level = (entry?.level ?? 0) + 1;
        return Pay(idx, level, price, covered, () =>
        {
            if (entry is null)
            {
                hero.skillData.Add(new SkillDataPlayer { indexSkill = idx, level = 1, indexSelectLineSkill = 0, isEquip = true, isSelectIndex = false });
            }
            else
            {
                entry.level = level;
            }
            game.SkillTree.Forget();
        });
    }

    /// <summary>The older window's step of a menu entry: its level rises, which writes the record and marks its parents' line.</summary>
    public WalletResult Raise(SkillPlayer entry, Item price)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(price);
        if (game.currentDataPlayer is null)
        {
            return Refuse("there is no current hero");
        }
        return Pay(entry.SkillIndex, entry.Level.Lv + 1, price, 0, () => entry.Level.IncreaseCurrentLevel(1));
    }

    private WalletResult Pay(int idx, int level, Item price, long covered, Action learn)
    {
        if (level > UtilityGame.MAX_SKILL_LEVEL)
        {
            return Refuse($"skill {idx} is at its highest level");
        }
        if (covered < 0 || covered > price.value)
        {
            return Refuse($"{covered} held for skill {idx} does not fit its price {price.value}");
        }
        var sourceId = idx.ToString(CultureInfo.InvariantCulture) + "_" + level.ToString(CultureInfo.InvariantCulture);
        var paid = game.Wallet.Exchange([new WalletSpend(price.type, price.id, price.value - covered)], [], Source, sourceId, isSave: false);
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        learn();
        game.SaveDataToLocal();
        return paid;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Skill upgrade refused: {why}.");
        return WalletResult.Fail(why);
    }
}
