namespace Nubbo.Chapter;

/// <summary>The colour game's banner and its line of text.</summary>
public sealed class ColorGameUI : Component
{
    /// <summary>By colour id.</summary>
    public List<Material> listMaterial = [];

    public Material defaultMaterial;
    public MeshRenderer meshRenderer;
    public WorldText textLabel;

    /// <summary>Raised for every colour shown. No pause parts two like colours, so the booth must mark each one.</summary>
    public Signal ColorShown { get; } = new();

    public void ShowText(string text) => textLabel.Text = text;

    public void ShowBannerColor(int id)
    {
        meshRenderer.Material = listMaterial[id];
        ColorShown.Raise();
    }

    public void ResetBannerColor() => meshRenderer.Material = defaultMaterial;

    public void UpdateColorText(int id)
    {
        if (GameColors.Has(id))
            ShowText(ZorLocalizationSystem.GetText(GameColors.All[id].Name));
    }
}
