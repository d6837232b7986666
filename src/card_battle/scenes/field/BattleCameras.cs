namespace Nubbo.CardBattle;

/// <summary>The field is watched from its side: the player's board on the left, the enemy's on the right.</summary>
internal static class BattleCameras
{
    public const float FieldOfView = 30;

    public static Camera Add()
    {
        var viewpoints = new SceneObject("Viewpoints");
        var menu = AddViewpoint(viewpoints, "Menu", lookingAt: new(1.2f, 0, 3.4f), pitch: 38, distance: 45);
        var rig = new SceneObject("Camera") { Tag = Camera.MainTag };
        (rig.Transform.Position, rig.Transform.Rotation) = (menu.Position, menu.Rotation);
        rig.Add<AudioListener>();
        rig.Add(new ZapCameraControl
        {
            posDefault = menu,
            posDragAndDrop = AddViewpoint(viewpoints, "Drag", lookingAt: new(1.4f, 0, 1), pitch: 41, distance: 47),
            posPlay = AddViewpoint(viewpoints, "Fight", lookingAt: new(0, 0.6f, 4), pitch: 27, distance: 39),
            posView3 = AddViewpoint(viewpoints, "Over the shoulder", lookingAt: new(1.5f, 0, 0.5f), pitch: 32, distance: 48, yaw: -62),
        });
        return rig.Add(new Camera { FieldOfView = FieldOfView, Near = 1 });
    }

    public static Transform AddViewpoint(SceneObject parent, string name, Vector3 lookingAt, float pitch, float distance, float yaw = -90)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        var viewpoint = parent.AddChild(name, lookingAt + rotation * Vector3.Back * distance).Transform;
        viewpoint.LocalRotation = rotation;
        return viewpoint;
    }
}
