namespace Nubbo.Chapter;

/// <summary>The death camera. Activating its object plays a jump-scare at the player's head, which ends the map.</summary>
public sealed class CameraRaw : Component
{
    private const float SecondsBetweenMoves = 0.15f;

    /// <summary>In world space, whichever way the player faces.</summary>
    private static readonly Vector3 Offset = new(0, 0, -0.5f);

    public PlayerCamera playerCamera;
    public int MonsterID;
    public List<MonsterCameraDie> MonsterCameraDieScripts = [];

    private SceneObject Monster => MonsterCameraDieScripts[MonsterID].SceneObject;

    protected override void WhenEnabled()
    {
        Monster.SetActive(true);
        StartRoutine(FollowHead());
    }

    protected override void WhenDisabled() => Monster.SetActive(false);

    private IEnumerator<Wait> FollowHead()
    {
        while (IsActiveAndEnabled)
        {
            Transform.Position = playerCamera.PlayerHead.Position + Offset;
            Transform.Rotation = playerCamera.PlayerHead.Rotation;
            yield return Wait.Seconds(SecondsBetweenMoves);
        }
    }
}
