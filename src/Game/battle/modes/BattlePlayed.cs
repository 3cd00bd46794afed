using Game.App;
using Game.Battle.Combat;

namespace Game.Battle.Modes;

/// <summary>What a battle sets and counts in the player's records as it starts: the events and missions played, the kill counters, the auto switches.</summary>
public static class BattlePlayed
{
    /// <summary>
    /// A battle played counts for the dynamic event by its mode group, and for the hero used and the mode played
    /// unless it is a hero on trial.
    /// </summary>
    public static void Count()
    {
        var manager = GameManager.Current;
        // Missions' progress, claimed later: written with the battle's next write.
        using var counts = manager.CountsOnly();
        if (PlayGameGroup() is { } group && Quests.DynamicEventMissions.For(GameManager.Current).OpenMissions is { } missions)
        {
            manager.dataAccount?.dataEventDynamic.PlayGame(group, missions);
        }
        if (!(ModeManager.currentModePlay == TypeMode.TryingHero && manager.isTryingHero))
        {
            var book = Quests.QuestProgress.Current;
            book.AddvalueToMissionEvent(Quests.EventMissionType.UseCharacter, manager.selectedHeroId, 1);
            book.AddvalueToMissionEvent(Quests.EventMissionType.PlayGame, (int)ModeManager.currentModePlay, 1);
        }
        manager.SaveDataAccount(true);
    }

    /// <summary>The dynamic event's group of the mode played: 0 for survival, trick and raid, 1 for the fighting modes; other modes count for none.</summary>
    private static int? PlayGameGroup() =>
        ModeManager.currentModePlay is TypeMode.SurvivalMode or TypeMode.TrickMode or TypeMode.RaidMode ? 0
        : ModeManager.IsFightingMode ? 1
        : null;

    /// <summary>The play counters count the battle's kills and sightings by enemy id, and the kill quests its kills, while the subscriptions last.</summary>
    public static IDisposable[] CountKills(Component sender)
    {
        var (kills, sightings) = GameManager.Current.Counter.RegisterListener(EventDispatcher.Instance, static e => e is EnemyController enemy ? enemy.id : null);
        return [kills, sightings, sender.RegisterListener(EventID.KillEnemy, (_, e) => { if (e is EnemyController enemy) { Quests.QuestKills.Count(GameManager.Current, enemy.id, enemy.isBoss, enemy.dontCountDie); } })];
    }

    /// <summary>
    /// Out of an auto-play period, or with the auto button switched off in the settings, the auto switches of this
    /// mode are off, and so are repeat and next stage.
    /// </summary>
    public static void SetAutoStateMode()
    {
        var manager = GameManager.Current;
        var auto = manager.AutoPlay;
        if (auto.IsActiveAutoMode && manager.Settings.IsEnableAutoButton)
        {
            return;
        }
        var mode = (int)ModeManager.currentModePlay;
        auto.SetAutoAttack(mode, false);
        auto.SetAutoSkill(mode, false);
        auto.SetAutoRepeat(false);
        auto.SetAutoNextStage(false);
    }
}
