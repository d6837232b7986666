/*
 * Builds small floating pieces of an arena: a bare islet, a wooded one, and two views that carry
 * the arena's landmark. They start from Bare, whose ground is level at y = 0, so props are set on
 * it at that height. Still parts merge into one model, while BuildLandmark gets a child object of
 * its own, since a landmark may have moving parts.
 */
namespace Nubbo.CardBattle;

/// <summary>An arena in small: a piece of its ground that floats in the air.</summary>
internal static class Islets
{
    public static void BuildIcon(SceneObject root, Arena arena)
    {
        Bare(arena, radius: 5.2f, depth: 1.8f).Place(root, "Islet");
        arena.BuildLandmark(root.AddChild("Landmark"));
    }

    public static void BuildPicture(SceneObject root, Arena arena)
    {
        var view = new Model();
        view.Add(Bare(arena, radius: 7.5f, depth: 3.5f));
        view.Add(arena.Plant).Scaled(0.85f).At(-5.4f, 0, -1.5f);
        view.Add(arena.Plant).Scaled(0.7f).Turned(0, 140, 0).At(5.6f, 0, -1);
        view.Add(arena.Plant).Scaled(0.45f).Turned(0, 60, 0).At(3.4f, 0, -5);
        view.Add(Props.Rock(arena.Bedrock)).Scaled(0.7f).At(-2.8f, 0, -5.4f);
        view.Add(Wooded(arena)).Scaled(0.6f).At(-10, 3.2f, 2);
        view.Add(Wooded(arena)).Scaled(0.55f).Turned(0, 120, 0).At(10.2f, -1.5f, 0);
        view.Add(Props.Cloud(arena.Clouds)).Scaled(0.8f).At(8.5f, 5, 3);
        view.Add(Props.Cloud(arena.Clouds)).Scaled(0.7f).At(-9.5f, -2.8f, -2);
        view.Place(root, "View");
        arena.BuildLandmark(root.AddChild("Landmark"));
    }

    public static Model Wooded(Arena arena)
    {
        var islet = Bare(arena, radius: 3.5f, depth: 3);
        islet.Add(arena.Plant).Scaled(0.8f).At(-0.8f, 0, 0.4f);
        islet.Add(Props.Rock(arena.Bedrock)).Scaled(0.7f).At(1.6f, 0, -0.8f);
        return islet;
    }

    private static Model Bare(Arena arena, float radius, float depth)
    {
        var islet = new Model();
        // The profile runs from the underside, round the rim and in to the middle. Only the
        // ground's colour is used here, not its pattern.
        islet.Lathe(arena.Ground.Color, new(radius - 0.5f, -0.7f), new(radius, -0.55f), new(radius, -0.2f), new(radius - 0.3f, 0),
            new(0, 0));
        // Both cones start at y = -0.5, inside the turf, whose underside is at -0.7, so no gap
        // shows. With depth 3 they end at -3.5 and -2.6.
        islet.Cone(radius * 0.35f, depth, arena.Bedrock, topRadius: radius * 0.95f, sides: 6).At(0, -0.5f - depth / 2, 0);
        islet.Cone(radius * 0.1f, depth * 0.7f, arena.Bedrock.Darker(0.12f), topRadius: radius * 0.93f, sides: 6)
            .Turned(0, 30, 0).At(0, -0.5f - depth * 0.35f, 0);
        return islet;
    }
}
