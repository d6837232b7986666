namespace Nubbo.Chapter;

/// <summary>Keeps its object's light on only while the player is near it on the ground plane, and inside its rectangle.</summary>
public sealed class LightDetector : Component
{
    public Transform Player;
    public float CheckRange;
    public bool isCheckPosX;
    public int MinX;
    public int MaxX;
    public bool isCheckPosZ;
    public int MinZ;
    public int MaxZ;

    /// <summary>Switched whenever the main light is.</summary>
    public Light[] ChildLights = [];

    private Light _light;
    private Vector3 _posPlayer;

    /// <summary>Seconds between checks while the player is outside the rectangle: the farther they left it, the longer.</summary>
    public float waitTime { get; private set; }

    public float FPToLightRange { get; private set; }

    /// <summary>Negative inside the radius.</summary>
    public float FPToLightCheckRange => FPToLightRange - CheckRange;

    /// <summary>Whether the player was inside the rectangle at the last check.</summary>
    public bool CheckBorder() =>
        !(isCheckPosX && (_posPlayer.X < MinX || _posPlayer.X > MaxX)) && !(isCheckPosZ && (_posPlayer.Z < MinZ || _posPlayer.Z > MaxZ));

    public void SetEnabledLight(bool isOn)
    {
        if (_light.Enabled == isOn)
            return;

        _light.Enabled = isOn;
        foreach (var light in ChildLights)
            light.Enabled = isOn;
    }

    protected override void WhenStarted()
    {
        _light = SceneObject.Get<Light>();
        waitTime = Time.Delta;
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.NextStep;
            _posPlayer = Player.Position;
            FPToLightRange = Vector2.Distance(_posPlayer.XZ, Transform.Position.XZ);
            if (CheckBorder())
            {
                SetEnabledLight(FPToLightCheckRange <= 0);
                waitTime = 2 * Time.Delta * (MathF.Abs(FPToLightCheckRange) > 1 ? FPToLightCheckRange : 1);
            }
            else
            {
                SetEnabledLight(false);
                yield return Wait.Seconds(waitTime);
            }
        }
    }
}
