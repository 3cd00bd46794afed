using Engine.Animation;
using Game.Battle.Pets;

namespace Game.Battle.Combat;

/// <summary>
/// A pet's animation controller: its entrance frees it to fight, the end of an attack returns it to idle (and to
/// its death when its time ran out meanwhile), and the end of its death sends it back to the pool.
/// </summary>
public sealed class PetSpineController : SpineController
{
    public const int TrackAttack = 1;
    public const int TrackDie = 3;
    public const int TrackShow = 4;

    private PetSpineController(PetController pet, PetSpineView view) : base(pet)
    {
        Pet = pet;
        View = view;
    }

    public PetController Pet { get; }

    public PetSpineView View { get; }

    /// <summary>The controller of a pet, its view being the pet's own.</summary>
    public static PetSpineController GetPet(PetController pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        return new PetSpineController(pet, pet.View);
    }

    /// <summary>How many attacks the pet has; the brain cycles through them.</summary>
    public int IndexAttack() => View.list_a_attack?.Count ?? 0;

    /// <summary>The attack at an index, or none past the list.</summary>
    public PetAttack? GetAttack(int index) =>
        View.list_a_attack is { } attacks && index >= 0 && index < attacks.Count ? attacks[index] : null;

    /// <summary>The entrance, once, on its own track.</summary>
    public void SetAnimShow() => SetAnimation(TrackShow, View.a_start, false, 1f);

    protected override void CompleteAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var pet = Pet;
        switch (entry.TrackIndex)
        {
            case TrackShow:
                pet.isFinishShowTime = true;
                SetAnimation(0, pet.a_idle, true, 1f);
                ClearIfFinished(entry);
                return;
            case TrackDie:
                ClearIfFinished(entry);
                pet.SetDeactive();
                return;
            case TrackAttack when !pet.isLoopAnim:
                EndAttack();
                return;
        }
    }

    /// <summary>The pet's moves and shots as its animations call for them, then the camera shakes.</summary>
    protected override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var view = View;
        if (Is(e.Name, view.e_setPos))
        {
            if (Pet.transformPosAnim is { } anchor)
            {
                Pet.Transform.Position = new Vector3(anchor.Position.X, Pet.Transform.Position.Y, 0f);
            }
        }
        else if (Is(e.Name, view.e_shoot))
        {
            Pet.ShootNormal();
        }
        else if (Is(e.Name, view.e_moveFront))
        {
            Pet.MoveBack(true, 50f, 0f);
        }
        else if (Is(e.Name, view.e_moveStop))
        {
            Pet.StopMove();
        }
        base.HandleEvent(entry, e);
    }

    private static bool Is(string name, string authored) => authored.Length > 0 && name == authored;

    /// <summary>Back to idle before the brain hears of it, so an attack it chains from the callback is kept.</summary>
    private void EndAttack()
    {
        var pet = Pet;
        pet.isAttack = false;
        pet.rootCollider?.SetActive(false);
        pet.SetSpeed(SpeedType.DefaultSpeed, 0f);
        ClearTrack(TrackAttack);
        SetAnimation(0, pet.a_idle, true, 1f);
        pet.typeMoveChar = TypeMove.Idle;
        pet.eventAttackFinish?.Invoke();
        if (pet.isDead)
        {
            pet.PetDie();
        }
    }
}
