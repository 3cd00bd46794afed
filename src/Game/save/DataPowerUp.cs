namespace Game.Save;

/// <summary>The owned count of one power-up.</summary>
public sealed class DataPowerUp
{
    public int id;
    public int total;

    public DataPowerUp()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataPowerUp(ShortDataPowerUp s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.i;
        total = s.t;
    }
}
