using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Heroes;

/// <summary>The widgets of the hero choice; <see cref="HeroToggles"/> are in hero-id order.</summary>
public sealed record QKPChooseCharacterView(UiNode Root, Image BlackCover, UiNode LockArea, UiNode BuyArea, UiNode CreateArea, UiNode PanelEquip,
    IReadOnlyList<Label> EquipNames, IReadOnlyList<Label> EquipLevels, IReadOnlyList<Icon> EquipIcons, IReadOnlyList<QKItemViewView> EquipCells, Label EquipNoneWorn, QKCharacterInfoView StatInfo, IReadOnlyList<Toggle> HeroToggles,
    InputField IpNamePlayer, Button BtnRandomName, Button BtnCreate, Button BtnBuyByGem, Button BtnIAP, Button BackBtn, Image ToastRequire,
    Label TxtRequire, Label NumberVipPoint, Button BtnTry, QKItemMoneyView Gold, QKItemMoneyView Platium, UiNode Backdrop);
