/*
 * Lists the inks on offer with their prices, and turns an ink's colours into the gradient and the
 * sample picture that show it.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>A colour for the player's line.</summary>
internal sealed record InkColor(string Title, int Price, params Color[] Colors)
{
    /// <summary>In the order of the shop, whose stored numbers count on it.</summary>
    public static IReadOnlyList<InkColor> All { get; } =
    [
        new("Midnight", 0, Color.Hex(0x39456E)),
        new("Cherry", 30, Color.Hex(0xEE4B4B)),
        new("Ocean", 30, Color.Hex(0x2F8BE6)),
        new("Plum", 45, Color.Hex(0x9A57D6)),
        new("Mint", 45, Color.Hex(0x2FD1A5)),
        new("Candy", 75, Color.Hex(0xFF6FB1), Color.White, Color.Hex(0xFF6FB1), Color.White, Color.Hex(0xFF6FB1)),
        new("Sunset", 90, Color.Hex(0xFFD23F), Color.Hex(0xFF7A3D), Color.Hex(0xD6398C)),
        new("Rainbow", 150, Color.Hex(0xF0483E), Color.Hex(0xFFA62E), Color.Hex(0xFFE74A),
            Color.Hex(0x4CD36B), Color.Hex(0x3F93E6), Color.Hex(0x9A57D6)),
    ];

    /// <summary>
    /// Built on first use and then kept. Plain inks pass a single colour, so one stop must work as
    /// well as six.
    /// </summary>
    public Gradient Gradient => field ??= new(Colors);

    /// <summary>A looping flourish.</summary>
    public Sprite Sample => field ??= Pen.Picture(190, 100, pen =>
    {
        const int Steps = 90;
        var curl = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
            .Select(t => new Vector2(-76 + 152 * t + 24 * MathF.Sin(2 * MathF.Tau * t), 28 * MathF.Cos(2 * MathF.Tau * t))).ToList();
        // The dark line lies beneath the coloured one and shows 2.5 points on either side. The 90
        // coloured pieces need 91 points, and each takes one flat colour from the gradient.
        pen.Stroke(Pen.Through(curl), Pen.Ink, 16);
        for (var step = 0; step < Steps; step++)
            pen.Stroke(Pen.Through(curl[step], curl[step + 1]), Gradient.At((float)step / Steps), 11);
    });
}
