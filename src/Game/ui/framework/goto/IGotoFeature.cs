namespace Game.Ui.Framework.Goto;

/// <summary>One goto target: it opens its feature's main screen, or a part of it named by a path's second part.</summary>
public interface IGotoFeature
{
    void GotoMain();

    /// <summary>Receives the whole path; a feature reads only its second part.</summary>
    void GotoPath(string path);
}
