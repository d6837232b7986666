namespace Nubbo.CardBattle;

/// <summary>The gold chest that drops into the arena after a win, and leads to the chest screen if it is tapped in time.</summary>
public sealed class ZapChest : ZorSingletonMB<ZapChest>, IPressable
{
    public const string OpenParameter = "OpenChest";

    public ZapGameController GameController;
    public Animator GoldChestAni;
    public ParticleEmitter Effect;

    /// <summary>Carries a <see cref="ZapCountingChest"/>.</summary>
    public SceneObject Counting;

    /// <summary>The reward of the win that brought the chest.</summary>
    public long EarnCoin { get; set; }

    public bool isTouch { get; private set; }

    private static ZapChestScene Holder => ZorViewManagement.RequireView<ZapChestScene>();

    /// <summary>The chest has landed. One that was caught in the air needs no more attention.</summary>
    public void OnChestOpen()
    {
        if (isTouch)
            return;

        Effect.Play();
        Counting.SetActive(true);
        Holder.Show();
        ZapCameraControl.Instance.ShakeCamera();
    }

    public void Pressed()
    {
        if (isTouch)
            return;

        isTouch = true;
        GameController.PostponeWinScreen();
        Counting.SetActive(false);
        Holder.Hide();
        ZorViewManagement.RequireView<ZapOpenChestScene>().Show();
    }

    public void OpenChest()
    {
        GoldChestAni.SetBool(OpenParameter, true);
        GameController.OnGameWinScene();
    }

    protected override void WhenEnabled()
    {
        isTouch = false;
        Counting.SetActive(false);
    }

    protected override void WhenDisabled() => isTouch = false;
}

/// <summary>Points the gold chest out while it waits for a tap.</summary>
public sealed class ZapChestScene : BattleView
{
    /// <summary>Anchored at the screen's bottom left, and kept over <see cref="Target"/>.</summary>
    public RectTransform Spot;

    public Transform Target;
    public Camera Camera;

    protected override void EveryLateFrame() => Spot.AnchoredPosition = Camera.WorldToScreen(Target.Position).XY;
}
