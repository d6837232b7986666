namespace Nubbo.RescuePuzzle;

/// <summary>The player's stroke. It is drawn with its object at the world's origin, so its local points are world points.</summary>
public sealed class Line : MonoSingleton<Line>
{
    public LineRenderer thisLineRenderer;
    public EdgeCollider2D thisEdgeCollider;
    public Body2D thisRigidbody;
    public List<Vector2> points = [];
    public float pointMinDistance = 0.1f;

    public int pointsCount => thisLineRenderer.Points.Count;

    /// <summary>Refuses a point that is too near the last one, or that lies in or beyond anything else.</summary>
    public void AddPoint(Vector2 point)
    {
        if (IsBlocked(point) || (pointsCount > 0 && Vector2.Distance(point, GetLastPoint()) < pointMinDistance))
            return;

        points.Add(point);

        // The ink is read before the renderer has the point, so the newest segment is free.
        UI_StarBar.Instance.CooldownStarBar();
        thisLineRenderer.Points.Add(point.WithZ());
        if (pointsCount > 1)
            thisEdgeCollider.Points = points;
    }

    /// <summary>Moves the object to the middle of the points and leaves the drawing where it is.</summary>
    public void EndPoint()
    {
        if (points.Count == 0)
            return;

        var centre = points.Aggregate(Vector2.Add) / points.Count;
        var shift = centre - Transform.Position.XY;
        for (var i = 0; i < points.Count; i++)
        {
            points[i] -= shift;
            thisLineRenderer.Points[i] = points[i].WithZ();
        }

        thisEdgeCollider.Points = points;
        Transform.Position = centre.WithZ();
    }

    public float GetLineLength()
    {
        var length = 0f;
        for (var i = 1; i < pointsCount; i++)
            length += Vector3.Distance(thisLineRenderer.Points[i - 1], thisLineRenderer.Points[i]);
        return length;
    }

    public Vector2 GetLastPoint() => thisLineRenderer.Points[^1].XY;

    public void SetLineWdith(float width)
    {
        thisLineRenderer.Width = width;
        thisEdgeCollider.Radius = width / 2;
    }

    public void UsePhysics(bool usePhysics) => thisRigidbody.IsKinematic = !usePhysics;

    public void SetLineColor(Gradient lineColor) => thisLineRenderer.Gradient = lineColor;

    /// <summary>A line lies flat on the page, whatever is asked.</summary>
    public void SetAli(LineAlignment lineAlignment) => thisLineRenderer.Alignment = LineAlignment.Local;

    public void SetPointMinDistance(float distance) => pointMinDistance = distance;

    public void DrawGhostLine()
    {
    }

    private bool IsBlocked(Vector2 point)
    {
        if (points.Count == 0)
            return Physics2D.OverlapPoint(point) is not null;

        foreach (var hit in Physics2D.SegmentCast(points[^1], point))
        {
            if (hit.Collider != thisEdgeCollider)
                return true;
        }

        return false;
    }
}
