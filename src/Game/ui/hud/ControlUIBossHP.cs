using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Combat;
using Game.Data;

namespace Game.Ui.Hud;

/// <summary>The boss bar: the name and health of the one boss it follows, hidden once that boss is down.</summary>
public sealed class ControlUIBossHP
{
    public ControlUIBossHP(UiNode root, ProgressBar sldBossHp, Label txtBosName, Label txtPerBossHp)
    {
        Root = root;
        this.sldBossHp = sldBossHp;
        this.txtBosName = txtBosName;
        this.txtPerBossHp = txtPerBossHp;
        _onChange = OnChange;
    }

    public UiNode Root { get; }

    public ProgressBar sldBossHp { get; }

    public Label txtBosName { get; }

    public Label txtPerBossHp { get; }

    private static readonly Action<float> _noChange = static _ => { };

    private readonly Action<float> _onChange;
    private Battle.Combat.Stats.Health? _followed;

    /// <summary>The boss being followed, or none.</summary>
    public EnemyController? Boss { get; private set; }

    /// <summary>Follows a new boss; the previous one no longer moves the bar.</summary>
    public void Init(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        Unfollow();
        Root.Visible = true;
        sldBossHp.Value = 1f;
        txtPerBossHp.Text = "100%";
        txtBosName.Text = ObjectDataManager.Instance?.enemiesnameData?.ShownName(enemy.id) ?? "";
        Boss = enemy;
        _followed = enemy.stat?.health;
        if (_followed is not null)
        {
            _followed.OnChange += _onChange;
        }
    }

    public static string GetHpPercentStr(float fraction) => (fraction * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";

    private void OnChange(float fraction)
    {
        Root.Visible = fraction > 0f;
        sldBossHp.Value = fraction;
        txtPerBossHp.Text = GetHpPercentStr(fraction);
        if (fraction <= 0f)
        {
            // A fallen enemy may come back from its pool as an ordinary one: it no longer drives the bar.
            Unfollow();
        }
    }

    private void Unfollow()
    {
        if (_followed is not null)
        {
            // The health keeps a no-op when nothing else listens.
            _followed.OnChange = (_followed.OnChange - _onChange) ?? _noChange;
            _followed = null;
        }
    }
}
