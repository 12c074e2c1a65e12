/*
 * Advances a spring's position and velocity by one time step using the exact solution, not small
 * increments. The first method turns step length, frequency and damping into four coefficients,
 * and the second applies them, so springs that share those three values can share one result.
 */
namespace Brimlow;

/// <summary>The closed-form step of a damped harmonic oscillator.</summary>
public static class SpringUtils
{
    /// <summary>
    /// Keeps nearly critical damping out of the other two branches, whose divisors shrink to zero
    /// there.
    /// </summary>
    const float Epsilon = 0.0001f;

    public static tDampedSpringMotionParams CalcDampedSpringMotionParams(
        float deltaTime, float angularFrequency, float dampingRatio)
    {
        var (t, omega, zeta) = (deltaTime, angularFrequency, Math.Max(dampingRatio, 0));
        // With practically no spring force, position and velocity are left unchanged.
        if (omega < Epsilon) return new(1, 0, 0, 1);

        if (zeta > 1 + Epsilon)
        {
            var zb = omega * MathF.Sqrt(zeta * zeta - 1);
            var (z1, z2) = (-omega * zeta - zb, -omega * zeta + zb);
            var e2 = MathF.Exp(z2 * t);
            var (a, b) = (MathF.Exp(z1 * t) / (2 * zb), e2 / (2 * zb));
            return new(a * z2 - b * z2 + e2, b - a, (a * z1 - b * z2 + e2) * z2, b * z2 - a * z1);
        }

        if (zeta < 1 - Epsilon)
        {
            var (k, alpha) = (omega * zeta, omega * MathF.Sqrt(1 - zeta * zeta));
            var (e, (sin, cos)) = (MathF.Exp(-k * t), MathF.SinCos(alpha * t));
            var q = e * k * sin / alpha;
            return new(e * cos + q, e * sin / alpha, -e * sin * alpha - k * q, e * cos - q);
        }

        // Critical damping: with omega 10 and t 0.1, a spring released at distance 1 is at about
        // 0.736 after the step.
        var decay = MathF.Exp(-omega * t);
        var v = t * decay * omega;
        return new(v + decay, t * decay, -omega * v, decay - v);
    }

    public static void UpdateDampedSpringMotion(
        ref float pos, ref float vel, float equilibriumPos, tDampedSpringMotionParams step)
    {
        // Taken before pos is overwritten, since both results need the old displacement.
        var x = pos - equilibriumPos;
        pos = x * step.m_posPosCoef + vel * step.m_posVelCoef + equilibriumPos;
        vel = x * step.m_velPosCoef + vel * step.m_velVelCoef;
    }

    public readonly record struct tDampedSpringMotionParams(
        float m_posPosCoef, float m_posVelCoef, float m_velPosCoef, float m_velVelCoef);
}
