namespace Nubbo.Chapter;

/// <summary>A jump-scare: a figure rears up before the camera, flies at it and shakes in its face.</summary>
internal static class JumpScare
{
    public const float Seconds = 1.9f;
    public const float LeapTime = 0.5f;
    public const float ArrivalTime = 0.72f;

    private const float LeapLength = 2.3f;
    private const float Shake = 0.025f;
    private const int Shakes = 9;

    /// <summary>The flight and the two events. The caller adds the poses.</summary>
    /// <param name="stoop">How far the figure sinks on the way, to bring its face down to the camera.</param>
    public static AnimationClip Lunge(float stoop)
    {
        var shakes = Enumerable.Range(1, 2 * Shakes).Select(i =>
            (Key<float>)(float.Lerp(ArrivalTime, Seconds, i / (2f * Shakes)), i % 2 == 0 ? Shake : -Shake));
        return AnimationClip.Once("Lunge", Seconds)
            .MoveZ("", (0, LeapLength), (LeapTime, LeapLength + 0.2f, Ease.OutCubic), (ArrivalTime, 0, Ease.InQuad),
                (Seconds, -0.18f, Ease.Linear))
            .MoveY("", (0, stoop), (LeapTime, stoop), (ArrivalTime, 0))
            .MoveX("", [(0, 0), (ArrivalTime, 0), .. shakes])
            .Call<MonsterCameraDie>(0.2f, monster => monster.OnAnimation_SoundNubbo())
            .CallAtEnd<MonsterCameraDie>(monster => monster.OnAnimation_Die());
    }

    /// <param name="landing">Where the figure's feet end up, seen from the camera.</param>
    public static void Stage(SceneObject monster, SceneObject figure, Vector3 landing, AnimationGraph lunge)
    {
        figure.Transform.LocalPosition = landing;
        figure.Transform.LocalEulerAngles = new(0, 180, 0);
        figure.Add(new Animator { Graph = lunge });
        monster.AddLamp(new(0.9f, -0.8f, 0.3f), PierPaints.Lamplight, range: 6, intensity: 0.9f, halo: 0);
    }
}
