using Game.Data;

namespace Game.Quests;

/// <summary>
/// Mirrors the achievements on the games service: incremental rows report their step, others full progress once
/// claimed. Nothing is read back; the local records stay the truth.
/// </summary>
public sealed class AchievementServer(AchievementManager manager)
{
    public const double FullProgress = 100;

    public required IGamesService Service { get; set; }

    public void SyncAllAchievement()
    {
        foreach (var row in manager.Table)
        {
            if (CanSyncAllAchievement(row))
            {
                Sync(row);
            }
        }
    }

    public void SyncUnlockedAchievement()
    {
        foreach (var row in manager.Table)
        {
            if (CanSyncUnlockedAchievement(row))
            {
                Sync(row);
            }
        }
    }

    /// <summary>After a claim: only a signed-in player's achievements are sent.</summary>
    public void AchievementProgress_onProgressComplete()
    {
        if (Service.LocalUserId.Length > 0)
        {
            SyncUnlockedAchievement();
        }
    }

    public void Sync(AchievementCsv row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.isIncremental)
        {
            Incrementing(row);
        }
        else if (manager.IsRewarded(row))
        {
            Unlocking(row);
        }
    }

    public static bool CanSyncAllAchievement(AchievementCsv row) => row?.wasChange ?? false;

    public static bool CanSyncUnlockedAchievement(AchievementCsv row) => row?.wasChange ?? false;

    public void Incrementing(AchievementCsv row)
    {
        var id = ServerId(row);
        if (id.Length > 0)
        {
            Service.ReportProgress(id, manager.CurrentStep(row), ok => SyncAchievementSuccess(row, ok));
        }
    }

    public void Unlocking(AchievementCsv row)
    {
        var id = ServerId(row);
        if (id.Length > 0)
        {
            Service.ReportProgress(id, FullProgress, ok => SyncAchievementSuccess(row, ok));
        }
    }

    /// <summary>A report the service took clears the row's mark; a refused one stays marked for the next sync.</summary>
    public void SyncAchievementSuccess(AchievementCsv row, bool ok)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!ok)
        {
            Log.Warning("achievement", $"Sync failed: {row.idString}, {ServerId(row)}");
            return;
        }
        Log.Info("achievement", $"Sync success: {row.idString}, {ServerId(row)}");
        foreach (var other in manager.Table)
        {
            if (other.id == row.id)
            {
                other.wasChange = false;
            }
        }
    }

    public void ShowAchievementUI() => Service.ShowAchievementsUI();

    /// <summary>The row's id on the running platform; empty where there is no service.</summary>
    public string ServerId(AchievementCsv row) => Service.Platform switch
    {
        AchievementPlatform.Android => row.androidServerId ?? "",
        AchievementPlatform.Ios => row.iosServerId ?? "",
        _ => "",
    };
}
