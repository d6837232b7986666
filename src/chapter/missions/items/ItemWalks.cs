namespace Nubbo.Chapter;

/// <summary>How items of one kind work together through the order of their mission's list.</summary>
internal static class ItemWalks
{
    extension(Mission mission)
    {
        public IEnumerable<DoorItemMission> Doors => mission.ItemsMissions.Select(DoorOf).OfType<DoorItemMission>();

        /// <summary>The doors listed before the first <typeparamref name="T"/> that is not done by the time the walk reaches it.</summary>
        public IEnumerable<DoorItemMission> DoorsBeforeUndone<T>() where T : ItemsMission =>
            mission.ItemsMissions.TakeWhile(item => !IsUndone<T>(item)).Select(DoorOf).OfType<DoorItemMission>();

        public bool HasUndone<T>() where T : ItemsMission => mission.ItemsMissions.Exists(IsUndone<T>);
    }

    private static DoorItemMission? DoorOf(ItemsMission item) => item.SceneObject.Find<DoorItemMission>();

    private static bool IsUndone<T>(ItemsMission item) where T : ItemsMission =>
        !item.IsDone && item.SceneObject.Find<T>() is not null;
}
