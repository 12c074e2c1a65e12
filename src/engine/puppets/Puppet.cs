namespace Brimlow.Engine;

/// <summary>Pictures on bones, dressed in skins and moved by one animation at a time. Its origin is the node's pivot.</summary>
public sealed class Puppet : Graphic
{
    const float BlendSeconds = 0.15f;

    readonly BonePose[] _pose;
    readonly BonePose[] _blendFrom;
    readonly Matrix3x2[] _bones;
    readonly Dictionary<string, Picture> _parts = [];

    // The parts of the skins before, which stay a few frames in slots whose new pictures' pixels are not ready yet.
    Dictionary<string, Picture> _partsBefore = [];
    int _framesStoodIn;
    Animation? _animation;
    Action? _onComplete;
    bool _loops;
    float _time;
    float _blend = 1;

    public Puppet(Rig rig)
    {
        Rig = rig;
        _pose = [.. rig.Bones.Select(_ => BonePose.Rest)];
        _blendFrom = [.. _pose];
        _bones = new Matrix3x2[_pose.Length];
        SetSkins();
    }

    public Rig Rig { get; }
    public IReadOnlyList<string> Skins { get; private set; } = [];
    public string? AnimationName { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// Wears these skins over the one named "default"; later ones win. While shown, a part whose new picture is not ready
    /// keeps the one before for a few frames, or stays away if that is not ready either; the new ones are asked for at once.
    /// </summary>
    public void SetSkins(params IReadOnlyList<string> names)
    {
        var skins = names.Select(Rig.SkinNamed).Prepend(Rig.Skins.GetValueOrDefault("default") ?? []).ToList();
        Skins = [.. names];
        (_partsBefore, _framesStoodIn) = (new Dictionary<string, Picture>(_parts), 0);
        _parts.Clear();
        foreach (var (part, path) in skins.SelectMany(skin => skin))
        {
            if (path.EndsWith("/-", StringComparison.Ordinal)) _parts.Remove(part);
            else _parts[part] = App.Resources.Load<Picture>(path);
        }

        if (IsOnNode) KeepPictures(App.Screen.Rasterizer);
    }

    /// <summary>The pictures that these skins would add, to be made ready before they are worn.</summary>
    public IEnumerable<Picture> PicturesOf(params IReadOnlyList<string> names) =>
        names.SelectMany(Rig.SkinNamed).Where(part => !part.Value.EndsWith("/-", StringComparison.Ordinal))
            .Select(part => App.Resources.Load<Picture>(part.Value)).Distinct();

    /// <summary>
    /// Blends into an animation. The callback runs once, when it first reaches its end, and not at all if another
    /// animation takes over before that. One that does not loop holds its last pose.
    /// </summary>
    public void Play(string name, bool loop = false, Action? onComplete = null)
    {
        var animation = Rig.AnimationNamed(name);
        _pose.CopyTo(_blendFrom, 0);
        _blend = _animation is null || !IsRunning ? 1 : 0;
        (_animation, AnimationName, _loops, _onComplete, _time) = (animation, name, loop, onComplete, 0);
        ApplyPose();
    }

    /// <summary>Drops the animation and stands at rest.</summary>
    public void Stop()
    {
        (_animation, AnimationName, _onComplete) = (null, null, null);
        PoseAt(0);
    }

    /// <summary>Takes the current animation's pose at a time, at once and unblended, and goes on from there.</summary>
    public void PoseAt(float time)
    {
        (_time, _blend) = (time, 1);
        ApplyPose();
    }

    private protected override void OnAnimate()
    {
        if (_animation is not { Duration: var duration }) return;

        var delta = Node.Delta;
        _blend = Math.Min(1, _blend + delta / BlendSeconds);
        _time += delta * TimeScale;
        var ended = _time >= duration;
        if (ended) _time = _loops && duration > 0 ? _time % duration : duration;
        ApplyPose();

        if (!ended || _onComplete is not { } onComplete) return;
        _onComplete = null;
        onComplete();
    }

    internal override void KeepPictures(Rasterizer rasterizer)
    {
        foreach (var picture in _parts.Values) rasterizer.Keep(picture);
    }

    internal override void Draw(Painter painter, in Matrix3x2 world, Color tint)
    {
        tint *= Color;
        var sheet = new Rect(new Vector2(-Rig.Origin.X, Rig.Origin.Y - Rig.Size.Y), Rig.Size);
        if (tint.A <= 0 || !painter.IsOnScreen(sheet, world)) return;

        // Bones may carry parts well off the sheet.
        var reach = new Rect(sheet.Min - sheet.Size / 2, 2 * sheet.Size);
        var saved = tint.A < 1 ? painter.SaveFaded(reach, world, tint.A) : painter.Save();
        var toWorld = Painter.Hang(sheet, Vector2.One) * world;
        for (var i = 0; i < _bones.Length; i++)
        {
            var (parent, joint) = Rig.Bones[i];
            _bones[i] = _pose[i].About(joint) * (parent >= 0 ? _bones[parent] : toWorld);
        }

        // Every part is rasterized for the puppet's own scale, however its bones squash it.
        var zoom = Painter.Zoom(world);
        for (var i = 0; i < Rig.Slots.Length; i++)
            DrawSlot(painter, Rig.Slots[i], _animation?.Slots[i], zoom, tint with { A = 1 });
        painter.Restore(saved);
        if (_partsBefore.Count > 0 && ++_framesStoodIn >= Rasterizer.FramesOfStandIn) _partsBefore.Clear();
    }

    protected override void OnDisable() => _partsBefore.Clear();

    void DrawSlot(Painter painter, Slot slot, SlotTracks? tracks, float zoom, Color tint)
    {
        var alpha = tracks?.Alpha?.At(_time) ?? slot.Alpha;
        var reveal = tracks?.Reveal?.At(_time) ?? 1;
        if (alpha <= 0 || reveal <= 0 || (tracks?.PartAt(_time) ?? slot.Show) is not { } part) return;
        if (!_parts.TryGetValue(part, out var picture)) return;

        // In the frames after a change of skins, a part whose pixels are not at hand, nor those of the part before it, waits
        // for them as the others do, rather than being made in the frame.
        picture = painter.Rasterizer.Choose(picture, _partsBefore.GetValueOrDefault(part), zoom);
        if (_partsBefore.Count > 0 && !painter.Rasterizer.IsAtHand(picture, zoom)) return;
        if (painter.Rasterizer.Get(picture, zoom) is not { } raster) return;

        var saved = reveal < 1 ? painter.Save() : 0;
        if (reveal < 1) ClipToRevealed(painter, slot, raster, reveal);
        painter.Draw(raster, _bones[slot.Bone], tint.Faded(alpha), snap: false);
        if (reveal < 1) painter.Restore(saved);
    }

    void ClipToRevealed(Painter painter, Slot slot, Raster raster, float reveal)
    {
        var ink = new Rect(new(raster.Bounds.Left, raster.Bounds.Top), new(raster.Bounds.Width, raster.Bounds.Height));
        var radius = slot.RevealFrom == RevealFrom.Centre ? reveal * ink.Size.Length() / 2 : 0;
        var shown = slot.RevealFrom switch
        {
            RevealFrom.Top => ink with { Size = ink.Size * new Vector2(1, reveal) },
            RevealFrom.Bottom => ink with { Min = ink.Min + new Vector2(0, ink.Height * (1 - reveal)) },
            _ => new Rect(ink.Center - new Vector2(radius), new Vector2(2 * radius)),
        };
        painter.Clip(shown, _bones[slot.Bone], radius);
    }

    void ApplyPose()
    {
        for (var i = 0; i < _pose.Length; i++)
            _pose[i] = BonePose.Lerp(_blendFrom[i], _animation?.Bones[i]?.At(_time) ?? BonePose.Rest, _blend);
    }
}
