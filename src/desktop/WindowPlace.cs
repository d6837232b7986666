using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nubbo.Desktop;

/// <summary>A rectangle of the desktop, in pixels from its top left.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height)
{
    [JsonIgnore]
    public int Right => X + Width;

    [JsonIgnore]
    public int Bottom => Y + Height;

    public long Overlap(Area other) =>
        (long)Math.Max(0, Math.Min(Right, other.Right) - Math.Max(X, other.X)) * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y));
}

/// <summary>
/// Where the window's picture lies on the desktop and whether it fills its screen, kept for the next launch. A new window
/// fits the work area of its screen, and one that was left on a screen that is gone, or is larger than it, comes back
/// whole onto the screen it overlaps most.
/// </summary>
public sealed record WindowPlace(Area Picture, bool IsFullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Of the work area's width and height, so that a new window leaves a margin of the desktop around it.</summary>
    public const float NewWindowShare = 0.85f;

    /// <summary>The smallest window the game lets the player make.</summary>
    public static readonly (int Width, int Height) Smallest = (Screen.LongSide / 4, Screen.ShortSide / 4);

    private const int MostFileBytes = 4 * Sizes.KiB;
    private const int TitleBarAllowance = 32;

    /// <summary>None when there is no file or it can't be read; such a file is set aside.</summary>
    public static WindowPlace? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<WindowPlace>(SafeFile.ReadAllText(path, MostFileBytes)) is { Picture: { Width: > 0, Height: > 0 } } place
                ? place
                : throw new JsonException("It holds no window.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            SafeFile.SetAside(path);
            return null;
        }
    }

    /// <summary>A failure is only reported: the next launch then opens a new window.</summary>
    public void Save(string folder)
    {
        try
        {
            SafeFile.Write(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning($"The window's place could not be kept: {exception.Message}");
        }
    }

    /// <summary>The saved place made whole on a screen, or a new window in the middle of <paramref name="home"/>.</summary>
    /// <param name="workAreas">The usable part of every screen.</param>
    /// <param name="home">The work area that a new window opens on.</param>
    public static WindowPlace Fit(WindowPlace? saved, IReadOnlyList<Area> workAreas, Area home)
    {
        if (saved is null)
            return new(Centred(NewSize(home), home), IsFullScreen: false);

        var picture = saved.Picture;
        var area = workAreas.Count == 0 ? home : workAreas.MaxBy(picture.Overlap);
        if (workAreas.Count > 0 && area.Overlap(picture) == 0)
            area = home;

        if (area.Overlap(picture) == (long)picture.Width * picture.Height)
            return saved;

        // Moved, the window's picture leaves room above it for a title bar to grab it by.
        area = area with { Y = area.Y + TitleBarAllowance, Height = Math.Max(Smallest.Height, area.Height - TitleBarAllowance) };
        var width = Math.Clamp(picture.Width, Smallest.Width, Math.Max(Smallest.Width, area.Width));
        var height = Math.Clamp(picture.Height, Smallest.Height, area.Height);
        var x = Math.Clamp(picture.X, area.X, Math.Max(area.X, area.Right - width));
        var y = Math.Clamp(picture.Y, area.Y, Math.Max(area.Y, area.Bottom - height));
        return saved with { Picture = new(x, y, width, height) };
    }

    /// <summary>The game's shape, as large as fits the share of the work area.</summary>
    private static (int Width, int Height) NewSize(Area area)
    {
        var scale = NewWindowShare * MathF.Min((float)area.Width / Screen.LongSide, (float)area.Height / Screen.ShortSide);
        return (Math.Max(Smallest.Width, (int)(Screen.LongSide * scale)), Math.Max(Smallest.Height, (int)(Screen.ShortSide * scale)));
    }

    private static Area Centred((int Width, int Height) size, Area area) =>
        new(area.X + (area.Width - size.Width) / 2, area.Y + (area.Height - size.Height) / 2, size.Width, size.Height);
}
