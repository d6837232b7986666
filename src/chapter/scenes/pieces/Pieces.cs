namespace Nubbo.Chapter;

/// <summary>What every piece of a mission is made with. A piece faces along its own z, as its spot does.</summary>
internal static class Pieces
{
    /// <summary>Puts an item on a new object under its mission, as the next of its list. Its id counts from 1.</summary>
    public static T Add<T>(this Mission mission, T item, Spot spot, string name) where T : ItemsMission
    {
        item.IdItem = $"{mission.ItemsMissions.Count + 1}";
        mission.ItemsMissions.Add(item);
        return spot.Object(name, mission.SceneObject).Add(item);
    }

    extension(SceneObject piece)
    {
        /// <summary>A volume for a fired hand to hit. Make it generous: it is what the player has to aim at.</summary>
        public BoxCollider AddTarget(Vector3 size, Vector3 center = default, bool returnsHand = true)
        {
            if (returnsHand && piece.Find<IReturnsHand>() is null)
                piece.Add<ObjectPullHand>();
            return piece.Add(new BoxCollider { Size = size, Center = center, IsTrigger = true });
        }

        /// <summary>A volume to walk into, standing on the piece's origin. Hands and the ground test pass through it.</summary>
        public BoxCollider AddZone(Vector3 size)
        {
            // A completed item's own object changes its layer, so the volume is a child, whose contacts the body passes on.
            piece.Add(new Body { IsKinematic = true });
            var volume = piece.AddChild("Zone");
            volume.Layer = Layer.IgnoreRaycast;
            return volume.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, IsTrigger = true });
        }

        /// <summary>A child that turns and bobs above the piece's origin, for the looks of a thing to pick up.</summary>
        public SceneObject AddFloating(float height, float secondsPerTurn = 3.5f)
        {
            var floating = piece.AddChild("Floating", Vector3.Up * height);
            floating.Add(new Spin { Seconds = secondsPerTurn });
            floating.Add(new Bob { Reach = Vector3.Up * 0.05f });
            return floating;
        }

        /// <summary>Keeps the object active for just as long as the condition holds.</summary>
        public SceneObject ShownWhile(Func<bool> condition)
        {
            new SceneObject($"Shows {piece.Name}").Add(new ShownWhile { Target = piece, Condition = condition });
            return piece;
        }

        /// <summary>Acts each time that the condition comes to hold.</summary>
        public void Cue(Func<bool> condition, Action act) =>
            new SceneObject($"Cues {piece.Name}").Add(new Cue { Condition = condition, Act = act });

        /// <summary>Stands still until the condition first holds, and then plays the clip.</summary>
        public void PlayWhen(Func<bool> condition, AnimationClip clip)
        {
            var animator = piece.Add(new Animator { Graph = new(AnimationClip.Still("Waiting"), clip) });
            piece.Cue(condition, () => animator.Play(clip.Name));
        }

        /// <summary>Round the solid meshes of the piece and its descendants, in world space.</summary>
        public Bounds MeasureLooks() => piece.FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Material.Blending == Blending.Opaque)
            .Select(renderer => renderer.Bounds)
            .Aggregate((all, next) => all.Include(next));
    }

    extension(AnimationClip clip)
    {
        /// <summary>Sets off the particle emitter at that path.</summary>
        public AnimationClip Burst(float time, string path) => clip.Call<ParticleEmitter>(time, emitter => emitter.Play(), path);
    }
}
