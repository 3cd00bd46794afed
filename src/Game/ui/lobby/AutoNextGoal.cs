using Game.App;

namespace Game.Ui.Lobby;

/// <summary>The difficulty auto-next aims for, set by a fight the stage panel starts; the result screen reads it.</summary>
public sealed class AutoNextGoal
{
    public static AutoNextGoal Current => GameManager.Current.Part<AutoNextGoal>();

    public TypeLevelMap goalTypeLevelMapAuto { get; set; } = TypeLevelMap.None;
}
