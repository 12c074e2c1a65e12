using System.Globalization;

namespace Brimlow.Engine;

/// <summary>A value over time, through keys. Beyond its ends it holds still, unless it loops.</summary>
public sealed class Curve
{
    readonly (float Time, float Value, Ease Ease)[] _keys;

    /// <param name="keys">Such as "0:0 0.3:12:OutBack 1:0": time, value and the ease into that key (InOutSine if none).</param>
    public Curve(string keys) => _keys =
    [
        .. from key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let fields = key.Split(':')
           select (Number(fields[0]), Number(fields[1]), fields.Length > 2 ? Enum.Parse<Ease>(fields[2]) : Ease.InOutSine),
    ];

    public bool Loops { get; init; }

    public float At(float time)
    {
        if (Loops) time %= _keys[^1].Time;
        if (time <= _keys[0].Time) return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }

    internal static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
