/*
 * Pairs a hero button with that hero's level 0 stats, which stay zero until LoadDataCharacter
 * copies them from the design tables. CreateCharacterUI makes one per button, loads it before
 * filling its bars, and uses Mark to show which entry is chosen.
 */
using Game.Data;
using Game.Save;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>One hero entry of the legacy create window; it reads its hero's first level row once.</summary>
public sealed class CharSelectUI
{
    public CharSelectUI(Engine.Ui.Widgets.Button view, int heroId)
    {
        View = view;
        this.heroId = heroId;
    }

    public Engine.Ui.Widgets.Button View { get; }

    public int heroId { get; }

    public bool isSelect { get; set; }

    public bool loaded { get; private set; }

    public float fDamage { get; private set; }

    public float fDefense { get; private set; }

    public float fHealth { get; private set; }

    public float fCritDame { get; private set; }

    public float fCritRate { get; private set; }

    public float fAttackSpeed { get; private set; }

    public float fMoveSpeed { get; private set; }

    public void LoadDataCharacter()
    {
        // The flag limits the table read to the first call, so callers may ask before each use.
        if (loaded)
        {
            return;
        }
        loaded = true;
        DataLevel row = ObjectDataManager.Instance!.GetHeroDataLevel(heroId, 0);
        (fDamage, fDefense, fHealth, fCritDame, fCritRate, fAttackSpeed, fMoveSpeed) =
            (row.Attack, row.Def, row.HpMax, row.Crit, row.CritRate, row.SpeedAttack, row.Speed);
    }

    public void Mark(bool selected)
    {
        isSelect = selected;
        // The mark is looked up by child name, which must match the image LegacySelectBuilder adds
        // to each hero button; without it only isSelect changes.
        if (View.Find("SelectChar") is { } mark)
        {
            mark.Visible = selected;
        }
    }
}
