namespace Nubbo.Playtest;

public sealed partial class Player
{
    private const double ControlPatience = 10;

    /// <summary>A control that moves further than this in a frame is still sliding in, and a click would miss it.</summary>
    private const float SteadyPoints = 3;

    /// <summary>Waits until the control is visible, uncovered and steady, then clicks on it.</summary>
    public void Click(Selectable control, double seconds = ControlPatience)
    {
        PointAt(control, seconds);
        Click();
    }

    /// <summary>As <see cref="Click(Selectable, double)"/>, for the control that <see cref="Controls.Find"/> gives.</summary>
    public void Click(string name, double seconds = ControlPatience) => Click(WaitForControl(name, seconds), seconds);

    public Selectable WaitForControl(string name, double seconds = ControlPatience)
    {
        WaitUntil(() => Controls.Find(name) is not null, seconds, $"a control \"{name}\" within reach");
        return Controls.Find(name)!;
    }

    public void PointAt(Selectable control, double seconds = ControlPatience) =>
        WaitUntil(() => TryPointAt(control), seconds, $"{control} to be visible, usable and uncovered");

    /// <summary>Runs a frame if the control is within reach, and tells whether a click would now land on it.</summary>
    public bool TryPointAt(Selectable control)
    {
        if (Controls.PointOn(control) is not { } point)
            return false;

        MoveMouse(point);
        return Controls.PointOn(control) is { } after && Vector2.Distance(point, after) < SteadyPoints
            && Pointers.PressTarget(point) == control.SceneObject;
    }
}
