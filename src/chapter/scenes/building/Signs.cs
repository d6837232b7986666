namespace Nubbo.Chapter;

/// <summary>Painted boards. Their English texts are shown in the player's language.</summary>
internal static class Signs
{
    private const float BoardDepth = 0.08f;

    extension(Spot spot)
    {
        /// <summary>A board with its middle at the spot, as on a wall.</summary>
        public Spot Sign(string text, float width = 2.6f, float height = 0.6f, Color? board = null)
        {
            var model = new Model();
            model.Box(width + 0.12f, height + 0.12f, BoardDepth, Finish.Brass).At(0, 0, BoardDepth / 2);
            model.Box(width, height, BoardDepth, Finish.Glowing(board ?? Theme.Teal.Darker(0.35f), 0.25f), bevel: 0)
                .At(0, 0, BoardDepth / 2 + 0.01f);
            spot.Dress(model).Ahead(BoardDepth + 0.02f).Lettering(text, width - 0.24f, height * 0.9f);
            return spot;
        }

        /// <summary>A board that reads from both sides and hangs from the ceiling, with its middle at the spot.</summary>
        public void HangingSign(string text, float width = 2.6f, float height = 0.6f, Color? board = null)
        {
            var chains = new Model();
            var x = width * 0.4f;
            chains.Rod(new(x, height / 2, 0), new(x, spot.Headroom, 0), 0.015f, Finish.Iron).Mirrored();
            spot.Dress(chains).Sign(text, width, height, board).Turned(180).Sign(text, width, height, board);
        }

        /// <summary>Bare letters that fit a box round the spot.</summary>
        public WorldText Lettering(string text, float width, float height, Color? color = null) =>
            spot.Turned(180).Object("Lettering", spot.Room.Looks).Add(new WorldText
            {
                Text = Words.Translate(text),
                Box = new(width, height),
                Height = height * 0.66f,
                Color = color ?? Color.Hex(0xF3DFB2),
            });

        /// <summary>A glowing arrow, flat on a wall, that points to the right of whoever looks at it, or to their left.</summary>
        public void Arrow(bool toRight, float length = 1.1f)
        {
            var arrow = new Model();
            arrow.Extrude(0.05f, Finish.Glowing(Theme.SeaGreen), Outlines.Arrow(length * 0.6f, length)).Turned(0, 0, toRight ? 90 : -90);
            spot.Ahead(0.1f).Dress(arrow);
        }

        /// <summary>A glowing arrow on the floor that points the way that the spot faces.</summary>
        public void FloorArrow()
        {
            var arrow = new Model();
            arrow.Extrude(0.02f, Finish.Glowing(Theme.SeaGreen, 0.8f), Outlines.Arrow(1, 1.8f)).Turned(90, 0, 0).At(0, 0.02f, 0);
            spot.Dress(arrow);
        }
    }

    /// <summary>A board over a doorway, on the side of the room that made it.</summary>
    public static void Sign(this Doorway doorway, string text, Color? board = null) =>
        doorway.Near.Raised(doorway.Height + 0.72f).Ahead(0.04f).Sign(text, MathF.Max(doorway.Width, 2.2f), 0.52f, board);
}
