namespace Game.Stage;

/// <summary>A panel that can be opened with a callback run when it closes.</summary>
public interface IClosingCallbackPanel
{
    void Open(bool isKeepParent, Action onClose);
}
