namespace Nubbo.Platform;

public static class Navigation
{
    /// <summary>The corners of the way that an agent of that radius would take: to the point, or as near to it as it can get.</summary>
    public static List<Vector3> FindPath(Vector3 from, Vector3 to, float radius)
    {
        var corners = new List<Vector3>();
        Engine.Current.Navigation.GridFor(radius).Search.Find(from, to, corners);
        return corners;
    }
}
