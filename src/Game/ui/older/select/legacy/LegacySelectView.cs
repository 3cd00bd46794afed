using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>The legacy pair: the select window with its slot grid and chosen-slot info, and the create window.</summary>
public sealed record LegacySelectView(UiNode Root, LegacySlotsView Select, LegacyCreateView Create, IReadOnlyList<Framework.LocalizedText> Texts);

/// <summary>The select window: the slot grid, the factory of one slot item, and the chosen slot's model, texts and piece icons.</summary>
public sealed record LegacySlotsView(
    UiNode Root,
    UiNode BgLayer,
    UiNode RootList,
    Func<UiNode, int, LegacySlotItemView> AddItem,
    Image Model,
    Label TxtNameChar2,
    Label TxtlevelInfoSlot,
    Label TxtAtack,
    Label TxtDef,
    Label TxtHP,
    Slider SlideExpChar,
    IReadOnlyList<Icon> Pieces);

/// <summary>One slot item: its names and level, its hero picture, and its create, unlock and selection marks.</summary>
public sealed record LegacySlotItemView(Button Root, Label TxtNameChar, Label TxtLevel, Label TxtNameNhanVat, Image HeroPicture, Button BtnCreate,
    Button BtnUnlock, UiNode BgSelected);

/// <summary>The create window: the hero entries, the model, the seven bars, texts, tabs, skill cells, name input and buttons.</summary>
public sealed record LegacyCreateView(
    UiNode Root,
    UiNode BgLayer,
    IReadOnlyList<Button> Heroes,
    Image Model,
    IReadOnlyList<ProgressBar> Bars,
    Label TxtNameChar,
    Label TxtDes,
    Label TxtStatus,
    Button TabInfo,
    Button TabStats,
    UiNode InfoContent,
    UiNode StatsContent,
    IReadOnlyList<Button> Skills,
    InputField IpNamePlayer,
    Button BtnRandom,
    Button BtnStart,
    Button BtnTry,
    Button BtnBack);
