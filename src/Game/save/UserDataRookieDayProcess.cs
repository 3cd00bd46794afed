/*
 * Pairs a day's id with the progress of its missions.
 */
namespace Game.Save;

public sealed class UserDataRookieDayProcess
{
    public int idDay;
    public List<RookieDayMissionData> listMission = [];

    public UserDataRookieDayProcess()
    {
    }
}
