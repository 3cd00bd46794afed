namespace Game.Save;

/// <summary>The running duel score of two players.</summary>
public sealed class OpponentFightScore
{
    public string id_f = "";
    public string id_1 = "";
    public string id_2 = "";
    public int win_1;
    public int win_2;

    public OpponentFightScore()
    {
    }
}
