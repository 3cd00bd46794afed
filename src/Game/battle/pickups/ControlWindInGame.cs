namespace Game.Battle.Pickups;

/// <summary>The wind overlay of a map: streaks blowing to the left or to the right, or none while calm.</summary>
public sealed class ControlWindInGame : Behaviour
{
    public GameObject? particleLeft;
    public GameObject? particleRight;

    public void ChangeWind(bool isLeft)
    {
        particleLeft?.SetActive(isLeft);
        particleRight?.SetActive(!isLeft);
    }

    public void StopWind()
    {
        particleLeft?.SetActive(false);
        particleRight?.SetActive(false);
    }
}
