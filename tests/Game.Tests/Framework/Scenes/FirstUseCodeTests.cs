/*
 * Checks that FirstUseCode.Compile prepares an assembly's methods without running them, using a
 * class whose initialiser leaves a mark in a flag.
 */
namespace Harrowdeep.Game.Tests.Framework.Scenes;

public class FirstUseCodeTests
{
    private static class Touched
    {
        public static bool Ran;
    }

    private static class WithStart
    {
        /// <summary>
        /// The value comes from Mark, so initialising this class sets Touched.Ran and can be
        /// noticed.
        /// </summary>
        public static readonly int Value = Mark();

        private static int Mark()
        {
            Touched.Ran = true;
            return 1;
        }

        public static int Read() => Value;
    }

    private sealed class Holder<T>
    {
        public T? Item { get; set; }
    }

    [Fact]
    public void Compiling_ahead_runs_none_of_the_code_it_compiles()
    {
        int compiled = FirstUseCode.Compile(typeof(FirstUseCodeTests).Assembly);

        Assert.True(compiled > 100, $"{compiled} methods");
        // Neither a static constructor nor a method ran; generic types were passed over without a fault.
        Assert.False(Touched.Ran);
        Assert.Null(new Holder<string>().Item);
        // Reading the value now does set the flag, which proves that the check for false above
        // could have failed.
        Assert.Equal(1, WithStart.Read());
        Assert.True(Touched.Ran);
    }
}
