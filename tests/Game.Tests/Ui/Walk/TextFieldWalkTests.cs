using Engine.Input;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>
/// Every text field a player can type in, on the screens of both menu generations that hold one: typed into as a
/// player would, Enter presses the field's confirm (Create, Claim, OK, Search), as the controls table promises.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class TextFieldWalkTests
{
    [Theory]
    [InlineData("SelectCharacter")]
    [InlineData("LegacyCreate")]
    [InlineData("Settings")]
    [InlineData("Rename")]
    [InlineData("ArenaSignUp")]
    [InlineData("PvpNameOld")]
    [InlineData("Duel")]
    [InlineData("DuelAdmin")]
    [InlineData("GiftCodePage")]
    [InlineData("ShareScreen")]
    public void EnterInEveryTextFieldPressesItsConfirm(string scene)
    {
        using var server = Net.InProcessServer.Start();
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
        LanguageManager.SetLanguageSelected();
        SceneLoader.LoadScene(scene);
        // The duel windows come in once the game's server has answered.
        game.RunUntilAnswered(() => Fields().Count > 0, "a text field on " + scene);
        game.RunFrames(60);
        var fields = Fields();
        Assert.NotEmpty(fields);
        var faults = new List<string>();
        foreach (var field in fields)
        {
            if (field.Confirms is not { } confirm)
            {
                faults.Add($"{field.Path}: Enter presses nothing");
                continue;
            }
            var answered = 0;
            void Count() => answered++;
            confirm.Clicked += Count;
            confirm.Refused += Count;
            game.Tap(field.WorldRect.Center);
            game.Host.InputState.AddText("Aria");
            game.RunFrames(1);
            var hit = UiSystem.Require().HitTest(field.WorldRect.Center);
            var note = $" focused {field.IsFocused} text '{field.Text}' hit {hit?.Path}";
            game.Host.InputState.SetKey(Key.Enter, true);
            game.RunFrames(1);
            game.Host.InputState.SetKey(Key.Enter, false);
            confirm.Clicked -= Count;
            confirm.Refused -= Count;
            if (answered != 1)
            {
                faults.Add($"{field.Path}: Enter reached {confirm.Path} {answered} times" + note);
            }
            game.RunFrames(30);
        }
        game.Errors.Clear();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The fields shown on screen that take typing now, topmost canvas last.
    private static List<InputField> Fields()
    {
        var found = new List<InputField>();
        foreach (var canvas in UiSystem.Require().Canvases)
        {
            Collect(canvas.Root, found);
        }
        return found;
    }

    private static void Collect(UiNode node, List<InputField> into)
    {
        if (!node.Visible)
        {
            return;
        }
        if (node is InputField { IsEnabledInTree: true } field)
        {
            into.Add(field);
        }
        foreach (var child in node.Children)
        {
            Collect(child, into);
        }
    }
}
