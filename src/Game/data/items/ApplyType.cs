namespace Game.Data;

/// <summary>Who an item property acts against.</summary>
public enum ApplyType
{
    None = 0,
    ALL = 1,
    ENEMIES = 2,
    PLAYER = 3,
    BOSS = 4,
}
