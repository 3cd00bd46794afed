/*
 * Lets the lesson start only while the menu is clear and the overlay idle.
 */
namespace Game.Tutorial.Feature;

/// <summary>The video reward button's tutorial.</summary>
public sealed class TutorialClickAds : TutorialMainMenu
{
    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.MenuClear && TutorialFacts.OverlayIdle;
    }
}
