/*
 * Checks that CanvasMerge joins runs of one texture into fewer draws without changing what covers
 * what. Build turns a short text into vertices and batches, Merge combines them, and Describe
 * turns the result back into text to compare.
 */
namespace Nubbo.Platform.Tests;

public sealed class CanvasMergeTests
{
    private static readonly Texture Icon = new(2, 2), Letters = new(2, 2);

    /// <summary>Each run is a square at some place on the page, which here is clip space.</summary>
    [Theory]
    [InlineData("Icon 0, Letters 0, Icon 5, Letters 5", "Icon 0 5, Letters 0 5")]
    [InlineData("Icon 0, Letters 0.5, Icon 0.9", "Icon 0, Letters 0.5, Icon 0.9")]
    [InlineData("Icon 0, Letters 0, Icon 5, Letters 0.3, Icon 0.2", "Icon 0 5, Letters 0 0.3, Icon 0.2")]
    [InlineData("Icon 0, Letters 5, Icon 0.5, Icon! 10", "Icon 0 0.5, Letters 5, Icon! 10")]
    public void RunsJoinEarlierOnesOnlyOverWhatTheyDoNotOverlap(string runs, string draws)
    {
        // In the third case Icon 5 joins the first draw, as it doesn't touch Letters 0. Letters
        // 0.3 then joins Letters 0, but Icon 0.2 overlaps both letters and needs a draw of its own
        // on top.
        var (vertices, batches) = Build(runs);
        var merge = new CanvasMerge();

        // The matrix shrinks the page, yet the expected texts hold unscaled positions, so the
        // merged vertices must keep theirs.
        merge.Merge(vertices, batches, Matrix4x4.CreateScale(0.1f));

        Assert.Equal(draws, Describe(merge.Vertices, merge.Batches));
    }

    /// <summary>A run is a texture, "!" if it ignores depth, and a square's left edge, one unit wide.</summary>
    private static (CanvasVertex[] Vertices, CanvasBatch[] Batches) Build(string runs)
    {
        var (vertices, batches) = (new List<CanvasVertex>(), new List<CanvasBatch>());
        foreach (var run in runs.Split(", "))
        {
            var (name, x) = (run.Split(' ')[0], float.Parse(run.Split(' ')[1]));
            var texture = name.TrimEnd('!') == "Icon" ? Icon : Letters;
            // The batch is added before its vertices, so the current count is the index of its
            // first one.
            batches.Add(new(texture, name.EndsWith('!'), vertices.Count, 6));
            // Two triangles make the square. The corner at the left edge comes first, and Describe
            // relies on that when it reads every sixth vertex.
            foreach (var (cornerX, cornerY) in new[] { (0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1) })
                vertices.Add(new(new(x + cornerX, cornerY, 0), default, uint.MaxValue, default));
        }

        return ([.. vertices], [.. batches]);
    }

    private static string Describe(ReadOnlySpan<CanvasVertex> vertices, ReadOnlySpan<CanvasBatch> batches)
    {
        var draws = new List<string>();
        foreach (var batch in batches)
        {
            var name = (batch.Texture == Icon ? "Icon" : "Letters") + (batch.IgnoresDepth ? "!" : "");
            var lefts = new List<float>();
            for (var i = batch.First; i < batch.First + batch.Count; i += 6)
                lefts.Add(vertices[i].Position.X);
            draws.Add($"{name} {string.Join(' ', lefts)}");
        }

        return string.Join(", ", draws);
    }
}
