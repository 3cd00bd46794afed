namespace Game.Save;

/// <summary>How the wallet and the counters ask for the records they changed to be saved; the game manager saves them.</summary>
public interface IRecordSaver
{
    void SaveDataPlayer();

    void SaveDataPlayerCreated();

    void SaveDataAccount();
}
