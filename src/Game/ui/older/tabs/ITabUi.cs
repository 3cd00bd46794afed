using System.Reactive.Subjects;

namespace Game.Ui.Older.Tabs;

/// <summary>
/// A tab that follows its group's stream of tab names: one publication opens the named tab and closes
/// the one that was selected, the others stay closed.
/// </summary>
public abstract class ITabUi : Behaviour
{
    private ISubject<string>? _currentTab;

    public string tabName { get; set; } = "";

    /// <summary>Set for the tab that starts selected.</summary>
    public bool isSelect { get; set; }

    /// <summary>The group's stream, taken when the tab starts.</summary>
    public IObservable<string>? CurrentTab => _currentTab;

    /// <summary>Publishes this tab's name on its group's stream.</summary>
    public void OnSelectTab() => _currentTab?.OnNext(tabName);

    protected override void Start()
    {
        _currentTab = GetcCurrentTab();
        if (_currentTab is not null)
        {
            Own(_currentTab.Subscribe(Heard));
        }
        if (isSelect)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    protected abstract ISubject<string>? GetcCurrentTab();

    public abstract void Open();

    public abstract void Close();

    private void Heard(string name)
    {
        // A tab whose page throws is logged; the stream and the other tabs go on.
        try
        {
            var named = string.Equals(name, tabName, StringComparison.Ordinal);
            if (!isSelect && named)
            {
                isSelect = true;
                Open();
            }
            else if (isSelect && !named)
            {
                isSelect = false;
                Close();
            }
        }
        catch (Exception e)
        {
            Log.Exception("ui", e, Transform.Path);
        }
    }
}
