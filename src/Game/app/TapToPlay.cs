using System.Text;
using Engine.Ui;
using Game.Tutorial;

namespace Game.App;

/// <summary>
/// The title screen's tap. A finger drawn across the hidden nodes in the order of the build's trace code
/// switches every tutorial off for good; any release then goes on as the tap. Touches count only while
/// the prompt is shown, since the tap needs the records loaded earlier in the start-up.
/// </summary>
public sealed class TapToPlay : Behaviour
{
    private readonly StringBuilder _trace = new();

    public UiNode[] allNode = [];
    public SceneLoadData? sceneLoadData;

    /// <summary>The hidden code; empty turns the trace off.</summary>
    public string traceCode = "";

    /// <summary>The node indices in the order the finger first passed over them.</summary>
    public List<int> password { get; } = [];

    protected override void Start() => QKPTutorial.isTurnOffTut = false;

    // A player at the keyboard plays on by Enter or Space where a tap would: not while a window (the language
    // chooser) covers the screen, nor while the keys' focus is on a button, whose Enter it is.
    protected override void Update()
    {
        if (Listening && (Engine.Input.Input.GetKeyDown(Engine.Input.Key.Enter) || Engine.Input.Input.GetKeyDown(Engine.Input.Key.Space))
            && UiSystem.Current is { Navigator.Focus: null } ui && TapsHere(ui.HitTest(new System.Numerics.Vector2(CanvasScaler.DesignWidth, CanvasScaler.DesignHeight) * 0.5f)))
        {
            password.Clear();
            sceneLoadData!.LoadQKMainMenu();
        }
    }

    private bool TapsHere(UiNode? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node is TraceArea area)
            {
                return ReferenceEquals(area.Tap, this);
            }
        }
        return false;
    }

    public void OnDrag(System.Numerics.Vector2 position)
    {
        if (!Listening)
        {
            return;
        }
        for (var i = 0; i < allNode.Length; i++)
        {
            if (allNode[i].WorldRect.Contains(position) && !password.Contains(i))
            {
                password.Add(i);
            }
        }
    }

    public void OnPointerUp()
    {
        if (!Listening)
        {
            password.Clear();
            return;
        }
        _trace.Clear();
        foreach (var index in password)
        {
            _trace.Append(index.ToString(CultureInfo.InvariantCulture));
        }
        password.Clear();
        if (traceCode.Length > 0 && _trace.Equals(traceCode))
        {
            CheatSkipTutorial();
        }
        sceneLoadData!.LoadQKMainMenu();
    }

    public static void CheatSkipTutorial()
    {
        QKPTutorial.isTurnOffTut = true;
        var game = GameManager.Current;
        if (game.dataAccount is { } account)
        {
            account.isSkipAllTut = true;
            game.Saver.SaveDataAccount();
        }
    }

    private bool Listening => sceneLoadData is { IsPromptShown: true };
}
