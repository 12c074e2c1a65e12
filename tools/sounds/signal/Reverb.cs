namespace Brimlow.Sounds;

/// <summary>A room: parallel echoes that dull as they fade, smeared by all-pass filters.</summary>
static class Reverb
{
    // Delays in samples. They are prime so that their echoes do not pile up on one pitch.
    static readonly int[] Echoes = [1031, 1163, 1289, 1427, 1559, 1693, 1831, 1973];
    static readonly int[] Smears = [587, 401, 263, 139];

    extension(Sound sound)
    {
        /// <summary>The sound with a little room around it.</summary>
        public Sound InRoom(double wet = 0.2, double seconds = 0.8) => sound + sound.Reflections(seconds) * wet;

        /// <summary>The room's answer alone. Two slightly different sizes make a left and a right.</summary>
        public Sound Reflections(double seconds, double size = 1)
        {
            var source = sound.Lasting(sound.Seconds + seconds).HighPass(220).LowPass(6000);
            var echoes = Sound.Mix(Echoes.Select(delay => Echo(source, (int)(delay * size), seconds)));
            return Smears.Aggregate(echoes, Smear) * (1 / Math.Sqrt(Echoes.Length));
        }
    }

    static Sound Echo(Sound sound, int delay, double seconds)
    {
        var feedback = Decibels.ToGain(-60.0 * delay / Sound.Count(seconds));
        var evenPower = Math.Sqrt(1 - feedback * feedback);
        var line = new Queue<double>(new double[delay]);
        var dulled = 0.0;
        return sound.Map((sample, _) =>
        {
            dulled = double.Lerp(dulled, line.Dequeue(), 0.7);
            line.Enqueue(sample + dulled * feedback);
            return dulled * evenPower;
        });
    }

    static Sound Smear(Sound sound, int delay)
    {
        const double Feedback = 0.6;
        var line = new Queue<double>(new double[delay]);
        return sound.Map((sample, _) =>
        {
            var delayed = line.Dequeue();
            var fed = sample + delayed * Feedback;
            line.Enqueue(fed);
            return delayed - fed * Feedback;
        });
    }
}
