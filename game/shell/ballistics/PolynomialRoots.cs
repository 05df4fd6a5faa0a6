/*
 * Solves quadratics, cubics and quartics by reducing each to a simpler case. Cubic and Quartic
 * divide by the leading coefficient, which must not be zero, substitute x = y - a/3 or y - a/4 to
 * drop the second term, solve for y and shift the roots back. A quartic in turn needs one root of
 * a cubic and then two quadratics. Roots come unsorted, the span needs room for as many as the
 * degree, and slots past the count are left untouched.
 */
namespace Runtime.Utility;

/// <summary>
/// Real roots of polynomials whose highest coefficient comes first. Each solver fills <c>roots</c> from the front and
/// says how many it found.
/// </summary>
internal static class PolynomialRoots
{
    /// <summary>
    /// The tolerance is absolute, so it does not scale with the coefficients.
    /// </summary>
    public static bool IsZero(double d) => Math.Abs(d) < 1e-9;

    public static int Quadratic(double c0, double c1, double c2, Span<double> roots)
    {
        // For x² - 3x + 2, p is -1.5 and the discriminant 0.25, which gives 2 and 1. A double root
        // is reported once.
        var p = c1 / (2 * c0);
        var discriminant = p * p - c2 / c0;
        if (IsZero(discriminant))
            return Put(roots, -p);
        if (discriminant < 0)
            return 0;
        var r = Math.Sqrt(discriminant);
        return Put(roots, r - p, -r - p);
    }

    /// <summary>Cardano's method.</summary>
    public static int Cubic(double c0, double c1, double c2, double c3, Span<double> roots)
    {
        var (a, b, c) = (c1 / c0, c2 / c0, c3 / c0);
        var p = (b - a * a / 3) / 3;
        var q = (2 * a * a * a / 27 - a * b / 3 + c) / 2;
        // For x³ - 6x² + 11x - 6, y is 1, 0 and -1, and the shift by 2 gives 3, 2 and 1.
        return Shift(roots, DepressedCubic(p, q, roots), -a / 3);
    }

    /// <summary>Ferrari's method.</summary>
    public static int Quartic(double c0, double c1, double c2, double c3, double c4, Span<double> roots)
    {
        var (a, b, c, d) = (c1 / c0, c2 / c0, c3 / c0, c4 / c0);
        var a2 = a * a;
        var p = b - 3 * a2 / 8;
        var q = a2 * a / 8 - a * b / 2 + c;
        var r = -3 * a2 * a2 / 256 + a2 * b / 16 - a * c / 4 + d;
        return Shift(roots, DepressedQuartic(p, q, r, roots), -a / 4);
    }

    /// <summary>y³ + 3py + 2q = 0</summary>
    private static int DepressedCubic(double p, double q, Span<double> roots)
    {
        var p3 = p * p * p;
        var discriminant = q * q + p3;
        // Zero means a repeated root: y³ - 3y + 2 has p = -1 and q = 1, and gives -2 and the
        // double root 1.
        if (IsZero(discriminant))
            return IsZero(q) ? Put(roots, 0) : Put(roots, 2 * Math.Cbrt(-q), -Math.Cbrt(-q));
        if (discriminant < 0)
        {
            // Three real roots. A negative discriminant implies p < 0 and q² < -p³, so both square
            // roots and Acos stay in range.
            var phi = Math.Acos(-q / Math.Sqrt(-p3)) / 3;
            var t = 2 * Math.Sqrt(-p);
            return Put(roots, t * Math.Cos(phi), -t * Math.Cos(phi + Math.PI / 3), -t * Math.Cos(phi - Math.PI / 3));
        }
        var r = Math.Sqrt(discriminant);
        return Put(roots, Math.Cbrt(r - q) - Math.Cbrt(r + q));
    }

    /// <summary>y⁴ + py² + qy + r = 0</summary>
    private static int DepressedQuartic(double p, double q, double r, Span<double> roots)
    {
        if (IsZero(r))
        {
            // Without a constant term y factors out, leaving a cubic and the root 0.
            var others = Cubic(1, 0, p, q, roots);
            return others + Put(roots[others..], 0);
        }
        Span<double> resolvent = stackalloc double[3];
        Cubic(1, -p / 2, -r, r * p / 2 - q * q / 8, resolvent);
        // Any real root serves, and a cubic has at least one. For y⁴ - 5y² + 4, z is 2, u is 0 and
        // v is 3, so the factors are y² + 3y + 2 and y² - 3y + 2.
        var z = resolvent[0];
        if (RootOf(z * z - r) is not { } u || RootOf(2 * z - p) is not { } v)
            return 0;
        var slope = q < 0 ? -v : v;
        var count = Quadratic(1, slope, z - u, roots);
        return count + Quadratic(1, -slope, z + u, roots[count..]);
    }

    /// <summary>
    /// A slightly negative square from rounding counts as 0; null means that no real root exists.
    /// </summary>
    private static double? RootOf(double square) =>
        IsZero(square) ? 0
        : square > 0 ? Math.Sqrt(square)
        : null;

    private static int Put(Span<double> roots, params ReadOnlySpan<double> found)
    {
        found.CopyTo(roots);
        return found.Length;
    }

    private static int Shift(Span<double> roots, int count, double by)
    {
        foreach (ref var root in roots[..count])
            root += by;
        return count;
    }
}
