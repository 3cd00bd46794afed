namespace Game.Save;

/// <summary>One key and its record text in a cloud backup.</summary>
public sealed class DataSaving
{
    public string key = "";
    public string value = "";

    public DataSaving()
    {
    }

    public DataSaving(string key, string value)
    {
        this.key = key;
        this.value = value;
    }
}
