/*
 * Keeps colours as floats that arithmetic leaves unclamped, so tints can be multiplied in turn,
 * and limits them to a byte's range only on the way to Skia.
 */
using SkiaSharp;

namespace Brimlow.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    /// <summary>
    /// White rather than black, so a blend from here to White changes only the opacity.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => From(new SKColor((uint)rgb).WithAlpha(255));

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };

    internal static Color From(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half rounds to nearest, since the cast truncates: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
