namespace Engine.Animation;

/// <summary>A fault in a skeleton file; the reader turns it into an error text.</summary>
internal sealed class SkeletonFormatException(string message) : Exception(message);
