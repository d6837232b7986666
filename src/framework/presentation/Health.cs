namespace Lumo;

/// <summary>A bar, drawn by its object's sprite renderer, that shows only while it is neither full nor empty.</summary>
public sealed class Health : Component
{
    /// <summary>The one property that a sprite has for a fraction: its <see cref="SpriteRenderer.Fill"/>.</summary>
    private const string FillProperty = "_Horizontal";

    /// <summary>Which property of the sprite receives the fraction.</summary>
    public string property = FillProperty;

    public int startHealth;
    public Action<int>? onValueChanged;

    private int _health;

    public SpriteRenderer spriteRenderer => field ??= SceneObject.Get<SpriteRenderer>();

    public int health
    {
        get => _health;
        set
        {
            _health = value;
            if (property == FillProperty)
                spriteRenderer.Fill = (float)value / startHealth;
            spriteRenderer.Enabled = value > 0 && value < startHealth;
            onValueChanged?.Invoke(value);
        }
    }

    /// <summary>Makes it a full bar of that many points.</summary>
    public void LoadHealth(int health) => this.health = startHealth = health;

    protected override void WhenDisabled() => HealthManager.instance.IfAlive()?.Remove(this);
}
