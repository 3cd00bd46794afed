using Game.Save;

namespace Game.Ui.Arena;

/// <summary>One combatant as the versus screen shows him.</summary>
public sealed class DataVsPVP
{
    public string name = "";
    public DataPlayerInGamePlay data = new();
    public int elo;
    public float winRating;
    public int battleCount;
}
