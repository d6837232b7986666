namespace Nubbo.CardBattle;

/// <summary>A podium far above the arena, whose picture fills the height of a screen.</summary>
internal static class FigureStage
{
    private const int Pixels = 960;
    private const float FieldOfView = 26;
    private const float Distance = 17.6f;

    private static Model Podium => field ??= BuildPodium();

    /// <param name="holder">The part of the screen that shows the picture.</param>
    /// <param name="height">Keeps it out of sight of the other stages.</param>
    /// <param name="scale">How much larger than life its figures are.</param>
    /// <param name="rays">A camera that draws nothing, and sees the stage where the screen shows it.</param>
    /// <returns>The top of the podium.</returns>
    public static SceneObject Add(RectTransform screen, Component holder, float height, float scale, Layer layer, out Camera rays)
    {
        var stage = screen.SceneObject.AddChild("Stage", new(0, height, 0));
        var turntable = stage.AddChild("Turntable");
        var podium = turntable.AddChild("Podium");
        (podium.Layer, podium.Transform.LocalScale) = (layer, new(scale));
        Podium.AddTo(podium);

        var texture = new Texture(Pixels, Pixels);
        var eye = BattleCameras.AddViewpoint(stage, "Camera", new(0, 1.75f * scale, 0), pitch: 10, Distance * scale, yaw: 0).SceneObject;
        eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Target = texture,
            Background = Color.Clear,
            Atmosphere = Atmosphere.Neutral,
            Layers = layer,
        });
        rays = eye.Add(new Camera { FieldOfView = FieldOfView, Enabled = false });
        holder.AddPicture(new(new Vector2(Screen.ShortSide), _ => texture), Screen.ShortSide, Screen.ShortSide);
        return turntable;
    }

    private static Model BuildPodium()
    {
        var podium = new Model();
        podium.Cylinder(2.5f, 0.2f, Paints.Linen, sides: 48).At(0, -0.12f, 0);
        podium.Cone(2.75f, 0.5f, Paints.Plum, topRadius: 2.55f, sides: 48).At(0, -0.42f, 0);
        podium.Torus(2.52f, 0.09f, Paints.Gold).At(0, -0.08f, 0);
        podium.Torus(2.76f, 0.1f, Paints.Gold).At(0, -0.68f, 0);
        podium.Extrude(0.12f, Paints.Gold, Outlines.Star(0.17f)).At(0, -0.38f, 2.64f).Ringed(14);
        return podium;
    }
}
