/*
 * Builds a second camera, switched off at first, that draws a monster and a dark sheet on top of
 * the player's view. Everything under it goes on a layer of its own, which is then taken from the
 * player's camera. CameraRaw gets the player's look and the monster's script, and is returned for
 * the games to hold.
 */
namespace Nubbo.Chapter;

internal static class DeathCameras
{
    private const float FieldOfView = 60;

    /// <summary>Behind where the monster starts from.</summary>
    private const float GloomDistance = 7;

    private static readonly Layer Scare = Layer.Named("Jump-scare");

    private static readonly AnimationGraph LightsOut =
        new(AnimationClip.Once("Lights out", 0.6f).Tint("", Gloom(0.2f), Gloom(0.8f), Gloom(0.6f), Gloom(0.9f)));

    /// <summary>Nubbo's jump-scare. It is drawn over the darkened room, so that no wall or booth can hide him.</summary>
    public static CameraRaw DeathCamera(this Map map)
    {
        var camera = new SceneObject("Death camera");
        camera.SetActive(false);
        // Without a background, and ordered after the player's view, this camera leaves the room's
        // picture standing beneath its own.
        camera.Add(new Camera { FieldOfView = FieldOfView, Order = 1, Background = null, Layers = Scare });
        var deathCamera = camera.Add(new CameraRaw { playerCamera = map.Player.Look });

        var gloom = camera.AddChild("Gloom", Vector3.Forward * GloomDistance);
        // At 7 m a view of 60 degrees spans 2 × 7 × tan 30, about 8.1 m; the sheet is 21 m across,
        // which leaves a wide margin at the sides.
        gloom.Transform.LocalScale = new(3 * GloomDistance);
        gloom.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Material.Flat, Tint = Color.Clear });
        gloom.Add(new Animator { Graph = LightsOut });

        var monster = camera.AddChild("Monster");
        monster.SetActive(false);
        deathCamera.MonsterCameraDieScripts.Add(monster.Add(new MonsterCameraDie { cameraRaw = deathCamera }));
        NubboFigure.AddScare(monster);

        // This has to follow the last child, since it reaches only the parts that exist by now.
        camera.Hierarchy().ForEach(part => part.Layer = Scare);
        var eyes = map.Player.Interact.mainCamera;
        eyes.Layers = eyes.Layers.Without(Scare);
        return deathCamera;
    }

    private static Color Gloom(float strength) => Color.Hex(0x12040A, strength);
}
