/*
 * Builds the localised sentence for a score rule: the rule's id picks the text key, and its
 * numbers fill that text's placeholders by position.
 */
using Game.Data;

namespace Game.Events.Sale;

/// <summary>The rules window's line of a score rule, by its kind; an unknown kind has none.</summary>
public static class AmazingRuleTexts
{
    public static string Of(EventAmazingData rule)
    {
        ArgumentNullException.ThrowIfNull(rule);
        string F(string key, params object?[] args) => UtilityGame.Format(Localize.GetLocalizedString(key), args);
        // The cast is unchecked, so id -1 or 9 reaches the last arm and gives an empty text
        // instead of throwing. Id 3 with amount 5 and max 100 passes 1, 5, 100. Daily passes
        // amountMax instead of max, and Iap passes the local price of one dollar and no maximum.
        return (TypeAmazingEvent)rule.id switch
        {
            TypeAmazingEvent.Daily => F("event_amazing_rule_daily", rule.amount, rule.amountMax),
            TypeAmazingEvent.Iap => F("event_amazing_rule_iap", ObjectDataHelper.GetLocalPrice(1f, ""), rule.amount),
            TypeAmazingEvent.Online => F("event_amazing_rule_online", rule.amount, rule.max),
            TypeAmazingEvent.Skip => F("event_amazing_rule_skip", 1, rule.amount, rule.max),
            TypeAmazingEvent.Gem => F("event_amazing_rule_gem", 1, rule.amount, rule.max),
            TypeAmazingEvent.CoinNormal => F("event_amazing_rule_peasant", 1, rule.amount, rule.max),
            TypeAmazingEvent.CoinVip => F("event_amazing_rule_royal", 1, rule.amount, rule.max),
            TypeAmazingEvent.DiamondKey => F("event_amazing_rule_diamondkey", 1, rule.amount, rule.max),
            TypeAmazingEvent.LegendKey => F("event_amazing_rule_legendkey", 1, rule.amount, rule.max),
            _ => "",
        };
    }
}
