namespace Nubbo.RescuePuzzle;

/// <summary>Plays a skin's frames on its card.</summary>
public sealed class UIAnimationChar : Component
{
    public Image imageLogo;
    public ButtonSkin buttonSkin;
    public float frameTime;
    public bool loop;
    public bool playOnStart;
    public List<Sprite> sprites = [];

    /// <summary>Runs beside any pass that is already under way.</summary>
    public void Play() => StartRoutine(Animate());

    protected override void WhenStarted()
    {
        sprites = buttonSkin.imgAnim;
        if (playOnStart)
            Play();
    }

    private IEnumerator<Wait> Animate()
    {
        do
        {
            foreach (var frame in sprites)
            {
                imageLogo.Sprite = frame;
                yield return Wait.Seconds(frameTime);
            }
        }
        while (loop && sprites.Count > 0);
    }
}
