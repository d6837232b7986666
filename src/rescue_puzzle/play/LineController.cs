namespace Nubbo.RescuePuzzle;

/// <summary>Lets the player draw the attempt's one line, and sets everything going when it is let go.</summary>
public sealed class LineController : Component
{
    public SceneObject linePrefabs;
    public float linePointMinDistance;
    public float lineWidth;
    public Gradient[] lineCollors = [];
    public int colorUsed;
    public bool isLine;
    public Line? currentLine;

    /// <summary>Scene data that no rule reads.</summary>
    public LayerMask layerMask;

    protected override void WhenStarted()
    {
        colorUsed = SaveLoadManager.Instance.LoadItemUsedColor();
        if (colorUsed < 0 || colorUsed >= lineCollors.Length)
            colorUsed = 0;
    }

    protected override void EveryFrame() => HandleTouch();

    private void HandleTouch()
    {
        if (Pencil.WentDown)
        {
            // A press on a button or a panel belongs to that, and must not draw on the stage beneath.
            if (isLine || Pointers.Raycast(Input.MousePosition) is not null)
                return;
            BeginDraw();
        }

        Draw();
        if (Pencil.WentUp)
            EndDraw();
    }

    private void BeginDraw()
    {
        // A touch that was cancelled leaves its line unfinished, and only one line can live.
        currentLine?.SceneObject.DestroyNow();
        currentLine = linePrefabs.Clone(Transform).Get<Line>();
        currentLine.SetLineColor(lineCollors[colorUsed]);
        currentLine.SetLineWdith(lineWidth);
        currentLine.SetAli(LineAlignment.Local);
        currentLine.SetPointMinDistance(linePointMinDistance);
        currentLine.UsePhysics(false);
    }

    private void Draw()
    {
        if (currentLine.IsAlive() && Camera.Main is { } camera)
            currentLine.AddPoint(camera.ScreenToWorld(Input.MousePosition).XY);
    }

    private void EndDraw()
    {
        if (!currentLine.IsAlive())
            return;

        isLine = currentLine.pointsCount > 1;
        if (isLine)
        {
            ReleaseBees();
            currentLine.EndPoint();
            currentLine.UsePhysics(true);
            CooldownTimer.Instance.GetSpellTimer();
        }
        else
        {
            Log.Info($"{currentLine.pointsCount}");
            currentLine.SceneObject.Destroy();
        }

        currentLine = null;
    }

    private static void ReleaseBees()
    {
        if (Scenes.Find<BeeCotroller>() is not { } hive)
            return;

        hive.isRun = true;
        hive.SpawnBee();
    }
}
