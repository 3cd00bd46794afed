using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Heroes;

/// <summary>The widgets of the hero unlock page; <see cref="Characters"/> holds one art node per hero id.</summary>
public sealed record QKPCharacterView(UiNode Root, QKCharacterInfoView StatInfo, IReadOnlyList<UiNode> Characters, Icon IconHero, Image BorderPodium,
    Image UnderHero, Button BtnIAP, Button BtnTry, Button BtnClose, Label TxtVipPoint, Label TxtNameHero, Label TxtWhiteNameHero);
