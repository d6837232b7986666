/*
 * SetUp hides the button and starts the countdown that EveryFrame runs.
 */
namespace Nubbo.Framework;

/// <summary>Keeps a screen's skip button back for a while.</summary>
public abstract class DelayedSkip : Component
{
    public SceneObject skipBtn;
    public float timeToAppear = 5;

    private float timeTemp;

    public void SetUp()
    {
        timeTemp = timeToAppear;
        skipBtn.SetActive(false);
    }

    public void Appear() => skipBtn.SetActive(true);

    protected override void EveryFrame()
    {
        // Without SetUp the countdown is already zero, so the button appears on the first frame.
        if (timeTemp > 0)
            timeTemp -= Time.Delta;
        else
            Appear();
    }
}
