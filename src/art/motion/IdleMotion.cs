namespace Nubbo.Art;

/// <summary>
/// An endless decoration. It only adds its own change to what it finds, so the object can still be moved, and it takes that
/// change back when switched off. On an interface element it runs in real time.
/// </summary>
public abstract class IdleMotion : Component
{
    /// <summary>The length of one cycle.</summary>
    public float Seconds = 2;

    /// <summary>Where in the cycle it starts, 0 to 1, so that neighbours can be out of step.</summary>
    public float Phase;

    private double _cycles;
    private float _shown;

    protected override void EveryFrame()
    {
        _cycles += (Transform is RectTransform ? Time.RealDelta : Time.Delta) / Seconds;
        Show(WaveAt(_cycles + Phase));
    }

    protected override void WhenDisabled() => Show(0);

    protected virtual float WaveAt(double cycles) => (float)Math.Sin(Math.Tau * cycles);

    /// <summary>Follows the wave from one value to the next; 0 is at rest.</summary>
    protected abstract void Change(float from, float to);

    private void Show(float wave)
    {
        if (wave != _shown)
            Change(_shown, wave);
        _shown = wave;
    }
}

public sealed class Pulse : IdleMotion
{
    /// <summary>The share by which it grows and shrinks.</summary>
    public float Amount = 0.05f;

    public Pulse() => Seconds = 1.1f;

    protected override void Change(float from, float to) => Transform.LocalScale *= (1 + Amount * to) / (1 + Amount * from);
}

public sealed class Bob : IdleMotion
{
    /// <summary>In the parent's units: metres in the world, points on a canvas.</summary>
    public Vector3 Reach = new(0, 0.1f, 0);

    protected override void Change(float from, float to) => Transform.LocalPosition += Reach * (to - from);
}

public sealed class Sway : IdleMotion
{
    public Vector3 Axis = Vector3.Forward;
    public float Degrees = 5;

    protected override void Change(float from, float to) => Transform.LocalRotation *= Quaternion.Around(Axis, Degrees * (to - from));
}

/// <summary>One turn in each cycle. The axis <c>Vector3.Back</c> is clockwise on the screen.</summary>
public sealed class Spin : IdleMotion
{
    public Vector3 Axis = Vector3.Up;

    protected override float WaveAt(double cycles) => (float)(cycles % 1);

    protected override void Change(float from, float to) => Transform.LocalRotation *= Quaternion.Around(Axis, 360 * (to - from));
}

/// <summary>Dims the light on its object unevenly, like a flame or a tired bulb.</summary>
public sealed class Flicker : IdleMotion
{
    /// <summary>The most that it dims by, less than 1.</summary>
    public float Amount = 0.35f;

    // Three waves that never line up the same way twice.
    protected override float WaveAt(double cycles) =>
        MathF.Abs(base.WaveAt(cycles) * base.WaveAt(cycles * Math.E) * base.WaveAt(cycles * Math.Tau));

    protected override void Change(float from, float to) => SceneObject.Get<Light>().Intensity *= (1 - Amount * to) / (1 - Amount * from);
}
