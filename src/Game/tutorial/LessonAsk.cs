namespace Game.Tutorial;

/// <summary>What a lesson asks the player to do, so that the key doing it goes on as the control would.</summary>
public enum LessonAsk
{
    None,
    Move,
    MoveRight,
    Attack,
    Jump,
    Dash,
    Skill,

    /// <summary>A "tap the screen" lesson: any key goes on.</summary>
    AnyKey,

    /// <summary>A lesson framing a text field: the letters typed go on, into the field.</summary>
    Type,
}
