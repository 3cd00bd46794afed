using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Social.Friends;

/// <summary>One row of the friends list: the friend's place, name and picture.</summary>
public sealed class ItemFriendFacebook(UiNode root, Label txtName, Label txtId, Image imgPic)
{
    public UiNode Root { get; } = root;

    public Label txtName { get; } = txtName;

    public Label txtId { get; } = txtId;

    public Image imgPic { get; } = imgPic;

    public string fId { get; set; } = "";

    public string picUrl { get; set; } = "";

    /// <summary>How many times the picture has been downloaded.</summary>
    public int Downloads { get; set; }

    public void AssignValues(string id, string name, int number)
    {
        fId = id;
        txtName.Text = name;
        txtId.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    public void SetPicture(Texture texture) => imgPic.Texture = texture;

    public void SetObjectState(bool on) => Root.Visible = on;
}
