namespace Game.Tutorial.Feature;

/// <summary>The collection button's tutorial, started by the menu's layout; it may always start.</summary>
public sealed class TutorialCollection : TutorialController
{
}
