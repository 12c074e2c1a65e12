namespace Brimlow;

/// <summary>Leans the streamer's body towards food that comes near, so that the mouth meets the spoon halfway.</summary>
public sealed class EagerLean : Component
{
    const float Eagerness = 0.4f, Quickness = 12, DegreesPerUnit = 0.05f;

    /// <summary>Carries the puppet and the mouth point, and rests on this node's pivot.</summary>
    public required Node Body { get; init; }

    /// <summary>How far it can go each way.</summary>
    public required Vector2 Reach { get; init; }

    protected override void OnEnable() => Lean(Vector2.Zero);

    protected override void OnFrame()
    {
        var (machine, wanted) = (Node.Require<StateMachine>(), Vector2.Zero);
        if (machine.IsHeldWithin(machine.DistanceBeforeEat))
        {
            var away = Node.ToLocal(machine.MukbangItem!.Tool.Node.WorldPosition) - Node.Require<CharacterCtrl>().mPoint.Position;
            wanted = Vector2.Clamp(away * Eagerness, -Reach, Reach);
        }

        Lean(Vector2.Lerp(wanted, Body.Position, MathF.Exp(-Quickness * App.Time.Delta)));
    }

    void Lean(Vector2 offset) => (Body.Position, Body.Rotation) = (offset, -offset.X * DegreesPerUnit);
}
