namespace Brimlow;

/// <summary>An ingredient's picture in the pot, and its height offset while the bottle is still full.</summary>
public sealed record IngredPot(float StartPos, Image Icon);

/// <summary>The pot that the bottles are poured into.</summary>
public sealed class PotCtrl : Component
{
    IngredientType _current;

    public required IReadOnlyDictionary<IngredientType, IngredPot> Ingredients { get; init; }

    public void SetIngredSprite(IngredientType type, Picture? picture) => Ingredients[type].Icon.Picture = picture;

    /// <param name="volume">The share that is left in the bottle. A new ingredient starts from a full one.</param>
    public void SetIngredientVolume(IngredientType type, float volume)
    {
        var (startPos, icon) = Ingredients[type];
        icon.Show();
        icon.Node.Position = new Vector2(0, type == _current ? startPos * volume : startPos);
        _current = type;
    }

    protected override void OnEnable()
    {
        foreach (var content in Ingredients.Values) content.Icon.Hide();
        _current = IngredientType.Water;
    }
}
