namespace Brimlow;

/// <summary>Put on a label to try out an outline.</summary>
public sealed class Test : Component
{
    public void TestSpring() { }

    protected override void OnCreate() => Node.Require<Label>().SetOutline(0.2f, Color.Hex(0xFF8000));
}
