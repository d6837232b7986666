namespace Nubbo.LocalServices;

/// <summary>Shows its faces in turn, slowly enough not to draw the eye from the game.</summary>
public sealed class HouseBanner : Component
{
    private const float SecondsPerFace = 30;

    public SceneObject[] Faces = [];

    protected override void WhenEnabled() => StartRoutine(TakeTurns());

    private IEnumerator<Wait> TakeTurns()
    {
        for (var turn = 0; ; turn++)
        {
            for (var i = 0; i < Faces.Length; i++)
                Faces[i].SetActive(i == turn % Faces.Length);
            yield return Wait.RealSeconds(SecondsPerFace);
        }
    }
}
