namespace Nubbo.Chapter;

/// <summary>A place in a room, in world space, and the way that something put there faces: yaw 0 is north (z), 90 is east (x).</summary>
internal readonly record struct Spot(Room Room, Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From here up to the ceiling.</summary>
    public float Headroom => Room.Level + Room.Height - Position.Y;

    public Spot Ahead(float metres) => this with { Position = Position + Forward * metres };

    /// <summary>To the right of somebody who stands before the spot and looks at it.</summary>
    public Spot Aside(float metres) => this with { Position = Position + Rotation * Vector3.Left * metres };

    public Spot Raised(float metres) => this with { Position = Position + Vector3.Up * metres };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    /// <summary>Makes an empty object here, under the room's own unless a parent is given.</summary>
    public SceneObject Object(string name, SceneObject? parent = null)
    {
        var made = (parent ?? Room.Object).AddChild(name);
        made.Transform.Position = Position;
        made.Transform.Rotation = Rotation;
        return made;
    }

    /// <summary>Merges a model into the room, as dressing that stops nothing.</summary>
    public Spot Dress(Model model, float scale = 1)
    {
        Room.SceneryNear(Position).Add(model).Scaled(scale).Turned(Rotation).At(Position);
        return this;
    }

    /// <summary>Merges a model into the room, with a solid box round it.</summary>
    /// <returns>The middle of its top, for what stands on it.</returns>
    public Spot Put(Model model, float scale = 1)
    {
        var bounds = model.SolidBounds;
        Dress(model, scale).Block(bounds.Size * scale, bounds.Center * scale);
        return Raised(bounds.Max.Y * scale);
    }

    /// <summary>As <see cref="Put"/>, moved ahead until its back is at this spot: against the wall, for a spot on one.</summary>
    public Spot Back(Model model, float scale = 1) => Ahead(-model.SolidBounds.Min.Z * scale).Put(model, scale);

    public void Bunting(Spot to, float sag = 0.5f) => Room.Scenery.Add(Decor.Bunting(Position, to.Position, sag));

    public void Bulbs(Spot to, float sag = 0.4f) => Room.Scenery.Add(Decor.BulbString(Position, to.Position, sag));

    /// <summary>An unseen solid box that stands on the spot, unless its middle is given.</summary>
    public BoxCollider Block(Vector3 size, Vector3? center = null)
    {
        var solid = Object("Solid");
        if (Room.ReturnsHands)
            solid.Add<ObjectPullHand>();
        return solid.Add(new BoxCollider { Size = size, Center = center ?? Vector3.Up * size.Y / 2 });
    }
}
