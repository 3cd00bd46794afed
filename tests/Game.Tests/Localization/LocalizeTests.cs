/*
 * Checks how Localize looks up texts and refreshes labels when LanguageManager changes the
 * language, using small tables built here. Each test opens a LanguageScene, adds labels where it
 * needs them, sets a language and then reads the static Localize or the text a label shows. The
 * scene has to come first, because LanguageManager.Instance and the labels are used on top of it,
 * and it is disposed when the test ends. Tests that provoke logged errors read scene.Game.Errors
 * and then empty it.
 */
using Engine.Scenes;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Localization;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which these need because the current
/// language is static state.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LocalizeTests
{
    /// <summary>
    /// In C# source "one\\ntwo" is a backslash followed by an n, so the look-up itself has to make
    /// the line break. "broken" asks for argument {1}, which a single argument cannot fill, and
    /// Vietnamese has only two of the five keys.
    /// </summary>
    private static LanguageScene TwoLanguages() => new(
        LanguageScene.Table(LanguageType.English, ("gold", "Gold"), ("title", "Hello hero"), ("lines", "one\\ntwo"), ("greet", "Hi {0}"), ("broken", "Hi {1}")),
        LanguageScene.Table(LanguageType.Vietnamese, ("gold", "Vàng"), ("title", "Xin chào anh hùng")));

    [Fact]
    public void BeforeAnyLanguageLookUpsAreEmptyAndLabelsKeepTheirText()
    {
        using var scene = TwoLanguages();
        var label = LanguageScene.AddLabel("authored", "title");

        // Without a language a look-up gives an empty string, neither null nor the key.
        Assert.Equal("", Localize.GetLocalizedString("gold"));
        Assert.Equal("authored", LanguageScene.Shown(label));
        Assert.Equal(LanguageType.Unknown, Localize.CurrentLanguage);
    }

    [Fact]
    public void LookUpGivesTheCurrentLanguagesTextWithLineBreaksAndFilledPlaceholders()
    {
        using var scene = TwoLanguages();
        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        Assert.Equal("Gold", Localize.GetLocalizedString("gold"));
        Assert.Equal("one\ntwo", Localize.GetLocalizedString("lines"));
        Assert.Equal("", Localize.GetLocalizedString("missing"));
        Assert.Equal("", Localize.GetLocalizedString(null));
        Assert.Equal("Hi Ann", Localize.GetFormatedLocalizedString("greet", "Ann"));
        // A format that cannot be filled gives a fixed text instead of throwing, and the log names
        // the key. Assert.Single also proves that the missing key and the null key above logged
        // nothing.
        Assert.Equal("Error Content!", Localize.GetFormatedLocalizedString("broken", "Ann"));
        Assert.StartsWith("The text of 'broken' cannot be filled with 1 arguments", Assert.Single(scene.Game.Errors).Message, StringComparison.Ordinal);
        scene.Game.Errors.Clear();

        LanguageManager.Instance.SetLanguage(LanguageType.Vietnamese);

        Assert.Equal("Vàng", Localize.GetLocalizedString("gold"));
        Assert.Equal(LanguageType.Vietnamese, Localize.PlayerLanguage);
    }

    /// <summary>
    /// The last row pairs a key that has a text with the case value 7: the label still keeps its
    /// authored text.
    /// </summary>
    public static TheoryData<Localize.CharacterCase, string, string> Labels => new()
    {
        // case, key, shown after English is applied
        { Localize.CharacterCase.None, "title", "Hello hero" },
        { Localize.CharacterCase.Upper, "title", "HELLO HERO" },
        { Localize.CharacterCase.Lower, "title", "hello hero" },
        { Localize.CharacterCase.None, "lines", "one\ntwo" },
        { Localize.CharacterCase.Upper, "missing", "authored" }, // a missing key leaves the label's own text
        { Localize.CharacterCase.None, "", "authored" },
        { (Localize.CharacterCase)7, "title", "authored" },
    };

    [Theory, MemberData(nameof(Labels))]
    public void LabelShowsItsKeysTextInItsCase(Localize.CharacterCase characterCase, string key, string shown)
    {
        using var scene = TwoLanguages();
        // The label exists before the language is set, so the switch itself has to fill it.
        var label = LanguageScene.AddLabel("authored", key, characterCase);

        LanguageManager.Instance!.SetLanguage(LanguageType.English);

        Assert.Equal(shown, LanguageScene.Shown(label));
    }

    [Fact]
    public void LanguageSwitchRefreshesLabelsAndASwitchedOffLabelCatchesUpWhenShown()
    {
        using var scene = TwoLanguages();
        var shownLabel = LanguageScene.AddLabel("authored", "title");
        var hiddenLabel = LanguageScene.AddLabel("authored", "gold");
        LanguageManager.Instance!.SetLanguage(LanguageType.English);
        // Switched off only after English was applied, so the label holds "Gold" and a skipped
        // refresh can be told from one that never happened.
        hiddenLabel.GameObject.SetActive(false);

        LanguageManager.Instance.SetLanguage(LanguageType.Vietnamese);

        Assert.Equal("Xin chào anh hùng", LanguageScene.Shown(shownLabel));
        Assert.Equal("Gold", LanguageScene.Shown(hiddenLabel));
        // Activation alone brings the Vietnamese text; no further SetLanguage call is made.
        hiddenLabel.GameObject.SetActive(true);
        Assert.Equal("Vàng", LanguageScene.Shown(hiddenLabel));
    }

    [Fact]
    public void CanvasLabelIsFilledThroughItsSceneObject()
    {
        using var scene = TwoLanguages();
        // The text reaches the widget through the UiLabelText component on the same object. The
        // Vietnamese title also shows that upper case covers accented letters: "chào" becomes
        // "CHÀO".
        var widget = new Engine.Ui.Widgets.Label("Title", "authored");
        var go = new GameObject("Title");
        go.AddComponent<UiLabelText>().Label = widget;
        Localize.AddTo(go, "title", Localize.CharacterCase.Upper);

        LanguageManager.Instance!.SetLanguage(LanguageType.Vietnamese);

        Assert.Equal("XIN CHÀO ANH HÙNG", widget.Text);
    }

    [Fact]
    public void LanguageWithoutATableFallsBackToEnglishAndSaysSo()
    {
        using var scene = TwoLanguages();

        LanguageManager.Instance!.SetLanguage(LanguageType.Thai);

        // The fallback replaces only the texts: the current language stays Thai while look-ups
        // answer in English.
        Assert.Equal(LanguageType.Thai, Localize.CurrentLanguage);
        Assert.Equal("Gold", Localize.GetLocalizedString("gold"));
        var error = Assert.Single(scene.Game.Errors);
        Assert.Equal("Can not find Thai data. Fallback to english", error.Message);
        scene.Game.Errors.Clear();
    }

    [Fact]
    public void RefreshOfAGivenListRaisesTheChooserTitleRefreshAndANullListChangesNothing()
    {
        using var scene = TwoLanguages();
        var label = LanguageScene.AddLabel("authored", "title");
        var titleRefreshes = 0;
        Localize.LanguageTitleRefresh += () => titleRefreshes++;

        // A null list leaves even the current language unset. The count of 1 at the end shows that
        // this call raised no title refresh either.
        Localize.SetCurrentLanguage(LanguageType.Vietnamese, null);
        Assert.Equal(LanguageType.Unknown, Localize.CurrentLanguage);

        Localize.SetCurrentLanguage(LanguageType.Vietnamese, [label]);
        Assert.Equal("Xin chào anh hùng", LanguageScene.Shown(label));
        Assert.Equal(1, titleRefreshes);
    }

    [Fact]
    public void CheckOfTheTablesLogsEveryMissingKeyAndEveryMarkerMismatch()
    {
        // Vietnamese lacks "b" and has an extra key; Indonesian has all three keys but drops {0}
        // from "a" and the line break from "c".
        using var scene = new LanguageScene(
            LanguageScene.Table(LanguageType.English, ("a", "A {0}"), ("b", "B"), ("c", "C\\nC")),
            LanguageScene.Table(LanguageType.Vietnamese, ("a", "A"), ("c", "C\\nC"), ("extra", "E")),
            LanguageScene.Table(LanguageType.Indonesian, ("a", "A"), ("b", "B"), ("c", "C C")));

        LanguageManager.Instance!.LogLanguage();

        var messages = scene.Game.Errors.Select(e => e.Message).ToList();
        scene.Game.Errors.Clear();
        Assert.Contains("Missing key (b) in language (Vietnamese)", messages);
        // A table that cannot be loaded counts as lacking every key.
        Assert.Contains("Missing key (a) in language (Thai)", messages);
        Assert.DoesNotContain(messages, m => m.Contains("(Indonesian)", StringComparison.Ordinal) && m.StartsWith("Missing", StringComparison.Ordinal));
        // The whole message is compared, so it also proves that "b", missing in Vietnamese, and
        // the extra key are not listed as marker mismatches.
        Assert.Contains("Key: (a) \n  (Vietnamese) \n  (Indonesian) \nKey: (c) \n  (Indonesian) \n", messages);
    }
}
