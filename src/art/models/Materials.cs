namespace Nubbo.Art;

/// <summary>Shared by everything: change only a copy.</summary>
public static class Materials
{
    public static Material Glass { get; } = new() { Name = "Glass", Blending = Blending.Alpha };

    public static Material Unlit { get; } = new() { Name = "Unlit", IsUnlit = true, IgnoresFog = true };

    /// <summary>Contact shadows and corner shade, drawn before every other see-through thing.</summary>
    public static Material Shadow { get; } = new() { Name = "Shadow", IsUnlit = true, Blending = Blending.Alpha, IsDoubleSided = true };

    /// <summary>Adds light: halos and trails.</summary>
    public static Material Light { get; } = new() { Name = "Light", IsUnlit = true, Blending = Blending.Additive, IsDoubleSided = true };

    /// <summary>Adds light that thins out towards the edges of a round shape.</summary>
    public static Material Beam { get; } = new() { Name = "Beam", IsUnlit = true, Blending = Blending.Additive, HasSoftEdges = true };
}
