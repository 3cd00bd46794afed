namespace Game.Save;

/// <summary>The backup form of <see cref="DataPowerUp"/> under short keys.</summary>
public sealed class ShortDataPowerUp
{
    public int i;
    public int t;

    public ShortDataPowerUp()
    {
    }

    public ShortDataPowerUp(DataPowerUp full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        t = full.total;
    }
}
