namespace Game.Battle.InputButtons;

/// <summary>The on-screen kit's buttons, named as the hero's action set names its inputs.</summary>
public enum KitAction
{
    Attack,
    Jump,
    Dash,
    Skill1,
    Skill2,
    Skill3,
    Skill4,
}
