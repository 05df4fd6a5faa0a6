/*
 * Stores layer n as bit n, so Only(3) is 8 and With(0) makes it 9; shifts wrap, so 32 acts as 0.
 */
namespace Smitten.Engine;

/// <summary>A set of the layers 0..31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Only(int layer) => new(1u << layer);

    public LayerMask With(int layer) => new(Bits | (1u << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
