using Engine.Resources;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// The texts of every supported language, from content/texts/&lt;Language&gt;.txt into one table asset per
/// language under Localization/. A key given twice, or a key English has and another language lacks
/// (or a placeholder, icon tag or line break one of them drops), a format marker that is broken
/// or past those English fills, and a text using a variant its language's glossary refuses stop the build.
/// </summary>
public static class LanguageTables
{
    public const string TextsFolder = "texts";

    public static void Build(string contentRoot, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var tables = new List<LanguageData>();
        foreach (var language in LanguageManager.LanguagesSupported)
        {
            var relative = TextsFolder + "/" + language + ".txt";
            var full = Path.Combine(contentRoot, TextsFolder, language + ".txt");
            if (!File.Exists(full))
            {
                throw new DesignTableException(relative, 0, "", "the text file is missing");
            }
            var table = new LanguageData { language = language };
            var asset = new TextAsset(relative, TableSource.ReadFile(relative, full, "text"));
            // Read strictly first, so bad bytes are named by their line.
            DesignText.Of(asset);
            if (!table.TryImport(asset, out var error))
            {
                throw new DesignTableException(relative, 0, "", error);
            }
            tables.Add(table);
            assets.Add(LanguageManager.LanguageDataFolder + "/", language.ToString(), table);
        }
        var problems = LanguageCheck.Compare(tables[0], tables.Skip(1), LanguageCheck.DefaultMarkers);
        problems.AddRange(FormatMarkerCheck.Check(tables[0], tables.Skip(1)));
        if (problems.Count > 0)
        {
            throw new DesignTableException(TextsFolder, 0, "", string.Join("\n", problems));
        }
        foreach (var table in tables)
        {
            if (TextGlossary.Read(contentRoot, table.language) is { } glossary && glossary.Check(table) is { Count: > 0 } refused)
            {
                throw new DesignTableException(TextsFolder + "/" + table.language + ".txt", 0, "", string.Join("\n", refused));
            }
        }
    }
}
