namespace Game.Save;

/// <summary>The first-purchase offer; whether it shows also needs the stage progress.</summary>
public sealed class UserFirstPurchaseData
{
    public bool isClaimed;

    public UserFirstPurchaseData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserFirstPurchaseData(ShortUserFirstPurchaseData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isClaimed = s.ic;
    }

    /// <summary>Unclaimed, and the offer's stage (a full stage id) has been cleared at Normal.</summary>
    public bool IsShow(DataCreatePlayer? profile, int stageShow)
    {
        if (isClaimed || profile is null)
        {
            return false;
        }
        StageIds.ParseStageId(stageShow, out _, out var mapId, out var stageId);
        return profile.GetStarStage(TypeLevelMap.Normal, mapId, stageId) > 0;
    }
}
