namespace Engine.Ui;

/// <summary>
/// Takes the back key. The top-most visible handler is asked first; returning false passes the key
/// to the next one down.
/// </summary>
public interface IEscapeHandler
{
    bool OnEscape();
}
