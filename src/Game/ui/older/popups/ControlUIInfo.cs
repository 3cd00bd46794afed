/*
 * Shows a given title and text for either of two popup types, which share this class and differ in
 * the type given to Bind. Bind must run before Init, which writes into the labels Bind stores.
 */
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>A title and a text to read, closed by its button or the back key.</summary>
public sealed class ControlUIInfo : BasePopup
{
    public Label txtLabel { get; private set; } = null!;

    public Label txtDes { get; private set; } = null!;

    public void Bind(ControlUIInfoView view, PopupType type)
    {
        ArgumentNullException.ThrowIfNull(view);
        popupType = type;
        BindPopup(view.Frame.Root, view.Frame.Panel);
        txtLabel = view.Title;
        txtDes = view.Text;
        view.Close.Clicked += CloseInfo;
        // A click on the layer around the window closes the popup just as the button does.
        view.Frame.Layer.Clicked += CloseInfo;
    }

    public void Init(string title, string text, float lineSpacing)
    {
        // Both texts are checked before either label changes, so a null leaves the popup as it
        // was.
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(text);
        txtLabel.Text = title;
        txtDes.Text = text;
        txtDes.LineSpacing = lineSpacing;
    }

    public void CloseInfo()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        Close();
    }
}
