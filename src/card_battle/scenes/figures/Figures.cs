namespace Nubbo.CardBattle;

/// <summary>The cards' catalogue, with a template and an icon for each.</summary>
public static class Figures
{
    /// <summary>How much larger the top level of a kind is than its first.</summary>
    private const float Growth = 0.2f;

    private static readonly Portrait Icon = new() { Size = new(224), Yaw = 14, Pitch = 8 };

    /// <summary>
    /// The figures' meshes, near and far, which the battle's first frame would otherwise make for every card in the
    /// collection, and the generic code that the battle calls. They are made on the spare cores while the loading screen
    /// shows.
    /// </summary>
    private static readonly Preparation Battle = new(() =>
    {
        Parallel.ForEach([.. Warriors.ByLevel, .. Archers.ByLevel, .. Bosses.ByLevel], static recipe =>
        {
            recipe.Figure.Rig.Prepare();
            _ = recipe.Figure.CoarseMesh;
        });
        Instantiations.Compile(typeof(Figures).Assembly);
    });

    public static void PrepareInBackground() => Battle.StartInBackground();

    public static void WaitUntilPrepared() => Battle.WaitUntilDone();

    public static void AddTo(GameBuild build)
    {
        build.AddSettings<ZapCardInfoSystem>(CardBattleContent.CardsPath);
        AddKind(build, CardNames.Warrior, Warriors.ByLevel, Growth, FigureTemplate.BuildWarrior);
        AddKind(build, CardNames.Archery, Archers.ByLevel, Growth, FigureTemplate.BuildArcher);
        AddKind(build, CardNames.Boss, Bosses.ByLevel, growth: 0, FigureTemplate.BuildBoss);
        Shots.AddTo(build);
    }

    private static void AddKind(GameBuild build, string kind, FigureRecipe[] recipes, float growth, Action<FigureTemplate> finish)
    {
        foreach (var (index, recipe) in recipes.Index())
        {
            var name = CardNames.Of(kind, index + 1);
            var scale = 1 + growth * index / (recipes.Length - 1);
            build.AddResource($"Cards/{name}", () => SceneObject.Template(name, root => finish(new(root, recipe, scale))));
            build.AddResource($"Cards/Icons/{name}", () => Icon.Of(root => Pose(root, recipe.Figure)));
        }
    }

    private static void Pose(SceneObject root, Figure figure)
    {
        figure.Rig.AddTo(root, FigureTemplate.BlueSide);
        root.Transform.FindChild("Stand")?.SceneObject.SetActive(false);
    }
}
