namespace Game.Events.Rookie;

/// <summary>One day of the new-player event and its missions, in table order.</summary>
public sealed class DataRookieDayProcess
{
    public int idDay;
    public List<DataRookieDayMission> rookieProcessMissions = [];

    /// <summary>The table import: sets the day and appends one mission.</summary>
    public void Load(int day, DataRookieDayMission mission)
    {
        idDay = day;
        rookieProcessMissions.Add(mission);
    }
}
