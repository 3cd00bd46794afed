namespace Game.Battle.Heroes.Warmaniac;

/// <summary>The warmaniac's tuning: how many knocking waves and their gap, the spear's speed factor and reach.</summary>
public sealed class WarmaniacSettings
{
    public int number = 3;
    public float timeDelay = 0.3f;
    public float speedDash = 2.5f;
    public float distanceDash = 6f;

    public static WarmaniacSettings Current => App.GameManager.Current.Part<WarmaniacSettings>();
}
