namespace Nubbo.TwoPlayer;

/// <summary>A wallpaper of one icon, in staggered rows.</summary>
public sealed class IconBG : Component
{
    /// <summary>The icon's template, with an image on its root.</summary>
    public SceneObject cloneObj;

    public List<SceneObject> iconObj = [];
    public float distanceX = 1;
    public float distanceY = 1;
    public int amountX = 1;
    public int amountY = 1;

    /// <summary>Must have room for every icon.</summary>
    public Image[] iconBgImgs = [];

    public void ChangeSpriteIcon(Sprite _sprite)
    {
        foreach (var image in iconBgImgs)
            image.Sprite = _sprite;
    }

    /// <summary>For whoever builds the panel: replaces the object's children by the icons, from its origin rightwards and up.</summary>
    public void CreateHealthPoint()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        iconObj.Clear();

        for (var index = 0; index < amountX * amountY; index++)
        {
            var (row, column) = Math.DivRem(index, amountX);
            var copy = cloneObj.Clone(Transform);
            copy.Name = "PlusHealth";
            copy.Transform.LocalPosition = new((column + row % 2 / 2f) * distanceX, row * distanceY, 0);
            iconObj.Add(copy);
            iconBgImgs[index] = copy.Get<Image>();
        }
    }
}
