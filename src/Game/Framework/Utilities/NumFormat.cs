namespace Harrowdeep.Game;

// The game's names pair a field and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>Large numbers as short text with a unit, and arithmetic on whole numbers written as digit text.</summary>
public static class NumFormat
{
    public static string numShowValue = "";
    public static int numUnit;
    public static float numValue;

    /// <summary>The text of the last <see cref="Format"/>.</summary>
    public static string NumValue => numShowValue;

    /// <summary>The digits 12345 give 12.34K; a 1 and six zeros give 1M.</summary>
    public static string Format(string value)
    {
        string digits = value.Trim();
        int n = digits.Length;
        if (n <= 3)
        {
            numUnit = 0;
            numValue = float.Parse(digits, CultureInfo.InvariantCulture);
            numShowValue = numValue.ToString("0", CultureInfo.InvariantCulture);
            return numShowValue;
        }
        int u = (n - 1) / 3;
        double v = double.Parse(digits[..(n - 3 * u + 2)], CultureInfo.InvariantCulture) / 100;
        v = Math.Round(v, 2);
        numUnit = u;
        numValue = (float)v;
        numShowValue = v.ToString(CultureInfo.InvariantCulture) + (NumUnit)u;
        return numShowValue;
    }

    public static string Add(string num1, string num2)
    {
        FillZero(
            ref num1,
            ref num2,
            num1.Length,
            Math.Max(num1.Length, num2.Length),
            Math.Min(num1.Length, num2.Length)
        );
        var sum = new char[num1.Length];
        int carry = 0;
        for (int i = num1.Length - 1; i >= 0; i--)
        {
            int d = num1[i] - '0' + num2[i] - '0' + carry;
            carry = d / 10;
            sum[i] = (char)('0' + d % 10);
        }
        string result = new(sum);
        return carry > 0 ? "1" + result : result;
    }

    /// <summary>The difference of two digit texts; "-" in front when the second is larger, empty when equal.</summary>
    public static string Sub(string num1, string num2)
    {
        if (string.IsNullOrEmpty(num1) || string.IsNullOrEmpty(num2))
            return "";
        FillZero(
            ref num1,
            ref num2,
            num1.Length,
            Math.Max(num1.Length, num2.Length),
            Math.Min(num1.Length, num2.Length)
        );
        bool negative = !Compare(num1, num2);
        string big = negative ? num2 : num1;
        string small = negative ? num1 : num2;
        var diff = new char[big.Length];
        int borrow = 0;
        for (int i = big.Length - 1; i >= 0; i--)
        {
            int d = big[i] - small[i] - borrow;
            borrow = d < 0 ? 1 : 0;
            diff[i] = (char)('0' + (d + 10) % 10);
        }
        string result = RemoveZero(new string(diff));
        return negative ? "-" + result : result;
    }

    /// <summary>True when the first of two equally long digit texts is at least the second.</summary>
    public static bool Compare(string data1, string data2)
    {
        for (int i = 0; i < data1.Length; i++)
            if (data1[i] != data2[i])
                return data1[i] > data2[i];
        return true;
    }

    /// <summary>Pads the shorter text with leading zeros; num1, of length lena, is the longer when lena is the maximum.</summary>
    public static void FillZero(ref string num1, ref string num2, int lena, int maxlength, int minlength)
    {
        string zeros = new('0', maxlength - minlength);
        if (lena == maxlength)
            num2 = zeros + num2;
        else
            num1 = zeros + num1;
    }

    public static string RemoveZero(string num) => num.TrimStart('0');
}
