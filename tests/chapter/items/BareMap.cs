/*
 * Builds a small map in which missions and their items can run. A derived test adds missions, then
 * items and props, and then calls Start, which activates the root that was inactive until then.
 * After that Enter, Leave and Touch move a probe with a chosen tag and run frames, so that
 * triggers fire through the physics and not through direct calls.
 */
namespace Nubbo.Chapter.Tests;

/// <summary>A map without looks or views. Its items stand in a row, out of the player's way, and are touched by real contacts.</summary>
public abstract class BareMap : IDisposable
{
    private static readonly Vector3 Away = new(0, 50, 0);

    private readonly SceneObject _root;
    private readonly MissionsManager _missions;
    private readonly SceneObject _probe;
    /// <summary>
    /// Grows with each prop and is not reset, so props stand 5 units apart: the first at x = 5, the
    /// second at x = 10.
    /// </summary>
    private int _places;

    protected BareMap()
    {
        new SceneObject("Keys").Add<PlayerPrefKeyMap>();
        _root = new("Map");
        // Kept inactive while missions are added, so that the managers do not begin with an
        // incomplete list.
        _root.SetActive(false);
        _missions = _root.Add(new MissionsManager { MapMissionId = "Map" });
        _root.Add(new GameManagers { MissionsManager = _missions, player = Player.Interact, timeLoopToShowAds = 1000 });

        _probe = new("Probe");
        _probe.Transform.Position = Away;
        _probe.Add(new Body { IsKinematic = true });
        _probe.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
    }

    /// <summary>
    /// Initializers run in order of declaration and before the constructor's body, so the game
    /// exists before the player and the map are made.
    /// </summary>
    protected TestGame Game { get; } = new();
    protected bool IsLost => Time.Scale == 0;

    private protected BarePlayer Player { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T AddMission<T>(T mission) where T : Mission
    {
        mission.IdMission = $"{_missions.Missions.Count}";
        mission.startPos = _root.AddChild("Start", Player.Object.Transform.Position).Transform;
        _missions.Missions.Add(_root.AddChild("Mission").Add(mission));
        return mission;
    }

    protected T AddItem<T>(Mission mission, T item) where T : ItemsMission
    {
        // Item ids start at 1, while mission ids start at 0.
        item.IdItem = $"{mission.ItemsMissions.Count + 1}";
        // The collider comes from AddProp, so it can be read only after that call.
        item.Collider = AddProp(item, mission.SceneObject).SceneObject.Get<Collider>();
        mission.ItemsMissions.Add(item);
        return item;
    }

    protected T AddProp<T>(T prop, SceneObject? parent = null) where T : Component
    {
        var holder = (parent ?? _root).AddChild(typeof(T).Name, new(5 * ++_places, 1, 20));
        holder.Add(new BoxCollider { IsTrigger = true });
        return holder.Add(prop);
    }

    protected SceneObject Blank(Vector3 at = default) => _root.AddChild("Blank", at);

    /// <summary>
    /// Twice as high as the probe's resting place, out of its reach.
    /// </summary>
    protected BoxCollider Solid() => Blank(Away * 2).Add<BoxCollider>();

    protected Animator Animated(AnimationClip? clip = null) =>
        Blank().Add(new Animator { Graph = Art.Motions.OnceOnTrigger(clip ?? AnimationClip.Once("Push", 1)) });

    protected DoorItemMission AddDoor(Mission mission) => AddItem(mission, new DoorItemMission { backCollider = Solid() });

    protected SwitchItem AddSwitch(Mission mission) =>
        AddItem(mission, new SwitchItem { SwitchOff = Blank(), SwitchOn = Blank(), LightWallOff = Blank(), LightWallOn = Blank() });

    protected T AddHandSwitch<T>(T handSwitch, SceneObject holder) where T : RightHandSwitch
    {
        handSwitch.machineHandRight = Player.Right;
        handSwitch.rightHandModel = Player.Right.Hand.SceneObject;
        handSwitch.handButtonsRight = Blank().Add(new HandButtons { button = new() });
        return holder.Add(handSwitch);
    }

    /// <summary>Adds a last mission that never ends, so that the map is never won.</summary>
    protected void Start()
    {
        AddMission(new WaitTrelleMission());
        _root.SetActive(true);
        Game.RunFrames(2);
    }

    protected void Revive()
    {
        GameManagers.Instance.Revive();
        Game.RunFrames(2);
    }

    /// <summary>
    /// Tag and position are set before the frame that finds the contact, so the target sees the new
    /// tag.
    /// </summary>
    protected void Enter(Component target, string tag)
    {
        (_probe.Tag, _probe.Transform.Position) = (tag, target.Transform.Position);
        Game.RunFrames();
    }

    protected void Leave()
    {
        _probe.Transform.Position = Away;
        Game.RunFrames();
    }

    protected void Touch(Component target, string tag)
    {
        Enter(target, tag);
        Leave();
    }
}
