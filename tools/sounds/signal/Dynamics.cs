namespace Brimlow.Sounds;

/// <summary>Envelopes and levels.</summary>
static class Dynamics
{
    extension(Sound sound)
    {
        /// <summary>The root mean square of the loudest half second, with the bass discounted as the ear does.</summary>
        public double Loudness
        {
            get
            {
                var heard = sound.HighPass(90, resonance: 0.5);
                var windows = Enumerable.Range(0, heard.Length).Chunk(Sound.Rate / 2);
                return Math.Sqrt(windows.Max(window => window.Sum(i => heard[i] * heard[i])) / (Sound.Rate / 2));
            }
        }

        /// <summary>Scaled to a peak of 1, so that layers can be weighed against each other.</summary>
        public Sound Normalized() => sound * (1 / sound.Peak);

        /// <summary>Eased in and out over so many seconds.</summary>
        public Sound Fade(double attack, double release) =>
            sound * new Curve(time => Curve.Ease(time / attack) * Curve.Ease((sound.Seconds - time) / release));

        /// <summary>Struck, then falling by 60 dB over its length.</summary>
        public Sound Decaying(double attack = 0.001) =>
            (sound * Curve.Glide(sound.Seconds, 1, 0.001)).Fade(attack, sound.Seconds / 10);

        /// <summary>Held for a time and then damped, as when a key is let go.</summary>
        public Sound Damped(double seconds, double release) => sound.Lasting(seconds + release).Fade(0.003, release);

        /// <summary>Follows gains spread evenly over its length.</summary>
        public Sound Shaped(params double[] gains) => sound * Curve.Through(sound.Seconds, gains);

        /// <summary>Rounds off the tallest spikes, so that a crackle is fuller at the same peak.</summary>
        public Sound Squashed(double drive) =>
            sound.Normalized().Map((sample, _) => Math.Tanh(sample * drive) / Math.Tanh(drive));
    }
}

static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
