namespace Nubbo.Chapter;

/// <summary>What a room is made of. Vary one by <c>with</c>.</summary>
internal sealed record Palette
{
    public required Finish Floor { get; init; }
    public required Finish Wall { get; init; }

    /// <summary>The lower part of the walls.</summary>
    public required Finish Wainscot { get; init; }

    /// <summary>Rails, skirting, and the frames of doors and windows.</summary>
    public required Finish Trim { get; init; }

    /// <summary>Pillars, brackets and beams.</summary>
    public required Finish Frame { get; init; }

    public required Finish Ceiling { get; init; }

    /// <summary>The paint of doors, lampshades and the band under the ceiling.</summary>
    public required Color Accent { get; init; }

    public required Color Light { get; init; }
}
