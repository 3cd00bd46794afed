using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Cells;

/// <summary>The parts of one reward cell, as its builder laid them out.</summary>
public sealed record QKItemViewView(
    Button Root,
    Image Cover,
    Image Icon,
    Label IconGlyph,
    Image BluePrint,
    Image IconBluePrint,
    Label BluePrintGlyph,
    Image Border,
    Image Tier,
    Label TextNumber,
    Label TextPlus,
    Label TextStatus,
    Image SelectMask,
    Image DisableMask,
    Image BorderLight);
