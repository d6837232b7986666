/*
 * Plays through the items that missions are made of: switches, doors, batteries, sockets, levers,
 * hand parts, grab points and the monster hand. A test adds missions in the order in which they
 * run and items in the order in which they are listed, calls Start, and then touches items under
 * the tag of a hand or of the player while it advances the clock. Many tests revive the player
 * midway, because an item has to work a second time after that. Where a mission must still be open
 * at the revive, an extra item is left untouched. AddRevivedItem does all this for the two
 * theories that compare kinds.
 */
namespace Nubbo.Chapter.Tests;

public sealed class ItemTests : BareMap
{
    [Fact]
    public void SwitchesOpenTheDoorsListedBeforeTheFirstThatIsOff()
    {
        var mission = AddMission(new OpenSwitchMission());
        // The order of these calls is the order of the list, and the rule depends on it: switch,
        // door, switch, door.
        var (first, between, second, last) = (AddSwitch(mission), AddDoor(mission), AddSwitch(mission), AddDoor(mission));
        Start();

        // Neither the mace nor the player's body works a switch; a hand's tag does.
        Touch(first, Tags.MaceHand);
        Touch(first, Tags.Player);
        Assert.False(first.IsDone);

        Touch(first, Tags.BlueHand);
        Assert.True(first.SwitchOn.IsActive && !first.LightWallOff.IsActive && between.IsDone);
        // The second switch is still off and stands before the last door, so that door waits.
        Assert.False(last.IsDone || mission.IsDone);

        Touch(second, Tags.RedHand);
        // The door counts as done at once, but its collider goes only later, within 0.75 seconds.
        Assert.True(mission.IsDone && last.backCollider!.Enabled);
        Game.RunSeconds(0.75);
        Assert.False(last.backCollider!.Enabled);
    }

    [Fact]
    public void BatteriesAppearWithTheirMissionAndTheLastOpensTheDoor()
    {
        // A mission in front of the batteries' one, so that there is a time at which the batteries
        // are not yet due and must be hidden.
        var before = AddMission(new OpenDoorMission());
        var entrance = AddDoor(before);
        entrance.AutoOpenWhenPlayerEnter = true;
        var mission = AddMission(new FindBatteriesMission());
        var (first, second, door) = (AddItem(mission, new BatteriesItemMission()), AddItem(mission, new BatteriesItemMission()),
            AddDoor(mission));
        Start();
        Assert.False(first.SceneObject.IsActive);

        // Opening the entrance completes the first mission, which starts the second and shows its
        // batteries.
        Touch(entrance, Tags.Player);
        // Touched while batteries are missing, this door has to stay shut.
        Touch(door, Tags.Player);
        Touch(second, Tags.MaceHand);
        Assert.True(first.SceneObject.IsActive && !second.SceneObject.IsActive && !door.IsDone);

        // The door is an item of the mission too, so the mission can be done only if the last
        // battery opened it.
        Touch(first, Tags.Player);
        Assert.True(mission.IsDone);
    }

    [Fact]
    public void ALeverOpensEveryDoorWhateverTheSwitches()
    {
        var mission = AddMission(new OpenSwitchMission());
        AddSwitch(mission);
        var (door, lever) = (AddDoor(mission), AddItem(mission, new LeverItemMission { openSwitchMission = mission }));
        var cutScene = Blank();
        // The cut-scene is off until the lever is pulled, and its timeline of 5 seconds is still
        // running when it is checked.
        cutScene.SetActive(false);
        lever.TimelineMap = cutScene.Add(new TimelineMap { Player = cutScene.Add(new TimelinePlayer { Timeline = new(5) }) });
        Start();

        Touch(lever, Tags.RedHand);

        Assert.True(door.IsDone && lever.TimelineMap.Player.IsPlaying);
        // The untouched switch is still open, so the lever opens doors without completing the
        // mission for the player.
        Assert.False(mission.IsDone);
    }

    [Fact]
    public void ASocketFillsOnlyWhileItsOwnHandStaysAndItsDoorsOpenOneByOne()
    {
        var mission = AddMission(new ConnectQuest());
        var (socket, first, second) = (AddSocket(mission), AddDoor(mission), AddDoor(mission));
        Start();

        // The socket is made for the right hand, whose tag is the red one; the blue hand must not
        // fill it at all.
        Enter(socket, Tags.BlueHand);
        Game.RunSeconds(1);
        Assert.Equal(0, socket.SliderLoading.Value);
        Leave();
        Enter(socket, Tags.RedHand);
        Game.RunSeconds(1);
        // A second gives 0.6, so a full socket takes about 1.67 seconds, and the wait of 1.8 below
        // is just enough for one filled from zero.
        Assert.Equal(0.6f, socket.SliderLoading.Value, 0.03f);
        Leave();
        Assert.Equal(0, socket.SliderLoading.Value);

        Enter(socket, Tags.RedHand);
        Game.RunUntil(() => socket.IsDone, 1.8);
        // The doors follow one another: 0.6 seconds after the socket is full the first is done,
        // and by 1.1 seconds the second is too.
        Game.RunSeconds(0.6);
        Assert.True(first.IsDone && !second.IsDone);
        Game.RunSeconds(0.5);
        Assert.True(mission.IsDone);
    }

    [Fact]
    public void AReviveGivesBackTheHandThatASocketTook()
    {
        var mission = AddMission(new ConnectQuest());
        var socket = AddSocket(mission);
        // Never filled, this second socket keeps the mission open, so that the revive has
        // something to start over.
        AddSocket(mission);
        AddHandSwitch(new TurnOfRightHand(), socket.SceneObject);
        Start();
        Enter(socket, Tags.RedHand);
        // Filling the socket switches the right hand off through the hand switch on the socket's
        // own object.
        Game.RunUntil(() => !Player.Right.Enabled, 3);
        Leave();

        Revive();

        Assert.True(Player.Right.Enabled && Player.Right.Hand.SceneObject.IsActive);
        Assert.Equal(0, socket.SliderLoading.Value);
        // The check mark has to give way again to the picture of a hand.
        Assert.NotSame(socket.spriteCompeleteHand, socket.handSprite.Sprite);

        // The hand that filled it is still counted until it leaves.
        Enter(socket, Tags.RedHand);
        Game.RunSeconds(1.5);
        Assert.False(socket.IsDone);
        Leave();
        Enter(socket, Tags.RedHand);
        Game.RunUntil(() => socket.IsDone, 1.8);
    }

    [Fact]
    public void AHandPartPickedUpAtOnceIsNotTakenAwayAfterwards()
    {
        var mission = AddMission(new CollectGreenHandMission());
        var part = AddItem(mission, new CollectGreenHandItemMission());
        part.turnOfRightHand = AddHandSwitch(new TurnOfRightHand(), Blank());
        // Never taken, so the mission is still in process when the player is revived.
        AddItem(mission, new KeyItemMission());
        Start();
        // The right hand's buttons are hidden until the part is found.
        Assert.False(part.turnOfRightHand.handButtonsRight.SceneObject.IsActive);

        Touch(part, Tags.Player);
        // The wait lets through whatever is still pending from the start, since a late switch-off
        // would undo the pickup only after it.
        Game.RunSeconds(1);
        Assert.True(Player.Right.Enabled && part.turnOfRightHand.handButtonsRight.SceneObject.IsActive);

        // Taken once, it is shown again after a revive, but the hand stays.
        Revive();
        Game.RunSeconds(1);
        Assert.True(part.SceneObject.IsActive && part.IsInProcess);
        Assert.True(Player.Right.Enabled && part.turnOfRightHand.handButtonsRight.SceneObject.IsActive);
    }

    /// <summary>
    /// The steps are two buttons in order, then the charger, then the door's scanner. Buttons take
    /// the blue hand here and scanners the red one, and a touch out of turn must change nothing.
    /// </summary>
    [Fact]
    public void TheWorkshopGoesInOrderAndStartsOverAfterARevive()
    {
        var mission = AddMission(new CreateRightHandMission());
        // Both scanners share the one charge object: the charger shows it and the opener hides it.
        var (first, second, door, charge) = (AddButton(), AddButton(), AddDoor(mission), Blank());
        var (charger, opener) = (AddScanner(ElectricScanner.ElectricScannerType.GetElectrics),
            AddScanner(ElectricScanner.ElectricScannerType.OpenDoor));
        Start();

        // The second button and the charger are out of turn here, so the step stays at 1.
        Touch(second, Tags.BlueHand);
        Touch(charger, Tags.RedHand);
        Assert.Equal(1, mission.Step);
        Charge();
        Revive();
        Assert.Equal(1, mission.Step);
        Assert.False(charge.IsActive);

        // Each button pressed before the revive still counts the hand that pressed it, until that hand leaves.
        Touch(first, Tags.BlueHand);
        Touch(second, Tags.BlueHand);
        Assert.Equal(1, mission.Step);
        Charge();
        Touch(opener, Tags.RedHand);
        Assert.True(mission.IsDone && !charge.IsActive);

        // Goes from step 1 to a charged hand. Two touches on the way must fail: the opener before
        // there is a charge, and the charger under the blue hand.
        void Charge()
        {
            Touch(first, Tags.BlueHand);
            Touch(second, Tags.BlueHand);
            Touch(opener, Tags.RedHand);
            Touch(charger, Tags.BlueHand);
            Assert.Equal(CreateRightHandMission.ChargeStep, mission.Step);
            Touch(charger, Tags.RedHand);
            Assert.True(charge.IsActive && !door.IsDone);
        }

        CreateHandBtnItemMission AddButton() => AddItem(mission, new CreateHandBtnItemMission
        {
            Animator = Animated(),
            MachineAnimator = Animated(),
            createRightHandMission = mission,
            TriggerAnimationName = "Push",
        });

        ElectricScanner AddScanner(ElectricScanner.ElectricScannerType type) =>
            AddProp(new ElectricScanner
            {
                Type = type,
                createRightHandMission = mission,
                doorItemMission = door,
                electricHandObject = charge,
            });
    }

    /// <summary>
    /// Without a door the grab point is the mission's only item, so the grab completes the mission;
    /// with one, the mission is still open. The revive has to stop the swing in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveEndsAnySwingAndTheGrabbedPointComesBackWithinReachInItsTime(bool endsMission)
    {
        var mission = AddMission(new SwingObjMission());
        var away = Blank(new(0, 3, -12)).Transform;
        var point = AddItem(mission, new GrabSwitchItemMission { a2 = away, EndPos = away });
        if (!endsMission)
            AddDoor(mission);
        Start();
        Touch(point, Tags.BlueHand);
        // The revive comes in mid-swing, half a second after the grab.
        Game.RunSeconds(0.5);

        Revive();
        // A swing that went on would have carried the player off from the start position by now.
        Game.RunSeconds(0.5);
        Assert.InRange(Vector3.Distance(mission.startPos.Position, Player.Object.Transform.Position), 0, 0.1f);

        // Its two seconds out of reach run on through the revive.
        Game.RunSeconds(1.5);
        Assert.True(point.Collider!.Enabled);
    }

    [Fact]
    public void AGrabSwingsThePlayerAndBothOfTwoQuickGrabsGetTheirVolumeBack()
    {
        var mission = AddMission(new SwingObjMission());
        var landing = new Vector3(0, 0.6f, -12);
        var (first, second) = (AddGrabPoint(), AddGrabPoint());
        Start();

        // Counted from this grab, the player has landed at 1.3 seconds, the first point is still
        // out of reach at 1.6, and both are back at 2.6, only 1.3 seconds after the second grab.
        Touch(first, Tags.BlueHand);
        Game.RunSeconds(1.3);
        Assert.InRange(Vector3.Distance(landing, Player.Object.Transform.Position), 0, 0.1f);
        Touch(second, Tags.RedHand);
        Game.RunSeconds(0.3);
        Assert.False(first.Collider!.Enabled);

        Game.RunSeconds(1);
        Assert.True(first.Collider.Enabled && second.Collider!.Enabled && mission.IsDone);

        GrabSwitchItemMission AddGrabPoint() =>
            AddItem(mission, new GrabSwitchItemMission { a2 = Blank(new(0, 3, -6)).Transform, EndPos = Blank(landing).Transform });
    }

    /// <summary>
    /// The kinds are given by name because attribute arguments must be constants; AddRevivedItem
    /// turns the names into items. Each kind is paired with a tag that completes it, used both
    /// before the revive and after it.
    /// </summary>
    [Theory]
    [InlineData(nameof(KeyItemMission), Tags.Player)]
    [InlineData(nameof(BatteriesItemMission), Tags.BlueHand)]
    [InlineData(nameof(SafeBarrier), Tags.MaceHand)]
    [InlineData(nameof(CollectGreenHandItemMission), Tags.Player)]
    [InlineData(nameof(DoorItemMission), Tags.Player)]
    [InlineData(nameof(TriggerRunItem), Tags.Player)]
    [InlineData(nameof(GrabSwitchItemMission), Tags.RedHand)]
    [InlineData(nameof(DetectTrelleItemMission), Tags.Chaser)]
    [InlineData(nameof(HoleItemMission), Tags.Player)]
    public void AfterAReviveTheFirstTouchCompletesAnItemAgain(string kind, string tag)
    {
        var item = AddRevivedItem(kind, tag);

        Touch(item, tag);

        Assert.True(item.IsDone);
    }

    [Fact]
    public void ADoorOpenedBeforeARevivePlainlyStaysOpen()
    {
        var mission = AddMission(new OpenSwitchMission());
        var door = AddDoor(mission);
        AddItem(mission, new KeyItemMission());
        Start();
        // Completed directly, without a touch; the second that follows is long enough for the
        // collider to go.
        door.Oncompleted();
        Game.RunSeconds(1);

        Revive();
        Game.RunSeconds(1);

        // The revive puts the door back in process as an item, yet must not close it in the
        // player's face.
        Assert.Equal((true, false), (door.IsInProcess, door.backCollider!.Enabled));
    }

    /// <summary>
    /// These kinds still count the hand that worked them before the revive. The first Enter
    /// therefore does nothing, its Leave clears the count, and the touch after that completes the
    /// item.
    /// </summary>
    [Theory]
    [InlineData(nameof(SwitchItem), Tags.BlueHand)]
    [InlineData(nameof(FillMateriaItemMission), Tags.RedHand)]
    [InlineData(nameof(LeverItemMission), Tags.RedHand)]
    public void AfterAReviveAHandOperatedItemIgnoresTheFirstHandAndIsArmedAgainAsItLeaves(string kind, string tag)
    {
        var item = AddRevivedItem(kind, tag);

        Enter(item, tag);
        Assert.False(item.IsDone);
        Leave();
        Touch(item, tag);

        Assert.True(item.IsDone);
    }

    /// <summary>An item of the kind, completed by a touch, and then locked and started again by a revive.</summary>
    private ItemsMission AddRevivedItem(string kind, string tag)
    {
        var mission = AddMission(new OpenSwitchMission());
        // A kind without an arm of its own ends in the last one and becomes a grab point, so a new
        // kind in the theories needs a new arm here. SafeBarrier is no item itself: a battery
        // stands in the mission for it, and the barrier is added below.
        ItemsMission item = kind switch
        {
            nameof(KeyItemMission) => AddItem(mission, new KeyItemMission()),
            nameof(BatteriesItemMission) or nameof(SafeBarrier) => AddItem(mission, new BatteriesItemMission()),
            nameof(CollectGreenHandItemMission) => AddItem(mission, new CollectGreenHandItemMission()),
            nameof(DoorItemMission) => AddItem(mission, new DoorItemMission { backCollider = Solid(), AutoOpenWhenPlayerEnter = true }),
            nameof(TriggerRunItem) => AddItem(mission, new TriggerRunItem { mission = mission }),
            nameof(DetectTrelleItemMission) => AddItem(mission, new DetectTrelleItemMission()),
            nameof(HoleItemMission) => AddItem(mission, new HoleItemMission()),
            nameof(SwitchItem) => AddSwitch(mission),
            nameof(FillMateriaItemMission) =>
                AddItem(mission, new FillMateriaItemMission { Animator = Animated(), openSwitchMission = mission }),
            nameof(LeverItemMission) => AddItem(mission, new LeverItemMission { openSwitchMission = mission }),
            _ => AddItem(mission, new GrabSwitchItemMission { a2 = Blank().Transform, EndPos = Blank(Vector3.Up).Transform }),
        };
        // The barrier shares the battery's object and collider, so one touch reaches both.
        if (kind == nameof(SafeBarrier))
            item.SceneObject.Add(new SafeBarrier { ColliderTriger = item.Collider!, BackCollider = Solid(), FX_Smoke = Blank() });
        // Left untouched, so that completing the tested item does not complete the mission.
        AddItem(mission, new KeyItemMission());
        Start();
        Touch(item, tag);
        Game.RunSeconds(1);
        // Without this check a kind that its tag never completes would look as if the revive had
        // reset it.
        Assert.True(item.IsDone);

        Revive();
        Assert.False(item.IsDone);
        return item;
    }

    /// <summary>
    /// The trigger may stand in the hand's own mission or in the one before it. In the second case
    /// the touch also completes the earlier mission and so brings on the hand's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMonsterHandPlaysAgainAfterARevive(bool isTriggerInSameMission)
    {
        var earlier = isTriggerInSameMission ? null : AddMission(new TriggerAnimMission());
        var mission = AddMission(new TriggerAnimMission());
        // Made before it is added, because the trigger needs a reference to it and has to come
        // first in the list.
        var hand = new HandMonsterItemMission { Doll = Blank() };
        var trigger = AddItem(earlier ?? mission, new TriggerDollItem { handMonsterItemMission = hand, backCollider = Solid() });
        var snatch = AnimationClip.Once("Play", 1)
            .Call<HandMonsterItemMission>(0.5f, monster => monster.OnCatchingLirra())
            .CallAtEnd<HandMonsterItemMission>(monster => monster.HideHand());
        hand.animHand = AddItem(mission, hand).SceneObject.Add(new Animator { Graph = Art.Motions.OnceOnTrigger(snatch) });
        Start();
        Touch(trigger, Tags.Player);
        // The doll goes at 0.5 seconds, so the revive cuts the clip off halfway, before HideHand
        // is called.
        Game.RunUntil(() => !hand.Doll.IsActive, 1);

        Revive();
        Assert.True(hand.Doll.IsActive);
        Touch(trigger, Tags.Player);

        // The clip lasts a second, so 1.1 is enough only if it plays again at once after the
        // touch.
        Game.RunUntil(() => mission.IsDone, 1.1);
        Assert.False(hand.SceneObject.IsActive || hand.Doll.IsActive);
    }

    /// <summary>
    /// A socket for the right hand. Its two pictures must differ, since a test tells by them
    /// whether the socket has been reset.
    /// </summary>
    private HandConnector AddSocket(Mission mission) => AddItem(mission, new HandConnector
    {
        handConnectorSide = HandConnector.HandConnectorSide.Right,
        SliderLoading = new(),
        handSprite = new() { Sprite = Art.Icons.Hand },
        spriteCompeleteHand = Art.Icons.Check,
    });
}
