/*
 * Gives each icon a checked name in code and turns it into a sprite through Load. The properties
 * hold nothing: each read calls Load again, and reading one icon doesn't touch the others. The
 * compiler can't check the strings, so a misspelt one builds and only matters when that property
 * is read. A new icon needs both a picture and a property here.
 */
namespace Nubbo.Art;

/// <summary>Square pictures with an ink outline. Treasures are coloured; the rest are white and take any light tint.</summary>
public static class Icons
{
    public static Sprite Back => Load("back");
    public static Sprite Battery => Load("battery");
    public static Sprite Bell => Load("bell");
    public static Sprite Bin => Load("bin");
    public static Sprite Bolt => Load("bolt");
    public static Sprite Brush => Load("brush");
    public static Sprite Bulb => Load("bulb");
    public static Sprite Camera => Load("camera");
    public static Sprite Cards => Load("cards");
    public static Sprite Check => Load("check");
    public static Sprite Chest => Load("chest");
    public static Sprite Close => Load("close");
    /// <summary>
    /// CoinShower adds this without a tint and at sizes from 44 to 64, so it has to read well when
    /// small.
    /// </summary>
    public static Sprite Coin => Load("coin");
    public static Sprite Crown => Load("crown");
    public static Sprite Down => Load("down");
    public static Sprite Exit => Load("exit");
    public static Sprite Flag => Load("flag");
    public static Sprite Gear => Load("gear");
    public static Sprite Gem => Load("gem");
    public static Sprite Gift => Load("gift");
    public static Sprite Globe => Load("globe");
    public static Sprite Hand => Load("hand");
    public static Sprite Heart => Load("heart");
    public static Sprite Help => Load("help");
    public static Sprite Home => Load("home");
    public static Sprite Info => Load("info");
    public static Sprite Key => Load("key");
    public static Sprite Lock => Load("lock");
    /// <summary>
    /// Names of two words take a hyphen in the string, as in "music-off"; nothing derives it from
    /// the property's name.
    /// </summary>
    public static Sprite MusicOff => Load("music-off");
    public static Sprite MusicOn => Load("music-on");
    public static Sprite Next => Load("next");
    public static Sprite NoAds => Load("no-ads");
    public static Sprite Pause => Load("pause");
    public static Sprite Pencil => Load("pencil");
    public static Sprite People => Load("people");
    public static Sprite Person => Load("person");
    public static Sprite Play => Load("play");
    public static Sprite Retry => Load("retry");
    public static Sprite Right => Load("right");
    public static Sprite Robot => Load("robot");
    public static Sprite Share => Load("share");
    public static Sprite Shield => Load("shield");
    public static Sprite Skip => Load("skip");
    public static Sprite SoundOff => Load("sound-off");
    public static Sprite SoundOn => Load("sound-on");
    public static Sprite Star => Load("star");
    public static Sprite StarEmpty => Load("star-empty");
    public static Sprite Swords => Load("swords");
    public static Sprite Target => Load("target");
    /// <summary>
    /// MultiplierBar tints this and turns it by 180 degrees to make its needle, so a new picture
    /// must keep its direction and stay light.
    /// </summary>
    public static Sprite Triangle => Load("triangle");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Up => Load("up");
    public static Sprite Vibration => Load("vibration");
    public static Sprite VideoAd => Load("video-ad");
    public static Sprite Warning => Load("warning");

    /// <summary>
    /// Adds the folder that the icons share: "coin" becomes "icons/coin", with no file extension.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"icons/{name}");
}
