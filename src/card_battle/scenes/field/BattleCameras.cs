namespace Nubbo.CardBattle;

/// <summary>The field is watched from its side: the player's board on the left, the enemy's on the right.</summary>
internal static class BattleCameras
{
    public const float FieldOfView = 30;

    /// <summary>Square from the side the two front lines would meet in one column of the screen, each figure hiding the next.</summary>
    public const float FightYaw = -107;

    public static Camera Add()
    {
        var viewpoints = new SceneObject("Viewpoints");
        var menu = AddViewpoint(viewpoints, "Menu", lookingAt: new(1.4f, 0, 3.4f), pitch: 41, distance: 46);
        var rig = new SceneObject("Camera") { Tag = Camera.MainTag };
        (rig.Transform.Position, rig.Transform.Rotation) = (menu.Position, menu.Rotation);
        rig.Add<AudioListener>();
        rig.Add(new ZapCameraControl
        {
            posDefault = menu,

            // Close to the menu's view, or the cell that the player aims for would slide away as the card is lifted.
            posDragAndDrop = AddViewpoint(viewpoints, "Drag", lookingAt: new(1.5f, 0, 2.9f), pitch: 42, distance: 48.5f),
            posPlay = AddViewpoint(viewpoints, "Fight", lookingAt: new(1.3f, 0.4f, 4.8f), pitch: 31, distance: 41, FightYaw),
            posView3 = AddViewpoint(viewpoints, "Over the shoulder", lookingAt: new(3.2f, 0, 1), pitch: 38, distance: 51, yaw: -70),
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
