/*
 * Packs vehicle numbers into a 128-bit mask, so union, difference and membership are plain bit
 * operations, and the default value is the empty set.
 */
namespace Tambor;

/// <summary>A set of a level's vehicles, by their numbers.</summary>
public readonly record struct VehicleSet(UInt128 Bits)
{
    public bool IsEmpty => Bits == 0;

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>The lowest member, or 128 when there is none.</summary>
    public int Lowest => (int)UInt128.TrailingZeroCount(Bits);

    /// <summary>
    /// The number must be 0 to 127: the shift count wraps, so 128 would add vehicle 0.
    /// </summary>
    public static VehicleSet operator +(VehicleSet set, int vehicle) => new(set.Bits | UInt128.One << vehicle);

    public static VehicleSet operator +(VehicleSet a, VehicleSet b) => new(a.Bits | b.Bits);

    public static VehicleSet operator -(VehicleSet a, VehicleSet b) => new(a.Bits & ~b.Bits);

    public static VehicleSet Where(int count, Func<int, bool> belongs) =>
        Enumerable.Range(0, count).Where(belongs).Aggregate(default(VehicleSet), (set, vehicle) => set + vehicle);

    public bool Has(int vehicle) => (Bits >> vehicle & 1) != 0;

    public IEnumerator<int> GetEnumerator()
    {
        // Each step clears the lowest set bit, so members come in ascending order: 0b1010 gives 1,
        // then 3.
        for (var rest = Bits; rest != 0; rest &= rest - 1) yield return (int)UInt128.TrailingZeroCount(rest);
    }
}
