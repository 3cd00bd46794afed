namespace Game.Save;

/// <summary>One drawn bingo board: nine missions and the claim flags of its lines and big reward.</summary>
public sealed class UserDataEventBingoPack
{
    public List<EventMissionData> listMission = [];
    public List<bool> listDataClaim = [];
    public int idPack;

    public UserDataEventBingoPack()
    {
    }

    public List<bool> ListDataClaim
    {
        get
        {
            if (listDataClaim is null || listDataClaim.Count == 0)
            {
                listDataClaim = [.. Enumerable.Repeat(false, 9)];
            }
            return listDataClaim;
        }
    }
}
