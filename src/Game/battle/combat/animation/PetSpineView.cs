using Game.Battle.Pets;

namespace Game.Battle.Combat;

/// <summary>The authored animation and event names of a pet, and its attacks. An empty event name is never matched.</summary>
public class PetSpineView : Behaviour
{
    public List<PetAttack> list_a_attack = [];
    public string a_start = PetController.AnimShow;
    public string e_setPos = "";
    public string e_shoot = "";
    public string e_moveFront = "";
    public string e_moveStop = "";
}
