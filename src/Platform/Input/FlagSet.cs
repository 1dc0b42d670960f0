using System.Runtime.CompilerServices;

namespace Homeroom.Platform;

/// <summary>A set of the values of a small enumeration, one bit each: the values run from 0 to 63.</summary>
readonly record struct FlagSet<T>(ulong Bits)
    where T : struct, Enum
{
    public static FlagSet<T> operator |(FlagSet<T> left, FlagSet<T> right) => new(left.Bits | right.Bits);

    public bool Has(T value) => (Bits & BitOf(value)) != 0;

    public FlagSet<T> With(T value, bool present) => new(present ? Bits | BitOf(value) : Bits & ~BitOf(value));

    public FlagSet<T> Except(FlagSet<T> other) => new(Bits & ~other.Bits);

    static ulong BitOf(T value) => 1ul << Unsafe.BitCast<T, int>(value);
}
