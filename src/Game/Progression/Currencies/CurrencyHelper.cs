/*
 * Divides an amount by 1000 until it is below 1000, then adds the suffix for the number of
 * divisions.
 */
using System.Globalization;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>Writes amounts compactly, with three digits at most: 999, 1.05K, 12.3K, 123K.</summary>
public static class CurrencyHelper
{
    private static readonly string[] DIGITS = ["", "K", "M", "B", "T", "Qa"];

    public static string Format(int value)
    {
        // Negative amounts end here too and are written in full.
        if (value < 1000)
            return value.ToString(CultureInfo.CurrentCulture);

        float scaled = value;
        var thousands = 0;
        while (scaled >= 1000)
        {
            scaled /= 1000;
            thousands++;
        }

        // Rounding down from 100 on keeps 999,999 at 999K, where ordinary rounding would give
        // 1000K.
        var number = scaled switch
        {
            >= 100 => MathF.Floor(scaled).ToString("0", CultureInfo.CurrentCulture),
            >= 10 => scaled.ToString("0.#", CultureInfo.CurrentCulture),
            _ => scaled.ToString("0.##", CultureInfo.CurrentCulture),
        };
        return number + GetDigits(thousands);
    }

    /// <summary>
    /// An index outside the table gives no suffix; an int needs index 3 at most.
    /// </summary>
    public static string GetDigits(int index) => index >= 0 && index < DIGITS.Length ? DIGITS[index] : "";
}
