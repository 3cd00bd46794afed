using Engine.Ui.Widgets;

namespace Game.Ui.Duel;

/// <summary>The widgets of the duel's result panel.</summary>
public sealed record WinLoseAutoModeView(Engine.Ui.UiNode Root, Label TitelWin, Label TitelLose, Label ResultMe, Label ResultFriend, Label NameMe, Label NameEnemy,
    Label LevelMe, Label LevelEnemy, Label BattlePointMe, Label BattlePointEnemy, Label AttackMe, Label AttackFriend, Label DefenseMe, Label DefendeFriend,
    Label HealthMe, Label HealthFriend, Label NameRebirthPlayer, Label NameRebirthEnemy, IReadOnlyList<ResultHeroView> SkinHeroes,
    IReadOnlyList<ResultHeroView> SkinHeroesEnemy, Image AuraMe, Image AuraEnemy, Button ButtonReplay, Button ButtonBottom);
