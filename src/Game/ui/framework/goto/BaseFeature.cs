namespace Game.Ui.Framework.Goto;

/// <summary>A target that opens nothing unless a derived feature says otherwise.</summary>
public class BaseFeature : IGotoFeature
{
    public virtual void GotoMain()
    {
    }

    public virtual void GotoPath(string path)
    {
    }
}
