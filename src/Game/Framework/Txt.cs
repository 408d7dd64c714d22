using Harrowdeep.Engine;

namespace Harrowdeep.Game;

/// <summary>The text of packaged text resources by path.</summary>
public static class Txt
{
    /// <summary>The text at <paramref name="path"/>; throws <see cref="FileNotFoundException"/> when there is none.</summary>
    public static string Get(string path) =>
        TextAssets.Get(path) ?? throw new FileNotFoundException("No text resource \"" + path + "\".", path);
}
