namespace Engine.Animation;

/// <summary>How an attachment is drawn. There are no art files: every part is a filled shape.</summary>
public enum AttachmentShape
{
    /// <summary>A rectangle of width by height.</summary>
    Box,
    /// <summary>A rectangle of width by height with fully rounded ends.</summary>
    Capsule,
    /// <summary>A disc of the given radius.</summary>
    Circle,
    /// <summary>A convex polygon through its points.</summary>
    Polygon,
}
