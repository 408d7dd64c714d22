/*
 * Checks the plain helpers: distance from a point to a line on the ground, arithmetic on numbers
 * held as digit text, their short display forms, and the lifetime of a singleton. The helpers are
 * called directly, with no ticks. Only the number format and the singleton carry state from one
 * call to the next.
 */
namespace Harrowdeep.Game.Tests.Framework.Utilities;

public class UtilityTests
{
    [Fact]
    public void Ground_distance_to_a_line_is_never_nan() =>
        Isolated.Run(static () =>
        {
            var line = new Math_Ex.LineInfo(new Vector3(0, 5, 0), new Vector3(10, -3, 0));
            // Height is dropped for both the point and the line, which leaves a line along X and a
            // point 4 away in Z.
            Assert.Equal(4, Math_Ex.GetDist(new Vector3(3, 100, 4), line), 4);
            // A line of no length has no direction, so the distance to its single point is
            // expected: 3 and 4 give 5.
            Assert.Equal(5, Math_Ex.GetDist(new Vector3(3, 0, 4), new Math_Ex.LineInfo(Vector3.Zero, Vector3.Zero)), 4);
            // Points on or almost on the line: rounding may push Heron's product below 0.
            for (int i = 0; i < 200; i++)
            {
                var p1 = new Vector3(i * 0.37f, 0, i * 1.13f);
                var p2 = new Vector3(p1.X + 3.3f, 0, p1.Z + 7.1f);
                // The factor runs from 0.3 to 2.29, so later points lie well past p2. They must
                // still measure near 0, as the line has no ends.
                double d = Math_Ex.GetDist(Vector3.Lerp(p1, p2, 0.3f + i * 0.01f), new Math_Ex.LineInfo(p1, p2));
                Assert.False(double.IsNaN(d));
                Assert.True(d < 0.05, "distance " + d);
            }
        });

    [Fact]
    public void Digit_text_arithmetic_and_short_forms() =>
        Isolated.Run(static () =>
        {
            (string, string, string)[] sums = [("9", "1", "10"), ("123", "989", "1112"), ("5", "70", "75")];
            foreach (var (a, b, sum) in sums)
                Assert.Equal(sum, NumFormat.Add(a, b));
            (string, string, string)[] differences =
            [
                ("100", "10", "90"),
                ("10", "100", "-90"),
                ("42", "42", ""),
                ("1000", "1", "999"),
                ("", "1", ""),
            ];
            // A larger second number gives a minus sign, and 1000 - 1 borrows through every zero
            // and drops the leading digit.
            foreach (var (a, b, difference) in differences)
                Assert.Equal(difference, NumFormat.Sub(a, b));
            (string, string)[] forms = [(" 42 ", "42"), ("12345", "12.34K"), ("1000000", "1M"), ("1234", "1.23K")];
            foreach (var (value, text) in forms)
                Assert.Equal(text, NumFormat.Format(value));
            // NumValue keeps the text of the latest Format call, here the last entry of the loop
            // above.
            Assert.Equal("1.23K", NumFormat.NumValue);
            Assert.Equal("AA", ((NumUnit)5).ToString());
        });

    /// <summary>
    /// A type of its own, so that clearing it drops no instance that other code uses.
    /// </summary>
    private sealed class Single : CSingleton<Single>;

    [Fact]
    public void A_singleton_is_made_once_until_cleared() =>
        Isolated.Run(static () =>
        {
            Single first = Single.Instance;
            Assert.Same(first, Single.Instance);
            first.Clear();
            Assert.NotSame(first, Single.Instance);
        });
}
