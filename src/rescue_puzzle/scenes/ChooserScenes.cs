/*
 * Builds the two menus that lead to a stage: one tile per season, then a grid of the chosen
 * season's stages. A tile passes its group number to CavasMenu.NextScene, and the second menu
 * reads the group from GameManager. Groups follow the order of Season.All, and each covers
 * StagesPerGroup consecutive stages.
 */
namespace Nubbo.RescuePuzzle;

internal static class ChooserScenes
{
    /// <summary>The stage of each group that stands for it on its tile.</summary>
    private const int CoverStage = 4;

    public static void BuildGroups()
    {
        var safe = BookScreens.Open("Stages", Season.Meadow, CavasMenu.BackScene);
        var stars = safe.AddCounter(icon: Icons.Star).Docked(Anchor.TopRight, marginY: 32);
        stars.SceneObject.Add<UI_Star>();
        safe.SceneObject.Add(new CavasMenu { textStar = stars.Label });

        var row = safe.AddRow(spacing: 28).At(0, -24);
        foreach (var (group, season) in Season.All.Index())
        {
            // Stage indexes start at 0 and run on across groups, so group 0 begins at 0 and group
            // 1 at StagesPerGroup.
            var first = group * ChooseStageManager.StagesPerGroup;
            var tile = row.AddTile(season.Title, 380, 380).Calling(() => CavasMenu.NextScene(group)).Top;
            // For group 0 this is index 4, the fifth stage.
            tile.AddPicture(StagePicture.Thumbnails[first + CoverStage], 348, 196).At(Anchor.Top, 0, -114);
            tile.AddCaption(season.Title, 340, 36).At(0, -66);
            // Players see stages counted from 1, so the first index gets 1 added, while the end of
            // the range is already the last stage's number.
            var range = $"{first + 1} – {first + ChooseStageManager.StagesPerGroup}";
            tile.AddWell(200, 56).At(0, -132).AddCaption(range, 180, 30, Theme.Ink);
        }
    }

    public static void BuildStages()
    {
        // Without a living GameManager, as when this scene is opened directly, the first season is
        // used.
        var season = Season.All[GameManager.Instance.IfAlive()?.stageGroupID ?? 0];
        var safe = BookScreens.Open(season.Title, season, UIMenuScene.BackMenu);
        var grid = safe.AddGrid(columns: 5, cellWidth: 232, cellHeight: 232, spacing: 14).At(0, -36);
        // The buttons cover one group, but the thumbnails cover all stages, with one lock picture
        // for each thumbnail so that the two lists match in length.
        safe.SceneObject.Add(new ChooseStageManager
        {
            buttons = [.. Enumerable.Range(1, ChooseStageManager.StagesPerGroup).Select(place => AddStageButton(grid, place))],
            thumbnails = [.. StagePicture.Thumbnails],
            imgLocks = [.. StagePicture.Thumbnails.Select(_ => Icons.Lock)],
        });
        var stars = safe.AddCounter(icon: Icons.Star).Docked(Anchor.TopRight, marginY: 32);
        safe.SceneObject.Add(new UIMenuScene { pointStar = stars.Label });
    }

    private static ChooseStageButton AddStageButton(Component grid, int place)
    {
        // The tile starts with no picture and an empty title; ChooseStageButton receives the parts
        // that are to be filled in. Places start at 1 here, unlike stage indexes.
        var tile = grid.AddTile($"Stage button {place}", 232, 232);
        var thumbnail = tile.Top.AddPicture(null, 212, 120).At(Anchor.Top, 0, -72);
        return tile.SceneObject.Add(new ChooseStageButton
        {
            thumbnail = thumbnail,
            imgLock = thumbnail.AddIcon(Icons.Lock, 72),
            title = tile.Top.AddCaption("", 200, 26).At(0, -38),
            stars = tile.Top.AddRect("Stars").At(0, -80).AddStars(size: 44, spacing: 48),
            starOn = Icons.Star,
            starOff = Icons.StarEmpty,
        });
    }
}
