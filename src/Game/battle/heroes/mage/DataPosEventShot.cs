namespace Game.Battle.Heroes.Mage;

/// <summary>An animation event that fires a magic bullet, and the marker the bullet starts from.</summary>
public sealed class DataPosEventShot
{
    public Transform? pos;
    public string e_shot = "";
    public bool direction = true;
}
