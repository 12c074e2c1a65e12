/*
 * Splits a sound by frequency: the three extension methods share one recurrence, Filter, and
 * differ only in which of its low, band and high outputs they pick.
 */
namespace Brimlow.Sounds;

/// <summary>Two-pole filters whose frequency may sweep.</summary>
static class Filters
{
    const double Flat = 0.707;

    extension(Sound sound)
    {
        public Sound LowPass(Curve hertz, double resonance = Flat) => Filter(sound, hertz, resonance, (low, _, _) => low);

        public Sound HighPass(Curve hertz, double resonance = Flat) => Filter(sound, hertz, resonance, (_, _, high) => high);

        // The raw band output peaks at the resonance, so dividing by it brings the centre back to
        // a gain of 1.
        public Sound BandPass(Curve hertz, double resonance) => Filter(sound, hertz, resonance, (_, band, _) => band / resonance);
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    static Sound Filter(Sound sound, Curve hertz, double resonance, Func<double, double, double, double> pick)
    {
        // State carried from sample to sample, which relies on Map going through them in order.
        double bandState = 0, lowState = 0;
        return sound.Map((sample, time) =>
        {
            // The cutoff has to stay below half the rate, 22050 Hz, where the tangent shoots to
            // infinity.
            var gain = Math.Tan(Math.PI * hertz[time] / Sound.Rate);
            var feedback = 1 / resonance + gain;
            var high = (sample - feedback * bandState - lowState) / (1 + gain * feedback);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return pick(low, band, high);
        });
    }
}
