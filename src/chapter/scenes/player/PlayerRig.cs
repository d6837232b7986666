namespace Nubbo.Chapter;

/// <summary>The player of a map: body, head, camera and both hands.</summary>
internal sealed class PlayerRig
{
    /// <summary>The player's origin above the floor: low enough for the ground test to reach it.</summary>
    public const float WaistHeight = 0.62f;

    public const float EyeHeight = 1.65f;
    public const float Radius = 0.4f;
    public const float WalkSpeed = 4.8f;

    private const float Height = 1.8f;

    /// <summary>Clears a metre, and carries a running player over a gap of three and a half.</summary>
    private const float JumpImpulse = 4.5f;

    private const float FieldOfView = 62;
    private const float Sensitivity = 130;
    private const float Reach = 45;
    private const float HandSpeed = 24;
    private const float HandReturnSpeed = 32;
    private const float StrideSeconds = 0.38f;

    /// <summary>The right hand's contact volume from the eye. It rests inside the body, where it touches nothing by accident.</summary>
    private static readonly Vector3 VolumeAtRest = new(0.12f, -0.12f, 0.05f);

    private static readonly Vector3 MuzzleAtRest = new(0.178f, -0.114f, 0.225f);

    private static readonly AnimationGraph Gait = new AnimationGraph(
            AnimationClip.Loop("Idle", 3.4f).Bob("", y: 0.0012f),
            AnimationClip.Once(PlayerMovement.RunState, StrideSeconds)
                .MoveY("", 0, -0.006f, 0)
                .MoveZ("Left arm", 0, 0.005f, 0)
                .MoveZ("Right arm", 0, -0.005f, 0))
        .AtEnd(PlayerMovement.RunState, "Idle");

    private static readonly AnimationGraph Recoil =
        Motions.OnceOnTrigger(Motions.Press(FlyingHand.RecoilTrigger, "Muzzle", new(0, 0.003f, -0.025f), seconds: 0.3f));

    private readonly SceneObject _head;
    private readonly SceneObject _arms;

    public PlayerRig()
    {
        Object = new("Player") { Tag = Tags.Player };
        Object.Add(new CapsuleCollider
        {
            Radius = Radius,
            Height = Height,
            Center = Vector3.Up * (Height / 2 - WaistHeight),
            Friction = 0,
        });
        _head = Object.AddChild("Head", Vector3.Up * (EyeHeight - WaistHeight));
        _head.Tag = Camera.MainTag;
        _head.Add<AudioListener>();
        _arms = _head.AddChild("Arms");

        Object.Add(new PlayerMovement
        {
            speed = WalkSpeed,
            jumpForce = JumpImpulse,
            rb = Object.Add(new Body { StaysUpright = true }),
            GrabAnimator = _arms.Add(new Animator { Graph = Gait }),
        });
        Look = Object.Add(new PlayerCamera { PlayerHead = _head.Transform, cameraSensitivity = Sensitivity, cameraAngleLimit = 85 });
        RightHand = AddHand(MachineHand.HandSide.Right);
        Interact = Object.Add(new PlayerInteract
        {
            leftHand = AddHand(MachineHand.HandSide.Left).Hand,
            rightHand = RightHand.Hand,
            maxDistanceHand = Reach,
            mainCamera = _head.Add(new Camera { FieldOfView = FieldOfView, Near = 0.04f, Far = 90 }),
        });
        Object.Add(new PlayerInventory { AdsItemInfoSystem = AdsItemInfoSystem.Shared });
        Object.Add<CursorCapture>();
    }

    public SceneObject Object { get; }
    public PlayerCamera Look { get; }
    public PlayerInteract Interact { get; }

    /// <summary>What is put on its object, such as a charge, flies with the right hand.</summary>
    public FlyingHand RightHand { get; }

    /// <summary>Makes a switch that takes or gives the right hand. Its object must stay active while the hand is being taken.</summary>
    public T AddRightHandSwitch<T>(SceneObject holder, HandButtons button) where T : RightHandSwitch, new() =>
        holder.Add(new T
        {
            machineHandRight = RightHand.Hand,
            handButtonsRight = button,
            rightHandModel = RightHand.Hand.Hand.SceneObject,
        });

    /// <summary>Gives the right hand a mace, hidden until the switch fits it.</summary>
    public TurnMaceHand AddMaceSwitch()
    {
        var mace = Grabbers.AddMace(RightHand.SceneObject);
        mace.Add(new MaceBallHand { machineHand = RightHand.Hand });
        mace.SetActive(false);
        return Object.Add(new TurnMaceHand
        {
            Hand_end_R = RightHand.Hand.Hand.SceneObject,
            greenHandModel = RightHand.Fingers.SceneObject,
            maceHandModel = mace,
        });
    }

    /// <summary>Stands the player there, looking level the way that it faces.</summary>
    public void StartAt(Transform start)
    {
        (Object.Transform.Position, Object.Transform.Rotation) = (start.Position, start.Rotation);
        _head.Transform.LocalRotation = Quaternion.Identity;
        Object.Get<Body>().Velocity = Vector3.Zero;
    }

    private FlyingHand AddHand(MachineHand.HandSide side)
    {
        var mirror = new Vector3(side == MachineHand.HandSide.Left ? -1 : 1, 1, 1);
        var machine = _head.AddChild($"{side} hand");
        var end = machine.AddChild("End", VolumeAtRest * mirror);
        end.Tag = side == MachineHand.HandSide.Left ? Tags.BlueHand : Tags.RedHand;
        end.Layer = Layer.IgnoreRaycast;
        end.Add(new Body { IsKinematic = true });
        end.Add(new SphereCollider { Radius = 0.14f, IsTrigger = true });

        var arm = _arms.AddChild($"{side} arm", MuzzleAtRest * mirror);
        arm.Transform.LocalEulerAngles = new(-24, -10 * mirror.X, 14 * mirror.X);
        var muzzle = arm.AddChild("Muzzle");
        muzzle.Transform.LocalScale = new(FlyingHand.ScaleAtRest);
        Grabbers.AddLauncher(muzzle, side);

        // Under the contact volume, so that both go when the hand is taken away.
        var drawn = end.AddChild("Drawn");
        return drawn.Add(new FlyingHand
        {
            Hand = machine.Add(new MachineHand
            {
                hand = end.Transform,
                handSide = side,
                handSpeed = HandSpeed,
                handReturnSpeed = HandReturnSpeed,
            }),
            Muzzle = muzzle.Transform,
            Launcher = arm.Add(new Animator { Graph = Recoil }),
            Fingers = Grabbers.AddHand(drawn, side),
            Cable = drawn.Add<CoiledCable>(),
        });
    }
}
