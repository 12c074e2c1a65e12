namespace Brimlow.Engine;

/// <summary>One picture's rasters, half an octave apart, so that none is ever shrunk enough to shimmer.</summary>
sealed class RasterSet
{
    /// <summary>The step at which a picture shown at its native size meets the screen's pixels one to one.</summary>
    public const int NativeStep = 8;

    const int StepCount = 14;

    public Step[] Steps { get; } = new Step[StepCount];

    public long LastUsed { get; set; }

    /// <summary>The smallest step that is about as sharp as a picture enlarged by <paramref name="zoom"/> needs.</summary>
    public static int StepFor(float zoom) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom) - 0.25f) + NativeStep, 0, StepCount - 1);

    public static float ZoomOf(int step) => MathF.Pow(2, (step - NativeStep) / 2f);

    public Raster? Nearest(int step)
    {
        for (var distance = 0; distance < StepCount; distance++)
            if ((At(step + distance) ?? At(step - distance)) is { } raster) return raster;
        return null;
    }

    public void Store(int step, Raster raster)
    {
        Steps[step].Raster?.Dispose();
        (Steps[step].Raster, Steps[step].IsOrdered) = (raster, false);
    }

    /// <summary>Lets go of the rasters that nobody has wanted since a frame, all but the native one.</summary>
    public void Thin(long frame)
    {
        for (var i = 0; i < StepCount; i++)
        {
            if (i == NativeStep || Steps[i] is not { Raster: { } raster } step || step.WantedLast >= frame) continue;
            raster.Dispose();
            Steps[i] = default;
        }
    }

    public void Clear()
    {
        foreach (var step in Steps) step.Raster?.Dispose();
        Array.Clear(Steps);
    }

    Raster? At(int step) => step is >= 0 and < StepCount ? Steps[step].Raster : null;

    public struct Step
    {
        public Raster? Raster;
        public bool IsOrdered;
        public long WantedSince, WantedLast;
    }
}
