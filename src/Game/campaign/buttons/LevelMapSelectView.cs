using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Campaign.Buttons;

/// <summary>The widgets of one stage button, as its builder lays them out.</summary>
public sealed record LevelMapSelectView(
    Button Root,
    Label txtNameState,
    UiNode lineConnect,
    UiNode lbBoss,
    StageSprite sprBoss,
    UiNode lbSpecial,
    UiNode lbPoint,
    UiNode activeLine,
    UiNode Star);
