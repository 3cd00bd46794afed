using Game.Ui.Select;

namespace Game.Tutorial.Feature;

/// <summary>
/// Character select's placed tutorial over its create window: the first hero, the name field (the step goes on
/// when the name is entered), then the button that makes the hero. A profile that has a hero has nothing to learn
/// here: the scene's own check removes the tutorial.
/// </summary>
public sealed class SelectCharacterTutorials : Behaviour
{
    public const string TutorialName = "Tutorial Select Character";

    public TutorialSelectCharacter? Tutorial { get; private set; }

    /// <summary>Lays the tutorial out under the scene's manager; one line in the scene's builder.</summary>
    public static SelectCharacterTutorials Place(SelectCharacterManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var owner = new GameObject("Tutorials", manager.Transform).AddComponent<SelectCharacterTutorials>();
        var create = manager.View.Create;
        owner.Tutorial = TutorialPlacer.Place<TutorialSelectCharacter>(owner.Transform, TutorialName, TypeTutorials.NONE,
            new TutorialStepSpec("SelectCharacter1", "feature_tut_select_character_1", () => create.Heroes.Count > 0 ? create.Heroes[0] : null)
            {
                Side = TextBoxPosType.Right,
            },
            new TutorialStepSpec("SelectCharacter2", "feature_tut_select_character_2", () => create.Name)
            {
                Side = TextBoxPosType.Top,
                NextWhenEntered = true,
                Keys = LessonAsk.Type,
            },
            new TutorialStepSpec("SelectCharacter3", "feature_tut_select_character_3", () => create.Next) { Side = TextBoxPosType.Top });
        return owner;
    }

    protected override void Start()
    {
        QKTutorialUIMananger.CheckCompeleteTutorial(Tutorial);
        Tutorial.ActiveIfThere();
    }
}
