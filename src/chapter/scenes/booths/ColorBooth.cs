/*
 * Sets up a booth where a sequence of lit colours has to be repeated on buttons. ColorGame creates
 * the game with its banner, ties it to the exit's shutter and the start pad, then lines up one
 * button for each colour and adds the help. A colour's id is its place in Emblem.All, in Lit and
 * among the pads, and the three have to agree. The banner's pictures are materials painted in
 * code, and a trigger from ColorGameUI makes the picture flip.
 */
using SkiaSharp;
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class ColorBooth
{
    private const float BannerWidth = 2.6f;
    private const float BannerHeight = 1.3f;
    private const float PadSpacing = 1.3f;

    private static readonly Material Dark = Banner(Theme.Ink.Lighter(0.06f), emblem: null);
    /// <summary>
    /// The index is the colour id that AddPad writes into IDButton, so this list and the pads take
    /// the same emblems in the same order.
    /// </summary>
    private static readonly List<Material> Lit = [.. Emblem.All.Take(GameColors.All.Count).Select(emblem => Banner(emblem.Color, emblem))];

    /// <summary>A pad's press, which is seen and not heard.</summary>
    internal static readonly AnimationGraph Press = Motions.OnceOnTrigger(PunchButtons.Press());

    /// <summary>The banner flips over for each colour, which is what parts two alike.</summary>
    private static readonly AnimationGraph Flip =
        Motions.OnceOnTrigger(AnimationClip.Once("Flip", 0.35f).Stretch("Picture", (0, 1, 0.02f, 1), (0.35f, 1, 1, 1)));

    /// <summary>Adds the booth with its help, and the shutter that a win raises.</summary>
    public static void ColorGame(this ColorGameCompuerMission mission, Spot foot, Doorway exit, CameraRaw deathCamera)
    {
        var booth = new Booth(mission, foot, "Follow the Lights", Theme.Violet);
        booth.Placard("Watch the lights. Then hit the same buttons in the same order.");
        var game = mission.Add(
            new ColorGameComItemMission { ColorGameUI = AddBanner(booth), ColorGameCompuerMission = mission, cameraRaw = deathCamera },
            foot, "Colour game");
        game.doorItemMission = mission.Shutter(exit);
        var start = game.StartPad(booth);
        // ToList builds the pads at once; left as a lazy query, they would be made only when
        // something read them, and again on each reading. The help below points at pads[1] and
        // shows Lit[1], so there have to be at least two colours.
        var pads = Emblem.All.Take(Lit.Count).Select((emblem, id) => AddPad(booth, game, emblem, id)).ToList();

        mission.Help("Step on the pad to start.", start, Gesture.WalkTo);
        mission.Help("Remember the lights. Each round is one longer.", Gesture.None, stage => AddPicture(stage).Material = Lit[1]);
        mission.Help("Hit the buttons in that order. A mistake wakes Nubbo!", pads[1], Gesture.RightHand);
    }

    private static ColorPadButton AddPad(Booth booth, ColorGameComItemMission game, Emblem emblem, int id)
    {
        // The white shape is 0.05 smaller in radius than the black one and twice as thick, which
        // leaves a black rim round it.
        var face = Piece(mark =>
        {
            mark.Extrude(0.02f, Jet, emblem.Outline(PunchButtons.FaceRadius + 0.03f));
            mark.Extrude(0.04f, Finish.Glowing(Color.White, 0.8f), emblem.Outline(PunchButtons.FaceRadius - 0.02f));
        });
        // Centres the row on the counter: four pads stand at 1.3 × (id - 1.5), which is -1.95,
        // -0.65, 0.65 and 1.95.
        return booth.OnCounter(PadSpacing * (id - (Lit.Count - 1) / 2f)).PunchButton(game, emblem.Color, face, Press)
            .SceneObject.Add(new ColorPadButton { IDButton = id, colorGameComItemMission = game });
    }

    private static ColorGameUI AddBanner(Booth booth)
    {
        var banner = booth.OnBack(0, 2.9f).Object("Banner", booth.Looks);
        var line = booth.OnBack(0, 1.84f).Dress(Piece(plate =>
        {
            plate.Box(BannerWidth + 0.24f, 0.52f, 0.08f, Brass).At(0, 0, 0.04f);
            plate.Slat(BannerWidth + 0.12f, 0.42f, 0.1f, Soot).At(0, 0, 0.05f);
        }));
        var screen = banner.Add(new ColorGameUI
        {
            listMaterial = Lit,
            defaultMaterial = Dark,
            meshRenderer = AddPicture(banner),
            textLabel = line.Ahead(0.12f).Lettering("", BannerWidth, 0.5f, Color.White),
        });
        var flipping = banner.Add(new Animator { Graph = Flip });
        // The trigger's name has to match the clip in Flip, which stretches the child "Picture"
        // that AddPicture made above.
        screen.ColorShown.Bind(() => flipping.SetTrigger("Flip"));
        return screen;
    }

    /// <summary>
    /// Serves the booth and the help's stage alike. The picture starts dark, and the renderer is
    /// returned so that the caller can change its material.
    /// </summary>
    private static MeshRenderer AddPicture(SceneObject banner)
    {
        Piece(frame =>
        {
            frame.Box(BannerWidth + 0.24f, BannerHeight + 0.24f, 0.14f, Brass).At(0, 0, 0.07f);
            frame.Slat(BannerWidth + 0.04f, BannerHeight + 0.04f, 0.16f, Soot).At(0, 0, 0.08f);
        }).AddTo(banner);
        // The soot panel's face is at 0.08 + 0.16 / 2 = 0.16, so the picture hangs 0.01 in front
        // of it. Nearer, the two would fight for the same depth.
        var picture = banner.AddChild("Picture", Vector3.Forward * 0.17f);
        return Piece(sheet => sheet.Quad(BannerWidth, BannerHeight, Color.White).Turned(0, 180, 0)).AddTo(picture, Dark);
    }

    private static Material Banner(Color color, Emblem? emblem)
    {
        const int PixelsPerMetre = 200;
        const int Rays = 12;
        // 2.6 m by 1.3 m at 200 pixels a metre gives a texture of 520 by 260.
        var size = new Vector2(BannerWidth, BannerHeight) * PixelsPerMetre;
        return new() { IsUnlit = true, IgnoresFog = true, Texture = new((int)size.X, (int)size.Y) { Painter = Paint, HasMipmaps = true } };

        void Paint(SKCanvas canvas)
        {
            // The circle's centre is the picture's, here (260, 130), and its radius is the full
            // width, 520. The corners are only about 291 away, so the rays run out past them.
            var circle = SKRect.Create(-size.X / 2, size.Y / 2 - size.X, 2 * size.X, 2 * size.X);
            using var paint = new SKPaint { IsAntialias = true, Color = color.Darker(0.14f).ToSkia() };
            canvas.Clear(color.ToSkia());
            for (var ray = 0; ray < Rays; ray++)
                canvas.DrawArc(circle, 360f * ray / Rays, 180f / Rays, useCenter: true, paint);
            emblem?.Paint(canvas, size / 2, size.Y * 0.4f);
        }
    }
}
