/*
 * Defines the command that photographs the tin toys into PNG files. Its action opens a window
 * inside the engine that Workbench.Run launches, then Photograph builds a scene object with a
 * camera and a SnapshotCamera and captures the toys' templates.
 */
using Nubbo.Chapter;
using Nubbo.Desktop;

namespace Nubbo.Authoring;

internal static class SnapshotToysCommand
{
    private const float FieldOfView = 24;

    private static readonly Vector3 ThreeQuarterView = new(-8, 135, 8);

    private static readonly Option<string> Folder = new("--folder")
    {
        HelpName = "DIR",
        Description = "The pictures go into its folder Picture.",
        DefaultValueFactory = _ => "Snapshots",
    };

    private static readonly Option<int> Size =
        new Option<int>("--size") { HelpName = "PIXELS", DefaultValueFactory = _ => 1024 }.Within(16, 4096);

    public static Command Create()
    {
        var command = new Command("snapshot-toys", "Write a PNG of each tin toy. Needs a display.") { Folder, Size };
        command.SetAction(given => Workbench.Run(() =>
        {
            // Opened before any picture is taken and disposed before Run disposes the engine
            // around it.
            using var window = GameWindow.Open(waitForDisplay: false);
            Photograph(given.GetRequiredValue(Folder), given.GetValue(Size));
        }));
        return command;
    }

    private static void Photograph(string folder, int size)
    {
        var studio = new SceneObject("Studio");
        studio.Add(new Camera { FieldOfView = FieldOfView, Atmosphere = Atmosphere.Neutral });
        // Add hands back the component, so the capture starts once its fields are set. One size
        // serves as width and height, which makes the pictures square.
        studio.Add(new SnapshotCamera
        {
            path = folder,
            resWidth = size,
            resHeight = size,
            rotation = ThreeQuarterView,
            calculateChildRenderer = true,
            targets = [.. TinToys.All.Select(toy => toy.Template())],
        }).CaptureObjects();
    }
}
