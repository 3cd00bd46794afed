namespace Game.Ui.Older.Registry;

/// <summary>The older menu's UI objects, most recently asked for first; some objects stay out of the list.</summary>
public sealed class UIResourceControl : Behaviour
{
    public readonly List<GameObject> alllUIMainMenu = [];

    public readonly List<GameObject> objsAlwaysInScene = [];

    public void Add(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (objsAlwaysInScene.Contains(obj))
        {
            return;
        }
        if (alllUIMainMenu.Count > 0 && ReferenceEquals(alllUIMainMenu[0], obj))
        {
            return;
        }
        alllUIMainMenu.Remove(obj);
        alllUIMainMenu.Insert(0, obj);
    }
}
