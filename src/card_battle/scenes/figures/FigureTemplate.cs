/*
 * Turns a bare root object and a recipe into a playable card. The constructor comes first: it adds
 * the scaled model with its skin and measures the height. One of the Build methods then finishes
 * the card, and Figures passes it in as a delegate for each kind. They all reach AddCard, which
 * does the wiring common to every kind, and then add the sword sound and ribbon of a warrior or
 * boss, or the muzzle and bullet of an archer.
 */
using Nubbo.Chapter;

namespace Nubbo.CardBattle;

/// <summary>Wires a figure up as a card. The card's name is that of the template's root.</summary>
internal sealed class FigureTemplate
{
    /// <summary>
    /// Measured on the unscaled root, so it is the same for every level. Boards makes its cells 4
    /// wide, which leaves 1.6 between the boxes of neighbouring figures.
    /// </summary>
    private const float PickWidth = 2.4f;
    private const float HeadRoom = 0.35f;
    private const float TrailSeconds = 0.16f;
    private const float TrailDegrees = 12;
    private const float HandSpeed = 60;
    private const float HandReturnSpeed = 70;

    /// <summary>The card viewer shows figures up to this tall at their own size, and shrinks the taller ones to it.</summary>
    private const float ViewerHeight = 4.4f;

    /// <summary>In a window of the default size the board is drawn smaller than this, and the card viewer larger.</summary>
    private const float CoarsePixelsPerUnit = 48;

    private static readonly Vector3 Muzzle = new(0, 1.45f, 1.3f);

    private readonly SceneObject _root;
    /// <summary>
    /// Carries the level's scale, which the root does not. Things hung here, such as the muzzle and
    /// the aura, grow with the figure; things hung on the root must allow for the scale themselves.
    /// </summary>
    private readonly SceneObject _model;
    private readonly FigureRecipe _recipe;
    private readonly SkinnedMeshRenderer _skin;
    private readonly float _height;

    public FigureTemplate(SceneObject root, FigureRecipe recipe, float scale)
    {
        (_root, _recipe) = (root, recipe);
        _model = root.AddChild("Model");
        _model.Transform.LocalScale = new(scale);
        _skin = recipe.Figure.Rig.AddTo(_model, BlueSide);
        (_skin.FarMesh, _skin.FarPixelsPerUnit) = (recipe.Figure.CoarseMesh, CoarsePixelsPerUnit);
        // Already scaled, for use on the root: a mesh 3 high at scale 1.2 gives 3.6, which puts
        // the struck effect at 1.8 and the head point at 3.95.
        _height = _skin.Mesh.Bounds.Max.Y * scale;
    }

    /// <summary>
    /// Shared by all the templates, as is RedSide. The skin starts out blue, and ZapCardColor is
    /// given both materials.
    /// </summary>
    public static Material BlueSide { get; } = new() { Name = "Blue side", Accent = Color.Hex(0x2F82F5) };
    public static Material RedSide { get; } = new() { Name = "Red side", Accent = Color.Hex(0xF03A35) };

    public static void BuildWarrior(FigureTemplate template) =>
        template.AddWarrior(new ZapWarrior(), FigureGraphs.Warrior(template._recipe.Attack), FigureSounds.Squeak);

    public static void BuildBoss(FigureTemplate template) =>
        template.AddWarrior(new ZapBoss(), FigureGraphs.Boss(template._recipe.Attack), FigureSounds.Groan);

    public static void BuildArcher(FigureTemplate template) => template.AddArcher();

    private void AddWarrior(ZapWarrior warrior, AnimationGraph graph, AudioClip lastCry)
    {
        AddCard(warrior, graph, lastCry);
        // The model has a source of its own for blows, apart from the one on the root that the
        // card is given.
        _model.Add(new SoundPlaySword { Warrior = warrior, audioSource = _model.Add<AudioSource>(), audioClip = _recipe.Blow });
        if (_recipe.Trail is { } color)
            AddTrail(color);
    }

    private void AddArcher()
    {
        // Made before the graph, which needs its AttackState. The bullet must be registered as a
        // resource by the time a template is built; Figures registers templates as delegates, so
        // adding the shots after them is early enough.
        var archer = new ZapArchery { Name = _root.Name, bullet = Resources.Require<ZapBullet>(_recipe.Shot.Path) };
        var colors = AddCard(archer, FigureGraphs.Archer(archer.AttackState, _recipe.Attack), FigureSounds.Squeak);
        var muzzle = _model.AddChild("Muzzle", Muzzle);
        colors.ParticleSystemsAttack.Add(muzzle.Add(FigureEffects.MuzzleFlash()));
        // A figure that throws its hands fires from the right glove and uses the hand version of
        // the shot event; the others fire from the fixed muzzle. The flash stays at the muzzle in
        // both cases.
        if (_recipe.Attack.ThrowsHands)
        {
            AddThrownHand(_recipe.Figure.LeftHand);

            // The bullet leaves from a hand that has just arrived, so it is the punch that seems to land.
            archer.FirePos = AddThrownHand(_recipe.Figure.RightHand);
            _model.Add(new ShotHandButtletEvent { archery = archer, handSound = Sounds.Boing });
        }
        else
        {
            archer.FirePos = muzzle.Transform;
            _model.Add(new ShotButtletEvent { archery = archer });
        }
    }

    private ZapCardColor AddCard(ZapCard card, AnimationGraph graph, AudioClip lastCry)
    {
        card.Name = _root.Name;
        // The name is set first, as it is the key to the catalogue. A card with no entry or no
        // nickname shows its plain name.
        card.FullName = CardBattleContent.Catalogue.GetCardInfo(card.Name)?.NickName ?? card.Name;
        card.HitCount = _recipe.Attack.Hits;
        card.ModelTrans = _model.Transform;
        card.Animator = _model.Add(new Animator { Graph = graph });
        card.Outline = _model.Add(new Outline { Enabled = false });
        card.headTrans = _root.AddChild("Head point", new(0, _height + HeadRoom, 0)).Transform;
        card.floodFX = _root.AddChild("Struck", new(0, _height / 2, 0)).Add(FigureEffects.Struck());
        card.audioSource = _root.Add<AudioSource>();
        card.soundDead = lastCry;
        card.CardColor = _root.Add(new ZapCardColor
        {
            BlueTexture = BlueSide,
            RedTexture = RedSide,
            Renderers = [_skin],
            flashColor = new(0.26f, 0.22f, 0.18f),
        });
        // The card joins the root only now, with its parts already filled in for Equip to find.
        CardKit.Equip(_root.Add(card));

        _root.Add(new BoxCollider { Center = new(0, _height / 2, 0), Size = new(PickWidth, _height, PickWidth) });
        // A figure 5.5 high is shown at 4.4 / 5.5 = 0.8 of its size, while one of 4 stays at 1.
        _root.Add(new ZapCardInfoSetting { Rotation = new(0, 180, 0), Scale = new(MathF.Min(1, ViewerHeight / _height)) });
        if (_recipe.Aura is { } aura)
            _model.AddChild("Aura", new(0, 1.2f, 0)).Add(FigureEffects.Aura(aura));
        return card.CardColor;
    }

    private void AddTrail(Color color)
    {
        // The ribbon covers the outer three quarters of the weapon: a tip at 2 along an axis puts
        // the bottom at 0.5.
        var tip = _recipe.Figure.WeaponTip;
        var trail = Joint(_recipe.Figure.RightGrip).SceneObject.AddChild("Trail");
        trail.SetActive(false);
        trail.Add(new StickWeaponTrailEffect
        {
            top = trail.AddChild("Top", tip).Transform,
            bottom = trail.AddChild("Bottom", tip / 4).Transform,
            material = FigureEffects.Ribbon(color),
            duration = TrailSeconds,
            degreeResolution = TrailDegrees,
        });
    }

    private Transform AddThrownHand(Bone hand)
    {
        var glove = Joint(hand);
        // The wrist is the glove's sibling on the arm and starts at the same place, so it still
        // marks where the hand belongs when the glove flies off. MachineHand is given the Reach
        // below it, and ThrownGlove ties the glove and the spring to that machine.
        var wrist = glove.Parent!.SceneObject.AddChild("Wrist", glove.LocalPosition);
        var machine = wrist.Add(new MachineHand
        {
            hand = wrist.AddChild("Reach").Transform,
            handSpeed = HandSpeed,
            handReturnSpeed = HandReturnSpeed,
            handSide = hand.IsLeft ? MachineHand.HandSide.Left : MachineHand.HandSide.Right,
        });
        wrist.Add(new ThrownGlove { Machine = machine, Glove = glove, Spring = wrist.Add(FigureEffects.Spring()) });
        return glove;
    }

    /// <summary>
    /// The bone must have been in the rig when the constructor added it to the model. A grip is
    /// made only when first asked for, so a recipe with a trail has to use RightGrip while dressing
    /// the figure.
    /// </summary>
    private Transform Joint(Bone bone) => _model.Transform.FindChild(bone.Path)!;
}
