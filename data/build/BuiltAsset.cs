namespace DataBuild;

/// <summary>One data asset the build makes: its path under content/ (with ".json") and its text.</summary>
public sealed record BuiltAsset(string Path, string Text);
