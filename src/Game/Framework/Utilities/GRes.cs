namespace Harrowdeep.Game;

/// <summary>Packaged resources by path, and copies of templates placed in the world.</summary>
public static class GRes
{
    /// <summary>A text, an audio clip or a fresh template copy at the path, or null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(string))
            return TextAssets.Get(path) as T;
        if (typeof(T) == typeof(AudioClip))
            return AudioClips.Get(path) as T;
        if (typeof(T) == typeof(Node))
            return Templates.Instantiate(path) as T;
        return null;
    }

    /// <summary>A copy of the template at the path, placed with the rotation of Euler degrees under a parent.</summary>
    public static Node? Inst(string path, Vector3 pos, Vector3 angle, Node? root) =>
        Templates.Instantiate(path, pos, MathEx.FromEuler(angle), root);

    public static T? Inst<T>(string path, Vector3 pos, Vector3 angle, Node? root)
        where T : class => Inst(path, pos, angle, root)?.GetComponent<T>();

    /// <summary>A copy of an object at a position, unrotated, under a parent.</summary>
    public static Node Inst(Node obj, Node? root, Vector3 pos)
    {
        Node copy = obj.Clone(root);
        copy.Position = pos;
        copy.Rotation = Quaternion.Identity;
        return copy;
    }
}
