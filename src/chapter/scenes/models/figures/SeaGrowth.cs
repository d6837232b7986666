/*
 * Adds barnacles, kelp and starfish to a model as extension methods, each returning a part that
 * the caller can still turn and place. Barnacles are copies of one shared piece; the others are
 * cut from flat outlines.
 */
namespace Nubbo.Chapter;

/// <summary>What grows on things that have lain on the sea bed.</summary>
public static class SeaGrowth
{
    private const float GoldenAngle = 137.5f;

    private static readonly Color Shell = Color.Hex(0xBDB8A4);
    private static readonly Color DeepKelp = Color.Hex(0x47692F);

    private static readonly Model Barnacle = Fittings.Piece(barnacle =>
    {
        barnacle.Cone(1, 1.3f, Shell.Darker(0.4f), topRadius: 0.58f, sides: 6).FadingTo(Shell).At(0, 0.35f, 0);
        barnacle.Cone(0.42f, 0.04f, PierPaints.Soot, sides: 6).At(0, 1.03f, 0);
    });

    extension(Model model)
    {
        /// <summary>A crust on a ball round the part's position, thickest where <paramref name="toward"/> points.</summary>
        public Part Barnacles(float ballRadius, Vector3 toward, int count, float size = 0.06f) => model.Group(crust =>
        {
            for (var i = 0; i < count; i++)
            {
                // The square root keeps the crust evenly dense, since area grows with the square
                // of distance. Dividing by the radius turns distance into an angle: with size 0.06
                // on a ball of 0.33, barnacle 4 sits 2 * 0.06 / 0.33 radians, about 21 degrees,
                // out.
                var spread = MathF.Sqrt(i) * size / ballRadius * Scalar.RadiansToDegrees;
                var way = Quaternion.Euler(spread, GoldenAngle * i, 0) * Vector3.Up;
                crust.Add(Barnacle).Scaled(size * (1.05f - 0.14f * (i * 3 % 5))).Along(way).At(way * ballRadius);
            }
        }).Along(toward);

        /// <summary>A wavy frond that hangs from its position.</summary>
        public Part Kelp(float length, float width = 0.07f)
        {
            const int Waves = 6;
            var steps = Enumerable.Range(0, Waves).ToArray();
            Vector2[] outline = [.. steps.Select(i => Edge(i, 1)), new(0, -length), .. steps.Select(i => Edge(Waves - 1 - i, -1))];
            return model.Extrude(0.012f, DeepKelp, outline).FadingTo(DeepKelp.Darker(0.55f));

            // The zigzag term has the same sign on both sides, so the blade sways while its
            // half-width tapers from 0.55 to 0.3 of the width. At width 0.07, step 1 spans -0.014
            // to 0.056.
            Vector2 Edge(int i, int side) => new(width * (0.3f * (i % 2) + side * (0.55f - 0.05f * i)), -length * i / Waves);
        }

        public Part Starfish(float radius) => model.Extrude(radius * 0.3f, Theme.Coral.Darker(0.1f), Outlines.Star(radius, waist: 0.38f));
    }
}
