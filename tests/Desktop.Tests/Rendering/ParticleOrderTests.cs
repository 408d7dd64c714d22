using System.Numerics;
using Look = Harrowdeep.Desktop.ParticlePass.Look;

namespace Harrowdeep.Desktop.Tests.Rendering;

public class ParticleOrderTests
{
    // Looks by letter: two textures, and the second also in a dimmer colour.
    private static readonly Dictionary<char, Look> Looks = new()
    {
        ['s'] = new(1, Vector4.One, false, default),
        ['k'] = new(2, Vector4.One, false, default),
        ['d'] = new(2, new Vector4(0.5f), false, default),
    };

    [Theory]
    // Glowing systems (+) of one look come together, in the order met within each look.
    [InlineData("+k +s +k +s", new[] { 1, 3, 0, 2 })]
    // A blended system (=) stays where it is and nothing glowing crosses it.
    [InlineData("+k +s =s +k +s", new[] { 1, 0, 2, 4, 3 })]
    // Looks differ by colour too, not only by texture.
    [InlineData("+d +k +d", new[] { 0, 2, 1 })]
    [InlineData("=k =s", new[] { 0, 1 })]
    public void Glow_is_grouped_by_look_but_never_moved_across_a_blended_system(string systems, int[] expected)
    {
        var list = systems.Split(' ').Select(t => (t[0] == '+', Looks[t[1]])).ToList();
        var order = new List<int>();
        ParticlePass.Arrange(list, order, []);
        Assert.Equal(expected, order);
    }
}
