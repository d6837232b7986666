namespace Nubbo.Playtest;

/// <summary>What a person looking at the screen could read and press.</summary>
public static class Controls
{
    private const float LeastVisibleAlpha = 0.5f;

    /// <summary>The middle, then places round it, as fractions of a control's rectangle.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.75f), new(0.5f, 0.25f)];

    public static IEnumerable<Selectable> Reachable => Scenes.FindAll<Selectable>().Where(control => PointOn(control) is not null);

    public static IEnumerable<Label> VisibleLabels =>
        Scenes.FindAll<Label>().Where(label => label.Enabled && label.Text.Length > 0 && IsOpaque(label.Transform));

    /// <summary>A point at which a press would reach the control; none while it is hidden, covered or not usable.</summary>
    public static Vector2? PointOn(Selectable control)
    {
        if (!control.IsAlive() || !control.IsUsable || !IsOpaque(control.Transform) || (Input.IsCursorCaptured && !ScreenCover.IsUp))
            return null;

        // A slider in a map can be a mere gauge, on no canvas.
        if (control.Transform is not RectTransform rect)
            return null;

        var area = rect.ScreenRect.Intersect(new(Vector2.Zero, Screen.Size));
        foreach (var aim in Aims)
        {
            var point = area.Min + area.Size * aim;
            if (area.Width * area.Height > 0 && Pointers.PressTarget(point) == control.SceneObject)
                return point;
        }

        return null;
    }

    /// <summary>The reachable control whose object has this name, or whose path ends in it.</summary>
    public static Selectable? Find(string name) =>
        Scenes.FindAll<Selectable>().Find(control =>
            $"/{control.SceneObject.Path}".EndsWith($"/{name}", StringComparison.Ordinal) && PointOn(control) is not null);

    private static bool IsOpaque(Transform transform)
    {
        var alpha = 1f;
        for (var member = transform; member is not null; member = member.Parent)
            alpha *= member.SceneObject.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha >= LeastVisibleAlpha;
    }
}
