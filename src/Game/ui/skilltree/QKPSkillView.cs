using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.SkillTree;

/// <summary>One node of the tree: its toggle, the skill's icon and the marker that says it can be raised now.</summary>
public sealed record SkillNodeView(Toggle Toggle, Icon Icon, UiNode Marker);

/// <summary>The skill panel's widgets: the nodes by skill index, the link lines, the selected skill's detail and the money cells.</summary>
public sealed record QKPSkillView(
    UiNode Root,
    IReadOnlyList<SkillNodeView> Nodes,
    UiNode LineContainer,
    Label TxtName,
    Label TxtLevel,
    Icon ImgSkill,
    Label TxtDescription,
    Label TxtNotice,
    Button BtnPriceSkill,
    UiNode PriceBadge,
    Button BtnReset,
    Button BtnClose,
    QKItemMoney Gold,
    QKItemMoney Platium);
