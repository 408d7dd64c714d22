namespace Harrowdeep.Game;

/// <summary>Moves an object along a smooth curve through points.</summary>
public static class CurveMove
{
    public static Tween? tweenPath;

    /// <summary>Moves the object from where it stands through the points, linearly over the time.</summary>
    public static void StartMove(Vector3[] paths, Node moveObj, float time) =>
        tweenPath = moveObj.TweenPath(paths, time).SetEase(Ease.Linear);
}
