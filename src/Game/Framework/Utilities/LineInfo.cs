namespace Harrowdeep.Game;

public static partial class Math_Ex
{
    /// <summary>A line through two points.</summary>
    public struct LineInfo(Vector3 p1, Vector3 p2)
    {
        public Vector3 p1 = p1;
        public Vector3 p2 = p2;
    }
}
