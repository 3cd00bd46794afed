using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Campaign;
using Game.Ui.Framework;
using Game.Ui.Older.Modes;

namespace Game.Ui.Older.Accessories.Obtain;

/// <summary>One stage that drops the item: its name and difficulty, and a button to it while it is open to the player.</summary>
public sealed class ItemDropLocation
{
    public ItemDropLocation(UiNode root, Label text, Button goTo)
    {
        Root = root;
        textMap = text;
        btnGoTo = goTo;
        goTo.Clicked += OnClickGoTo;
    }

    public UiNode Root { get; }

    public Label textMap { get; }

    public Button btnGoTo { get; }

    public TypeLevelMap typeMap { get; private set; }

    public int mapId { get; private set; }

    public int stageId { get; private set; }

    public void Init(TypeLevelMap difficulty, int map, int stage)
    {
        typeMap = difficulty;
        mapId = map;
        stageId = stage;
        textMap.Text = UtilityGame.Format(Localize.GetLocalizedString("stage_drop"), map + 1, stage + 1, UtilityGame.GetLocalizeTypeLevelMap(difficulty));
        btnGoTo.DimUnless(MapLevelManager.Instance?.IsUnlocked(difficulty, map, stage) ?? false, () => ControlMapLevel.LockedNotice(new StageKey(difficulty, map, stage)));
    }

    /// <summary>The map window on the stage's map, the stage asked for, on the row's difficulty.</summary>
    public void OnClickGoTo() => ControlMapLevel.OpenAt(new StageKey(typeMap, mapId, stageId));
}
