/*
 * Brings about one moment of play at a time and compares the complete set of sounds then playing
 * with the expected one, so that a missing sound fails as well as an extra one. Moments pairs a
 * moment's name with its sounds; Prepare builds the scene for that name before the map starts and
 * returns the action that triggers it. The test lets the map settle, makes sure that nothing but
 * music is heard, runs the action and reads Heard. The names are the only link between the table
 * and Prepare, so they have to match to the letter.
 */
using System.Reflection;

namespace Nubbo.Chapter.Tests;

/// <summary>What each moment of a map is heard as, with every sound of the adventure in the table, so that one too many shows.</summary>
public sealed class SoundTests : BareMap
{
    /// <summary>
    /// One clip does for all the sounds, as they are told apart by name.
    /// </summary>
    private static readonly AudioClip Blip = Art.Synth.Sine(440, 3).ToClip();

    /// <summary>
    /// Read by reflection, so a new constant joins the table by itself. Each public static field of
    /// ChapterSounds therefore has to be a string constant, or this throws. The list is built once,
    /// because Heard later looks at the sources of these same objects.
    /// </summary>
    private readonly ZorSound[] _sounds = [.. typeof(ChapterSounds).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (string)field.GetRawConstantValue()!)
        .Select(name => new ZorSound { name = name, clip = Blip })];

    public SoundTests()
    {
        new SceneObject("Sounds").Add(new ZorSoundManagement { sounds = _sounds });
        // Without gravity nothing in a scene falls while the map settles.
        Physics.Gravity = Vector3.Zero;
    }

    /// <summary>
    /// An empty list demands silence. Music counts as well: the doll's catch leaves the normal
    /// music playing and so lists it, while a chase and the monster hand's end replace it with
    /// their own.
    /// </summary>
    public static TheoryData<string, string[]> Moments => new()
    {
        { "a hand fired at nothing", [ChapterSounds.HandShoot] },
        { "the left hand fired at decor", [ChapterSounds.HandShoot, ChapterSounds.HandHitTouch] },
        { "a colour shown", [ChapterSounds.Start, ShownColour] },
        { "the right pad pressed", [ChapterSounds.Ting] },
        { "a Nubbo under 5 units away", [ChapterSounds.ChaseMusic, ChapterSounds.NubboGrowl] },
        { "a Nubbo further away", [ChapterSounds.ChaseMusic] },
        { "the player on a spike", [ChapterSounds.MaceHit] },
        { "a barrier broken", [] },
        { "the jump-scare's end", [ChapterSounds.Suspense] },
        { "the doll caught", [ChapterSounds.NormalMusic, ChapterSounds.Scream] },
        { "the monster hand gone", [ChapterSounds.EndgameMusic] },
        { "a bridge turned", [ChapterSounds.RotateBridge] },
        { "a bridge turn refused", [] },
        { "a switch hit", [ChapterSounds.Switch] },
        { "a door opened", [ChapterSounds.DoorOpen] },
        { "a door without looks opened", [] },
    };

    /// <summary>Stands for the sound of the colour that the banner shows.</summary>
    private const string ShownColour = "the shown colour's";

    /// <summary>
    /// The order matters: a colour's place here is the id of its pad and the number found in
    /// IDCheck.
    /// </summary>
    private static readonly string[] ColourSounds = [ChapterSounds.Blue, ChapterSounds.Green, ChapterSounds.Red, ChapterSounds.Yellow];

    /// <summary>
    /// Set by PrepareColourGame alone and null for other moments, which do not use ShownColour.
    /// </summary>
    private ColorGameComItemMission? _colourGame;

    /// <summary>
    /// Sorted, as the expected names are, so that the order in which sounds began does not matter.
    /// </summary>
    private IEnumerable<string> Heard => _sounds.Where(sound => sound.source.IsPlaying).Select(sound => sound.name).Order();

    [Theory]
    [MemberData(nameof(Moments))]
    public void EachMomentIsHeardAsItsRuleSays(string moment, string[] heard)
    {
        // The scene has to stand before Start, while the returned action must wait until the map
        // has settled.
        var play = Prepare(moment);
        Start();
        Game.RunSeconds(0.5);
        // The maps' own music, to which a chase and the monster hand's end each put an end.
        if (moment is "the doll caught" or "the monster hand gone" || moment.StartsWith("a Nubbo", StringComparison.Ordinal))
            ChapterSounds.Play(ChapterSounds.NormalMusic);
        Game.RunFrames();
        // A sound left over from the start would otherwise be taken for part of the moment.
        Assert.DoesNotContain(Heard, name => !IsMusic(name));

        play();

        Assert.Equal(heard.Select(name => name == ShownColour ? ColourSounds[_colourGame!.IDCheck[0]] : name).Order(), Heard);
    }

    private static bool IsMusic(string name) => name.StartsWith("BG_", StringComparison.Ordinal);

    /// <returns>What brings the moment about.</returns>
    private Action Prepare(string moment)
    {
        // An unknown name falls through to the last case and opens a door without an animator, so
        // a misspelt moment does not fail here.
        switch (moment)
        {
            case "a hand fired at nothing":
                return () => Fire(Key.Q);
            case "the left hand fired at decor":
                // A block at the height of the eye and straight ahead, in the path of the fired
                // hand.
                var decor = BarePlayer.Block(BarePlayer.Eye with { Z = 6.5f }, Vector3.One);
                decor.Layer = PlayerInteract.DecorLayer;
                decor.Add<Body>();
                return () => Fire(Key.Q);
            case "a colour shown" or "the right pad pressed":
                return PrepareColourGame(moment == "a colour shown");
            case "a Nubbo under 5 units away" or "a Nubbo further away":
                // The two distances lie on either side of the growl's limit of 5 units.
                return PrepareChase(moment == "a Nubbo further away" ? 6 : 4.5f);
            case "the player on a spike":
                var spike = AddProp(new DeathSpike());
                return () => Touch(spike, Tags.Player);
            case "a barrier broken":
                var mission = AddMission(new FindBatteriesMission());
                var battery = AddItem(mission, new BatteriesItemMission());
                var piece = Blank().AddChild("Board");
                var smoke = Blank();
                // The smoke is off beforehand, so that breaking the barrier is what brings it on.
                smoke.SetActive(false);
                smoke.Add<BarrierSmoke>();
                battery.SceneObject.Add(new SafeBarrier
                {
                    ColliderTriger = battery.Collider!,
                    BackCollider = Solid(),
                    FX_Smoke = smoke,
                    ListBarrierPart = [piece.Add(new Body { IsKinematic = true })],
                });
                return () => Enter(battery, Tags.MaceHand);
            case "the jump-scare's end":
                var holder = Blank();
                holder.SetActive(false);
                var camera = holder.Add(new CameraRaw { playerCamera = Player.Object.Get<PlayerCamera>() });
                var monster = Blank().Add(new MonsterCameraDie { cameraRaw = camera });
                camera.MonsterCameraDieScripts.Add(monster);
                // Called directly, in place of the animation that would end with it.
                return monster.OnAnimation_Die;
            case "the doll caught" or "the monster hand gone":
                var hand = AddItem(AddMission(new TriggerAnimMission()), new HandMonsterItemMission { Doll = Blank(), animHand = Animated() });
                return moment == "the doll caught" ? hand.OnCatchingLirra : hand.HideHand;
            case "a bridge turned" or "a bridge turn refused":
                var bridge = Blank().Add(new BridgeRotateTransform { RotateTransform = Blank().Transform });
                // The bridge stands at 0, its lower limit, so a minus is refused and has to be
                // silent.
                var button = AddProp(new BridgeButtonRotate
                {
                    RotationDirectionType = moment == "a bridge turned" ? BridgeButtonRotate.RotationDirection.Plus
                        : BridgeButtonRotate.RotationDirection.Minus,
                    BridgeRotateTransform = bridge,
                    Animator = Animated(),
                });
                return () => Touch(button, Tags.RedHand);
            case "a switch hit":
                var lit = AddSwitch(AddMission(new OpenSwitchMission()));
                return () => Touch(lit, Tags.BlueHand);
            default:
                // The two door moments differ only in the animator: without one, the door opens
                // unheard.
                var door = AddDoor(AddMission(new OpenDoorMission()));
                if (moment == "a door opened")
                    door.animDoor = Animated();
                return door.Oncompleted;
        }
    }

    private void Fire(Key key)
    {
        Game.Tap(key);
        // Time for the hand to fly out and reach the block, if there is one.
        Game.RunSeconds(0.55);
    }

    /// <summary>The game is started, and its first colour shown or, before that, pressed.</summary>
    private Action PrepareColourGame(bool isShown)
    {
        var mission = AddMission(new ColorGameCompuerMission());
        var banner = Blank().Add(new ColorGameUI
        {
            listMaterial = [new(), new(), new(), new()],
            defaultMaterial = new(),
            meshRenderer = new(),
            textLabel = new(),
        });
        var game = _colourGame = AddItem(mission, new ColorGameComItemMission { ColorGameUI = banner, ColorGameCompuerMission = mission });
        // The game and its start position refer to each other, so this link is made once both
        // exist.
        game.colorGameStartPosItemMission = AddProp(new ColorGameStartPosItemMission { colorGameComItemMission = game });
        game.doorItemMission = AddDoor(mission);
        // The ids run from 0 to 3 in the order of ColourSounds, so that the pad, the colour and
        // its sound agree.
        var pads = ColourSounds.Select((_, id) => AddProp(new ColorPadButton { IDButton = id, colorGameComItemMission = game })).ToList();
        foreach (var pad in pads)
        {
            pad.SceneObject.AddChild("Cap");
            pad.SceneObject.AddChild("Glint").SetActive(false);
            pad.SceneObject.Add(new Animator { Graph = ColorBooth.Press });
        }
        return () =>
        {
            Touch(game.colorGameStartPosItemMission, Tags.Player);
            // By 2.1 seconds the first colour is showing. At 0.5 it is not yet, but it is already
            // chosen, so its pad can be pressed without the colour's sound mixing in.
            Game.RunSeconds(isShown ? 2.1 : 0.5);
            if (!isShown)
                Touch(pads[game.IDCheck[0]], Tags.BlueHand);
        };
    }

    /// <summary>A chase that begins when a door is opened, with Nubbo standing that far from the player.</summary>
    private Action PrepareChase(float distance)
    {
        // The door's mission comes first and holds the chase back until the action, after the
        // normal music has been put on for the chase to end.
        var door = AddDoor(AddMission(new OpenDoorMission()));
        var chase = AddMission(new TrelleRunMission
        {
            trelleMovement = AddChaser(),
            startPosTrelle = Blank(Player.Object.Transform.Position with { Z = -distance }).Transform,
        });
        // At speed 0 Nubbo stays at the given distance, so the growl depends on nothing else.
        chase.trelleMovement.agent.Speed = 0;
        return () =>
        {
            door.Oncompleted();
            // Gives the next mission time to begin and the chase to be heard.
            Game.RunFrames(2);
        };
    }

    private TrelleMovement AddChaser()
    {
        // Built far off at z -30, so that the distance comes from the start position.
        var monster = Blank(new(0, 0, -30));
        monster.Tag = Tags.Chaser;
        monster.Add(new Body { IsKinematic = true });
        monster.Add(new CapsuleCollider { Center = Vector3.Up });
        return monster.Add(new TrelleMovement
        {
            monsterType = TrelleMovement.MonsterType.Nubbo,
            agent = monster.Add<NavigationAgent>(),
            Enabled = false,
        });
    }
}
