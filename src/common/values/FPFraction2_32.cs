/*
 * Stores a number as an int count of hundredths, so that sums and comparisons are exact integer
 * operations: 1.50 is held as 150. Since all values share one scale, comparison, equality and
 * hashing work on RawValue directly. FromRaw takes hundredths as they are, while Nearest scales
 * and rounds. Operators that multiply or divide must keep the result at a single factor of 100.
 */
using System.Globalization;

namespace Kelvaro2.Common;

/// <summary>A fixed-point number with two decimals in 32 bits. Results wrap on overflow and are cut toward zero.</summary>
public readonly struct FPFraction2_32 : IEquatable<FPFraction2_32>, IComparable<FPFraction2_32>, IComparable
{
    public const int Base = 100;
    public const float BaseAsFloat = Base;
    public const double BaseAsDouble = Base;
    public const int MinusOneRaw = -Base;

    private const string _printFormat = "{0:N2}";

    private FPFraction2_32(int rawValue) => RawValue = rawValue;

    /// <summary>The number times 100.</summary>
    public int RawValue { get; }

    public static FPFraction2_32 FromRaw(int rawValue) => new(rawValue);

    /// <summary>The nearest fraction to a number; one halfway between two goes to the even one.</summary>
    public static FPFraction2_32 Nearest(double value) => new((int)Math.Round(value * Base));

    /// <summary>
    /// Drops the decimals toward zero: 1.99 gives 1 and -1.50 gives -1.
    /// </summary>
    public static explicit operator int(FPFraction2_32 value) => value.RawValue / Base;

    public static explicit operator float(FPFraction2_32 value) => value.RawValue / BaseAsFloat;

    /// <summary>
    /// Being implicit, this also serves operators that are not defined here: dividing one fraction
    /// by another gives a double, not a fraction.
    /// </summary>
    public static implicit operator double(FPFraction2_32 value) => value.RawValue / BaseAsDouble;

    public static bool operator ==(FPFraction2_32 a, FPFraction2_32 b) => a.RawValue == b.RawValue;

    public static bool operator !=(FPFraction2_32 a, FPFraction2_32 b) => a.RawValue != b.RawValue;

    public static bool operator >(FPFraction2_32 a, FPFraction2_32 b) => a.RawValue > b.RawValue;

    public static bool operator <(FPFraction2_32 a, FPFraction2_32 b) => a.RawValue < b.RawValue;

    public static bool operator >=(FPFraction2_32 a, FPFraction2_32 b) => a.RawValue >= b.RawValue;

    public static bool operator <=(FPFraction2_32 a, FPFraction2_32 b) => a.RawValue <= b.RawValue;

    public static FPFraction2_32 operator +(FPFraction2_32 a, FPFraction2_32 b) => new(a.RawValue + b.RawValue);

    public static FPFraction2_32 operator -(FPFraction2_32 a, FPFraction2_32 b) => new(a.RawValue - b.RawValue);

    /// <summary>
    /// The divisor is a plain number, so the scale stays: 1.00 / 3 is 100 / 3 = 33, or 0.33. Zero
    /// throws DivideByZeroException.
    /// </summary>
    public static FPFraction2_32 operator /(FPFraction2_32 a, int n) => new(a.RawValue / n);

    /// <summary>
    /// The product carries the factor 100 twice, so one is divided out: 1.50 * 2.50 is 150 * 250 /
    /// 100 = 375, or 3.75. The long is needed in between: 500.00 * 500.00 reaches 2,500,000,000,
    /// beyond int, though the result fits.
    /// </summary>
    public static FPFraction2_32 operator *(FPFraction2_32 a, FPFraction2_32 b) => new((int)((long)a.RawValue * b.RawValue / Base));

    public static FPFraction2_32 operator *(FPFraction2_32 a, int n) => new(a.RawValue * n);

    /// <summary>
    /// The raw value is turned into a float first, which is exact only up to 16,777,216, or
    /// 167,772.16; the double overload holds every int exactly.
    /// </summary>
    public static FPFraction2_32 operator *(FPFraction2_32 a, float f) => new((int)(a.RawValue * f));

    public static FPFraction2_32 operator *(FPFraction2_32 a, double d) => new((int)(a.RawValue * d));

    public bool Equals(FPFraction2_32 other) => this == other;

    public override bool Equals(object? obj) => obj is FPFraction2_32 other && this == other;

    public override int GetHashCode() => RawValue;

    public int CompareTo(FPFraction2_32 other) => RawValue.CompareTo(other.RawValue);

    /// <summary>
    /// Null throws too, as it is not a fraction.
    /// </summary>
    public int CompareTo(object? obj) => obj is FPFraction2_32 other ? CompareTo(other) : throw new NotSupportedException();

    /// <summary>
    /// N2 groups thousands, so raw 123456 prints as "1,234.56" in any culture.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, _printFormat, RawValue / BaseAsDouble);
}
