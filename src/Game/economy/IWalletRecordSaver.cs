namespace Game.Economy;

/// <summary>How the wallet asks for the records it changed to be saved; the game manager saves them.</summary>
public interface IWalletRecordSaver
{
    void SaveDataPlayer();

    void SaveDataPlayerCreated();

    void SaveDataAccount();
}
