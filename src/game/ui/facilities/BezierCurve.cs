/*
 * Evaluates a cubic Bézier curve at a parameter t.
 */
namespace Brimlow;

/// <summary>A cubic curve.</summary>
public readonly record struct BezierCurve(Vector2 StartPoint, Vector2 EndPoint, Vector2 CtrlPoint1, Vector2 CtrlPoint2)
{
    public Vector2 GetSegment(float t)
    {
        var u = 1 - t;
        // At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8.
        return StartPoint * (u * u * u) + CtrlPoint1 * (3 * u * u * t) + CtrlPoint2 * (3 * u * t * t) + EndPoint * (t * t * t);
    }
}
