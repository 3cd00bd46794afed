using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Heroes.Skins;
using Game.Battle.Heroes.Warmaniac;

namespace Game.Battle.Heroes.Summoned;

/// <summary>
/// The warmaniac's god-of-war figure: each time it appears it is held far forward for three frame ends while it
/// takes its owner's costume, so it never shows a frame in the wrong look.
/// </summary>
public sealed class SkillUltiGodOfWar : Behaviour
{
    public const string SkinHitech = "skin_hitech_hason";
    public const int IdSkinHitech = 2;
    public const float HeldDepth = -100f;

    public PetController? petController;

    private bool _held;

    /// <summary>The look that goes with the owner's costume: the hi-tech set for costume 2, else the plain set.</summary>
    public static string SkinFor(PlayerController? owner) =>
        owner?.GetComponent<SkinPlayer>()?.SkinId == IdSkinHitech ? SkinHitech : WarmaniacController.SkinDefault;

    protected override void OnEnable() => StartRoutine(Dress());

    protected override void OnDisable() => _held = false;

    // Whoever calls the figure in places it after it is enabled; the hold keeps its depth until it is dressed.
    protected override void LateUpdate()
    {
        if (_held)
        {
            SetDepth(HeldDepth);
        }
    }

    private IEnumerator Dress()
    {
        _held = true;
        SetDepth(HeldDepth);
        yield return WaitForEndOfFrame.Instance;
        WarmaniacController.SetSkin(GameObject, SkinFor(petController?.playerController));
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        _held = false;
        SetDepth(0f);
    }

    private void SetDepth(float z)
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, z);
    }
}
