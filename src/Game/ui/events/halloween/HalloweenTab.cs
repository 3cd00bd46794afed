namespace Game.Ui.Events.Halloween;

/// <summary>The Halloween window's pages, by their resource names.</summary>
public enum HalloweenTab
{
    Campaign = 0,
    Survival = 1,
    TrickMode = 2,
}
