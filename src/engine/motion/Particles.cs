/*
 * Emits, moves and draws short-lived pictures. Play fires the burst and turns on the steady
 * emission, and both go through Emit, which draws a particle's values once, at birth. OnAnimate
 * emits what the rate owes, moves the list of living particles and drops the expired ones; Draw
 * only reads that list. Disabling the component ends the emission and empties the list at once.
 */
using System.Runtime.InteropServices;

namespace Brimlow.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>
    /// Lets a plain number stand for a range of no width, as in Speed = 200.
    /// </summary>
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => App.Random.Between(Min, Max);
}

/// <summary>Small pictures that are born within the node's rectangle, fly, spin and fade.</summary>
public sealed class Particles : Graphic
{
    readonly List<Particle> _alive = [];
    /// <summary>
    /// The part of a particle carried from frame to frame. At a rate of 30 and a frame of 0.05
    /// seconds 1.5 are owed: one is born and 0.5 stays.
    /// </summary>
    float _owed;

    public required IReadOnlyList<Picture> Pictures { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; } = 200;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Scale { get; init; } = 1;
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>
    /// Both curves run over the share of life spent, not seconds. With a lifetime of 2, a particle
    /// reaches full size after 0.3 seconds and starts to fade after 1.3.
    /// </summary>
    public Curve ScaleOverLife { get; init; } = new("0:0.3 0.15:1:OutQuad");
    public Curve AlphaOverLife { get; init; } = new("0.65:1 1:0");
    public bool PlayOnEnable { get; init; } = true;
    public bool DestroyWhenDone { get; init; }

    /// <summary>Whether particles move with the node, instead of staying in the world where they were born.</summary>
    public bool FollowsNode { get; init; }

    public bool IsEmitting { get; private set; }
    public int Count => _alive.Count;

    /// <summary>
    /// With a rate of 0 only the burst comes out. Playing again adds another burst to the particles
    /// still in flight.
    /// </summary>
    public void Play()
    {
        IsEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Ends the emission. Particles in flight live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _alive.Clear();
    }

    private protected override void OnAnimate()
    {
        var delta = Node.Delta;
        if (IsEmitting)
            for (_owed += Rate * delta; _owed >= 1; _owed--) Emit();

        // Particles are structs, so they are changed by reference inside the list's own storage.
        // Nothing may be added to or removed from the list during this loop, so births come before
        // it and removals after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            // Dividing by the lifetime here makes 1 the end of life for every particle, whatever
            // its lifetime.
            particle.Age += delta / particle.Lifetime;
            // The exponential makes drag independent of the frame rate: two half frames cost the
            // same share of speed as a whole one. A drag of 1 leaves about 37% after a second.
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * delta) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        _alive.RemoveAll(static particle => particle.Age >= 1);
        // Comes after the removal, so the node goes in the same frame as its last particle. While
        // the rate is above 0, that takes a Stop first.
        if (DestroyWhenDone && !IsEmitting && _alive.Count == 0) Node.Destroy();
    }

    internal override void KeepPictures(Rasterizer rasterizer)
    {
        // Keeps the whole choice, not just the pictures in flight, since the next birth may pick
        // any of them.
        for (var i = 0; i < Pictures.Count; i++) rasterizer.Keep(Pictures[i]);
    }

    internal override void Draw(Painter painter, in Matrix3x2 world, Color tint)
    {
        foreach (var particle in _alive)
        {
            // Scale and rotation come before the translation, so a particle grows and spins about
            // its own centre.
            var place = Matrix3x2.CreateScale(particle.Scale * ScaleOverLife.At(particle.Age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            var size = particle.Picture.Size;
            // Unless it follows the node, a particle's position is already in world space, and
            // applying the node's matrix would move it twice.
            painter.Draw(particle.Picture, new Rect(-size / 2, size), FollowsNode ? place * world : place,
                tint * Color * particle.Color.Faded(AlphaOverLife.At(particle.Age)), snap: false);
        }
    }

    void Emit()
    {
        var random = App.Random;
        var birthplace = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle());
        // An angle of 90 degrees gives (0, 1), straight up, the way that gravity subtracts from.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        _alive.Add(new Particle
        {
            Picture = random.Pick(Pictures),
            Color = random.Pick(Colors),
            Position = FollowsNode ? birthplace : Node.ToWorld(birthplace),
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            Scale = Scale.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
        });
    }

    struct Particle
    {
        public Picture Picture;
        public Color Color;
        public Vector2 Position, Velocity;
        /// <summary>
        /// Age starts at 0 and is a share of the lifetime, which is in seconds; the angle and spin
        /// are in degrees.
        /// </summary>
        public float Age, Lifetime, Scale, Angle, Spin;
    }
}
