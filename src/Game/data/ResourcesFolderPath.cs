/*
 * Holds the path pieces from which resource paths are joined. Each ends in a slash, so a name can
 * be appended directly, and the nested ones repeat their parent's text: a change to "PVP/" or
 * "UI/" must also be made in CONFIG_HEROES_AI or FORDER_POPUP.
 */
namespace Game.Data;

/// <summary>Folder names of the shipped resources; loader operations and other subsystems share them.</summary>
public sealed class ResourcesFolderPath
{
    public const string FOLDER_RESOURCE_CONFIG = "Assets/Configuration/Resources/";
    public const string CONFIG_HEROES_AI = "PVP/heroes_ai/";
    public const string CONFIG_PVP = "PVP/";
    public const string FORDER_DATA = "Data/";
    public const string FORDER_PLAYER = "Player/";
    public const string FORDER_TRICKMODE = "TrickMode/";
    public const string FORDER_SKILL = "Skill/";
    public const string FORDER_EQUIPMENT = "Equipment/";
    public const string FORDER_REBIRTH = "Rebirth/";
    public const string FORDER_PREFABS = "Prefabs/";
    public const string FORDER_ACCESSORIES = "Accessories/";
    public const string FORDER_UI = "UI/";
    public const string FORDER_POPUP = "UI/Popup/";
    public const string FORDER_PACK_DATA = "PackData/";
}
