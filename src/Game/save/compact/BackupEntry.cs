namespace Game.Save;

/// <summary>One key and its text in a cloud backup.</summary>
public sealed class BackupEntry
{
    public string key = "";
    public string value = "";

    public BackupEntry()
    {
    }

    public BackupEntry(string key, string value)
    {
        this.key = key;
        this.value = value;
    }
}
