namespace Game.Battle.Projectiles;

/// <summary>Path shapes for curved bullets: one curve from (0, 0) to (1, 0) in the shape's own space.</summary>
public static class CurvedBulletShapes
{
    /// <summary>An arc that bows by <paramref name="bend"/> (a share of its length; negative bows down).</summary>
    public static BezierSpline Arc(GameObject parent, string name, float bend)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var spline = go.AddComponent<BezierSpline>();
        // The ends first: moving an end carries its handle along.
        spline.SetControlPoint(0, Vector3.Zero);
        spline.SetControlPoint(3, new Vector3(1f, 0f, 0f));
        spline.SetControlPoint(1, new Vector3(0.3f, bend * 1.33f, 0f));
        spline.SetControlPoint(2, new Vector3(0.7f, bend * 1.33f, 0f));
        return spline;
    }
}
