namespace Game.Battle.Combat;

/// <summary>The authored animation and event names of a hero's actions.</summary>
public class PlayerSpineView : Behaviour
{
    public AnimAttacks[] animAttacks = [];
    public AnimJumpAttack animJumpAttack = new();
    public string a_start = "show";
    public string a_dash = "dash";
    public string a_getHurt = "hurt";
    public string a_revive = "";
    public string a_jump = "jump_start";
    public string a_jump_fall = "jump_middle";
    public string a_jump_land = "jump_land";
    public string e_moveBack = "move_back";
    public string e_moveFront = "move_front";

    /// <summary>The event at each strike of a skill: its hit box lands again.</summary>
    public string e_hit = "hit";
}
