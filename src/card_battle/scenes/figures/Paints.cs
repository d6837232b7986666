/*
 * Holds one fixed table of colours and finishes, so that parts built in different places match.
 * The plain colours look the same on either side's figures; only what is painted with Side changes
 * between blue and red. The values are static and shared, so altering one repaints everything that
 * uses it.
 */
namespace Nubbo.CardBattle;

/// <summary>The paint box of the figures and their arenas. Strong blue and red are kept for the sides.</summary>
internal static class Paints
{
    public static readonly Color Fair = Color.Hex(0xFFC9A0);
    public static readonly Color Tan = Color.Hex(0xEBAE7E);
    public static readonly Color Umber = Color.Hex(0xB0744C);
    public static readonly Color Blush = Color.Hex(0xFF8F86);

    public static readonly Color Ink = Color.Hex(0x1C2230);
    public static readonly Color Coal = Color.Hex(0x383646);
    public static readonly Color Slate = Color.Hex(0x848C9A);
    public static readonly Color Snow = Color.Hex(0xFFFFFF);
    public static readonly Color Linen = Color.Hex(0xFFF0D2);
    public static readonly Color Straw = Color.Hex(0xF2CB6B);
    public static readonly Color Oak = Color.Hex(0xC58A4C);
    public static readonly Color Walnut = Color.Hex(0x7A4A2B);
    public static readonly Color Fox = Color.Hex(0xF58A28);
    public static readonly Color Ember = Color.Hex(0xF5600F);
    public static readonly Color Sun = Color.Hex(0xFFC21F);
    public static readonly Color Lime = Color.Hex(0xA6E84A);
    public static readonly Color Leaf = Color.Hex(0x4FAE45);
    public static readonly Color Jade = Color.Hex(0x1F9E7E);
    public static readonly Color Ice = Color.Hex(0x72DCE8);
    public static readonly Color Plum = Color.Hex(0x6B3FB0);
    public static readonly Color Orchid = Color.Hex(0xB44DF0);
    public static readonly Color Rose = Color.Hex(0xFF7DB8);

    /// <summary>
    /// Holds no colour of its own: it shows the Accent of the material that the figure is drawn
    /// with, which FigureTemplate sets in BlueSide and RedSide.
    /// </summary>
    public static readonly Finish Side = Finish.Accent();
    public static readonly Finish Gold = Finish.Metallic(Color.Hex(0xF0AC28));
    /// <summary>
    /// Has to stay above KeenSteel, which copies it. Static fields are initialised from top to
    /// bottom, so in the other order the copy would be taken before this has a value.
    /// </summary>
    public static readonly Finish Silver = Finish.Metallic(Color.Hex(0xCFDCEE));

    /// <summary>Glows a little, so that a blade is bright whichever way it faces.</summary>
    public static readonly Finish KeenSteel = Silver with { Glow = 0.25f };
}
