using static Brimlow.Sounds.Wave;

namespace Brimlow.Sounds;

/// <summary>Plays one note, held for so many seconds. It may ring on for longer.</summary>
delegate Sound Instrument(double hertz, double seconds);

static class Instruments
{
    public static Sound Marimba(double hertz, double _) =>
        Ring(hertz, (1, 1, 22 / Math.Sqrt(hertz)), (3.99, 0.3, 0.22), (9.9, 0.06, 0.06)) + Mallet(1400) * 0.14;

    public static Sound Kalimba(double hertz, double _) =>
        Ring(hertz, (1, 1, 1.9), (2, 0.14, 0.8), (3, 0.05, 0.4), (5.9, 0.16, 0.14)) + Mallet(500) * 0.2;

    public static Sound Bells(double hertz, double _) =>
        Ring(hertz, (1, 1, 1.4), (1.003, 0.25, 1.1), (2.76, 0.16, 0.4), (5.4, 0.05, 0.15));

    public static Sound Vibraphone(double hertz, double seconds) =>
        (Ring(hertz, (1, 1, 4), (4, 0.22, 0.9), (10, 0.03, 0.15)) * Curve.Wobble(5, 0.25)).Damped(seconds, 0.4);

    /// <summary>The octave blooms a moment after the strike, which is what makes a pan a pan.</summary>
    public static Sound SteelPan(double hertz, double _) =>
        Ring(hertz, (1, 1, 1.2), (3.01, 0.2, 0.5), (4.03, 0.08, 0.3))
        + Tone(0.9, hertz * 2.004, 0.8).Decaying(attack: 0.04)
        + Mallet(900) * 0.12;

    /// <summary>A sine bent by itself, hard at first and then less and less, under the ping of the tine.</summary>
    public static Sound ElectricPiano(double hertz, double seconds)
    {
        var bark = Curve.Glide(1.2, 1.5, 0.45);
        var body = Sound.From(5, time => Math.Sin(Math.Tau * hertz * time + bark[time] * Math.Sin(Math.Tau * hertz * time)));
        return ((body.Decaying() + Ring(hertz, (7, 0.07, 0.25))) * Curve.Wobble(4.2, 0.12)).Damped(seconds, 0.15);
    }

    public static Sound Guitar(double hertz, double seconds) => Pluck(hertz, 2.2, brightness: 0.65).Damped(seconds, 0.12);

    public static Sound Pizzicato(double hertz, double _) => Pluck(hertz, 0.5, brightness: 0.6).Fade(0.005, 0.05);

    public static Sound Zither(double hertz, double seconds) =>
        (Pluck(hertz, 1.5, brightness: 0.8) + Pluck(hertz * 1.003, 1.2, brightness: 0.5) * 0.4).Damped(seconds, 0.45);

    public static Sound Bass(double hertz, double seconds) =>
        Pluck(hertz, 3, brightness: 0.55).LowPass(Curve.Glide(0.25, 1100, 450)).Damped(seconds * 0.9, 0.08);

    public static Sound Flute(double hertz, double seconds) => Blown(hertz, seconds, breath: 0.3, [1, 0.26, 0.1, 0.03]);

    public static Sound Clarinet(double hertz, double seconds) =>
        Blown(hertz, seconds, breath: 0.12, [1, 0.05, 0.45, 0.06, 0.18, 0.03, 0.06]);

    /// <summary>Two detuned buzzes behind a filter that opens with each note, like a soft "wah".</summary>
    public static Sound Synth(double hertz, double seconds) =>
        (Buzz(seconds + 0.1, Vibrato(hertz)) + Buzz(seconds + 0.1, hertz * 1.004) * 0.4)
            .LowPass(Curve.Glide(0.3, hertz * 3.5, hertz * 1.6), resonance: 1.1)
            .Shaped(1, 0.7, 0.55)
            .Fade(0.012, 0.12);

    public static Sound Strings(double hertz, double seconds) =>
        Sound.Mix(new[] { 0.996, 1, 1.005 }.Select(detune => Tone(seconds + 0.4, hertz * detune, 1, 0.4, 0.2, 0.1, 0.04)))
            .Fade(0.4, 0.6);

    static Sound Blown(double hertz, double seconds, double breath, double[] harmonics)
    {
        var length = seconds + 0.05;
        var air = Noise(length).BandPass(hertz * 2, 3).LowPass(5000) * breath;
        return (Tone(length, Vibrato(hertz), harmonics) + air).Shaped(0.9, 1, 0.85, 0.7).Fade(0.035, 0.09);
    }

    /// <summary>Scoops up into the note and waits before it starts to waver.</summary>
    static Curve Vibrato(double hertz) =>
        Curve.Glide(0.04, hertz * 0.988, hertz) * Curve.Wobble(5.2, Curve.Through(0.5, 0, 0.001, 0.006));

    static Sound Mallet(double hertz) => Noise(0.025).BandPass(hertz, 1.5).LowPass(4000).Decaying().Normalized();
}
