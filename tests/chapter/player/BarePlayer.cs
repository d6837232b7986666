/*
 * Builds the smallest player that can walk, look and fire both hands, for tests that need exact
 * distances and speeds. The constructor makes the input manager and the floor, then assembles the
 * player through Build, which also fills the properties. AddHand hangs each hand below the head,
 * so both start at the eye and turn with the view.
 */
namespace Nubbo.Chapter.Tests;

/// <summary>A player without looks on a wide floor, facing along z with its eye at <see cref="Eye"/>.</summary>
internal sealed class BarePlayer
{
    public const float Speed = 4;
    public const float HandSpeed = 12;
    public const float Sensitivity = 100;

    public static readonly Vector3 Eye = new(0, 1.6f, 0);

    public BarePlayer()
    {
        new SceneObject("Input").Add<InputManager>();
        // One unit thick and centred at -0.5, so the floor's top lies at y = 0.
        Block(new(0, -0.5f, 0), new(200, 1, 200));
        // Build runs inside this call, so Head, Movement and Interact are set by the time the
        // constructor returns.
        Object = SceneObject.Assemble("Player", Build);
    }

    public SceneObject Object { get; }
    public Transform Head { get; private set; }
    public PlayerMovement Movement { get; private set; }
    public PlayerInteract Interact { get; private set; }
    public MachineHand Left => Interact.leftHand;
    public MachineHand Right => Interact.rightHand;

    public static SceneObject Block(Vector3 center, Vector3 size)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = center;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    private void Build(SceneObject player)
    {
        player.Tag = Tags.Player;
        // The capsule's lower end is at 0.6 + 0.3 - 1.8 / 2 = 0, just on the floor, and the head
        // at 0.6 + 1 = 1.6, the height of Eye.
        player.Transform.Position = new(0, 0.6f, 0);
        player.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.3f, 0) });
        Head = player.AddChild("Head", new(0, 1, 0)).Transform;
        var graph = new AnimationGraph(AnimationClip.Still("Idle"), AnimationClip.Still(PlayerMovement.RunState));
        Movement = player.Add(new PlayerMovement
        {
            speed = Speed,
            jumpForce = 5,
            rb = player.Add(new Body { StaysUpright = true }),
            GrabAnimator = player.Add(new Animator { Graph = graph }),
        });
        player.Add(new PlayerCamera { PlayerHead = Head, cameraSensitivity = Sensitivity, cameraAngleLimit = 80 });
        Interact = player.Add(new PlayerInteract
        {
            leftHand = AddHand(MachineHand.HandSide.Left, Tags.BlueHand),
            rightHand = AddHand(MachineHand.HandSide.Right, Tags.RedHand),
            mainCamera = Head.SceneObject.Add<Camera>(),
            maxDistanceHand = 20,
        });
    }

    private MachineHand AddHand(MachineHand.HandSide side, string tag)
    {
        var arm = Head.SceneObject.AddChild($"{side} arm");
        // The tag tells the two hands apart for whatever they touch, and the layer keeps the ball
        // out of ray casts that skip IgnoreRaycast.
        var end = arm.AddChild("End");
        (end.Tag, end.Layer) = (tag, Layer.IgnoreRaycast);
        end.Add(new Body { IsKinematic = true });
        end.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        // The way back is twice as fast: 6 units take 0.5 seconds out and 0.25 seconds home.
        return arm.Add(new MachineHand { hand = end.Transform, handSide = side, handSpeed = HandSpeed, handReturnSpeed = 2 * HandSpeed });
    }
}
