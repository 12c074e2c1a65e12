namespace Brimlow;

/// <summary>The colour of a button or bar: green confirms, strawberry leads, sky marks a video.</summary>
public enum Tone { Go, Lead, Video, Gold, Lilac, Plain, Off }

public static class Palette
{
    public static readonly Color Cocoa = Color.Hex(0x5B3428);
    public static readonly Color Latte = Color.Hex(0xA98572);
    public static readonly Color Cream = Color.Hex(0xFFF6E9);
    public static readonly Color Strawberry = Color.Hex(0xFF6B8B);
    public static readonly Color Mint = Color.Hex(0x7ADBC0);
    public static readonly Color Butter = Color.Hex(0xFFD66B);
    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly Color Lilac = Color.Hex(0xC9A7F5);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static readonly Color Dusk = Color.Hex(0x40222B).Faded(0.62f);

    public static IReadOnlyList<Color> Party { get; } = [Strawberry, Mint, Butter, Sky, Lilac];
}
