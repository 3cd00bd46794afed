namespace DataBuild;

/// <summary>One data asset the build makes: its path under content/ (with ".json"), its record type and its text.</summary>
public sealed record BuiltAsset(string Path, Type RecordType, string Text);
