namespace Nubbo.Chapter;

/// <summary>How the things of a chapter map tell what has touched them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string BlueHand = "BlueHand";
    public const string RedHand = "RedHand";
    public const string MaceHand = "MaceHand";
    public const string Chaser = "Nubbo";
    public const string Crosshair = "Crosshair";

    extension(Collider collider)
    {
        public bool IsPlayer => collider.HasTag(Player);

        /// <summary>Either hand, unless it carries the mace.</summary>
        public bool IsBareHand => collider.SceneObject.Tag is BlueHand or RedHand;

        public bool HasTag(string tag) => collider.SceneObject.Tag == tag;
    }
}
