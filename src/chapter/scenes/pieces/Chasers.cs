namespace Nubbo.Chapter;

internal static class Chasers
{
    /// <summary>Slower than the player by enough to forgive a wrong turn, and not a rest.</summary>
    private const float Speed = PlayerRig.WalkSpeed * 0.8f;

    private const float Radius = 0.6f;
    private const float Height = 2.6f;

    /// <summary>Nubbo runs leaning this far ahead, and must catch the player before the camera is inside his helmet.</summary>
    private const float Stoop = 0.5f;

    extension(Spot spot)
    {
        /// <summary>Unseen until a chase lets him loose.</summary>
        public TrelleMovement Nubbo()
        {
            var nubbo = Chaser(spot, TrelleMovement.MonsterType.Nubbo, NubboFigure.AddTo);
            nubbo.SceneObject.Get<Collider>().Center += Vector3.Forward * Stoop;
            return nubbo;
        }

        /// <summary>Stands here in view until a chase lets her loose.</summary>
        public TrelleMovement Trellena() => Chaser(spot, TrelleMovement.MonsterType.Trellena, TrellenaFigure.AddTo);
    }

    /// <summary>Lets the chaser loose at a spot when the mission starts, and again at each revive.</summary>
    /// <param name="goesOn">The hunt and its music outlast the mission.</param>
    public static TrelleRunMission HuntedBy(this TrelleRunMission mission, TrelleMovement chaser, Spot from, bool goesOn = false)
    {
        mission.trelleMovement = chaser;
        mission.startPosTrelle = from.Object("Chaser's start", mission.SceneObject).Transform;
        mission.IsContinueRunAfterComplete = mission.isPlayBG_HighAfterEnd = goesOn;
        return mission;
    }

    private static TrelleMovement Chaser(Spot spot, TrelleMovement.MonsterType type, Func<SceneObject, Animator> addFigure)
    {
        var monster = spot.Object($"{type}");
        monster.Tag = Tags.Chaser;
        monster.Add(new Body { IsKinematic = true });
        monster.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2 });
        monster.Add<ObjectPullHand>();
        var agent = monster.Add(new NavigationAgent { Speed = Speed, Radius = Radius, Enabled = false });
        addFigure(monster);
        return monster.Add(new TrelleMovement { monsterType = type, agent = agent, Enabled = false });
    }
}
