/*
 * Keeps the shared palette in static fields, so that a change here recolours the models that use
 * it. Plain colours come first, then metals and special surfaces, then glossy paints, some of
 * which take their colour from Theme. Festive picks from a short list of the paints.
 */
namespace Nubbo.Chapter;

/// <summary>The woods, metals and paints that the pier's figures and furniture share.</summary>
public static class PierPaints
{
    /// <summary>
    /// These are a Color, not a Finish, but can be passed where a shape wants a Finish, as Fittings
    /// does with Soot. They can also be the base of another finish, as Paper is for the gauge's
    /// glowing dial.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0xC4935E);
    public static readonly Color Oak = Color.Hex(0x9A6840);
    public static readonly Color Walnut = Color.Hex(0x63402C);
    public static readonly Color Hemp = Color.Hex(0xCDB07C);
    public static readonly Color Paper = Color.Hex(0xEFE0BF);
    public static readonly Color Soot = Color.Hex(0x1C232B);
    public static readonly Color Rust = Color.Hex(0xA3552F);
    public static readonly Color Velvet = Color.Hex(0x922C3C);
    public static readonly Color Weed = Color.Hex(0x3E7A45);
    public static readonly Color Lamplight = Color.Hex(0xFFD596);

    /// <summary>
    /// Grabbers declares a Brass of its own, which hides this one inside that class.
    /// </summary>
    public static readonly Finish Brass = Finish.Brass;
    public static readonly Finish OldBrass = Finish.Metallic(Color.Hex(0xB08544));
    public static readonly Finish Copper = Finish.Copper;
    public static readonly Finish Steel = Finish.Steel;
    public static readonly Finish Iron = Finish.Iron;
    public static readonly Finish Bulb = Finish.Glowing(Color.Hex(0xFFBE62));
    public static readonly Finish Pane = Finish.Glass(Color.Hex(0xBFE6F0), 0.18f);
    public static readonly Finish Hazard = Patterns.Diagonals(Theme.Brass, Theme.Ink);

    public static readonly Finish Ivory = Finish.Glossy(Theme.Cream);
    public static readonly Finish Jet = Finish.Glossy(Theme.Ink);
    public static readonly Finish Scarlet = Finish.Glossy(Color.Hex(0xD9403A));
    public static readonly Finish Coral = Finish.Glossy(Theme.Coral);
    public static readonly Finish Yellow = Finish.Glossy(Color.Hex(0xF7C53F));
    public static readonly Finish Mint = Finish.Glossy(Theme.SeaGreen);
    public static readonly Finish Bottle = Finish.Glossy(Color.Hex(0x2D6E57));
    public static readonly Finish Teal = Finish.Glossy(Color.Hex(0x2B8088));
    public static readonly Finish Azure = Finish.Glossy(Theme.Blue);
    public static readonly Finish Navy = Finish.Glossy(Color.Hex(0x294679));
    public static readonly Finish Violet = Finish.Glossy(Theme.Violet);
    public static readonly Finish Pink = Finish.Glossy(Color.Hex(0xF590B4));

    /// <summary>
    /// Must stay below the paints it lists, because static fields are set in written order. Festive
    /// wraps round its length: of six entries, index 5 is Violet and 6 is Coral again.
    /// </summary>
    private static readonly Finish[] Fairground = [Coral, Yellow, Mint, Azure, Ivory, Violet];

    /// <summary>The fairground's colours in turn, for any index.</summary>
    public static Finish Festive(int index) => Fairground[index % Fairground.Length];
}
