namespace Smitten.Engine;

/// <summary>
/// A repeatable source whose runs do not resemble one another, however alike their seeds. The seed is spread over the
/// whole state by a mixing function first; the platform's own seeded source leaves small, neighbouring seeds so alike
/// that its early draws agree far more often than chance would have them.
/// </summary>
public sealed class SeededRandom : Random
{
    private ulong s0,
        s1,
        s2,
        s3;

    public SeededRandom(int seed)
    {
        var mixer = unchecked((ulong)seed);
        (s0, s1, s2, s3) = (Mix(ref mixer), Mix(ref mixer), Mix(ref mixer), Mix(ref mixer));
    }

    /// <summary>Every draw of the base class comes from here or from <see cref="Next()"/>.</summary>
    protected override double Sample() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    public override int Next() => (int)(NextBits() >> 33);

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        foreach (ref var item in buffer)
            item = (byte)(NextBits() >> 56);
    }

    /// <summary>Each seed word is the running sum of a large odd step, scrambled so that every input bit moves half the output.</summary>
    private static ulong Mix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>A shift-register generator of 256 bits of state, with a multiply-rotate output.</summary>
    private ulong NextBits()
    {
        var result = ulong.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = ulong.RotateLeft(s3, 45);
        return result;
    }
}
