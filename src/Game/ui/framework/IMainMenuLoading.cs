namespace Game.Ui.Framework;

/// <summary>The loading overlay of the older main menu, shown while that menu loads itself again.</summary>
public interface IMainMenuLoading
{
    void TurnOnLoading();
}
