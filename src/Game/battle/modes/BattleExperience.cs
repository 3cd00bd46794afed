using Game.App;
using Game.Battle.Combat.Stats;

namespace Game.Battle.Modes;

/// <summary>
/// The experience a battle gives its hero: at once on each kill (through the hero's experience gain), counted
/// towards the battle's earned experience, and written to the hero's record by the periodic save and the end grant.
/// </summary>
public sealed class BattleExperience
{
    private readonly Battle _battle;

    public BattleExperience(Battle battle)
    {
        _battle = battle ?? throw new ArgumentNullException(nameof(battle));
    }

    /// <summary>Experience given to the hero since the last report.</summary>
    public int Tracking { get; set; }

    /// <summary>Experience reaches the hero at once; kills (<paramref name="growExp"/>) also count towards the battle's earned experience.</summary>
    public void Add(float valueExp, bool growExp, IBattleHud hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        if (_battle.Roster.Hero is not { } hero)
        {
            return;
        }
        var factor = hero.stat is StatPlayerController { addExpRecieve: { } gain } ? 1f + gain.FinalValue : 1f;
        var add = valueExp * factor;
        Tracking = (int)Math.Min((long)Tracking + (long)add, int.MaxValue);
        hero.Level.ModifyExp((long)add);
        hud.SetValueEXPProcess(hero.GetPercentEXP, false);
        if (growExp)
        {
            _battle.Drops.Ledger.GrowEXPGet(add);
        }
    }

    /// <summary>The experience given since the last report is reported as earned in this mode's battles, then counted afresh.</summary>
    public void ReportTracking()
    {
        var amount = Tracking;
        Tracking = 0;
        if (amount > 0)
        {
            Services.Analytics.BaseTracking.Instance?.firebase?.EarnItem(Foundation.TypeResources.Resources, (int)Economy.TypeResourcesValue.EXP, amount,
                Services.Analytics.ItemSources.GetItemSourceByMode(_battle.Mode), (_battle.Manager?.FullIdStage ?? 0).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The hero's level and experience reach its record, after the report of what it earned; true when the record's level rose.</summary>
    public bool WriteToRecord()
    {
        ReportTracking();
        var manager = GameManager.Current;
        if (_battle.Roster.Hero is not { } hero || manager.currentDataPlayer is null)
        {
            return false;
        }
        var before = manager.HeroLv?.level;
        manager.UpdateLevelPlayer(hero.Level.Lv, hero.Level.ExpCurrent, -1);
        return manager.HeroLv?.level > before;
    }
}
