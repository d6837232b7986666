namespace Nubbo.CardBattle;

/// <summary>What sets one card's figure apart: how it attacks and what it wears.</summary>
internal sealed class FigureRecipe(Attack attack, Func<Figure> dress)
{
    private readonly Lazy<Figure> _figure = new(dress);

    public Attack Attack => attack;

    /// <summary>Built at its first use, and shared by the card's template and its icon.</summary>
    public Figure Figure => _figure.Value;

    /// <summary>What an archer fires.</summary>
    public Shot Shot { get; init; } = Shots.Pebble;

    /// <summary>The sound of a warrior's hit.</summary>
    public AudioClip Blow { get; init; } = FigureSounds.Slash;

    /// <summary>The colour of the ribbon that the weapon draws, if it draws one.</summary>
    public Color? Trail { get; init; }

    /// <summary>The colour of the sparks that rise round the grandest figures.</summary>
    public Color? Aura { get; init; }
}
