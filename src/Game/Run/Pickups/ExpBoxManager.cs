namespace Harrowdeep.Game;

/// <summary>
/// Decides whether a fallen enemy drops an experience box. At most 30 lie on the ground; experience that
/// would drop beyond that is pooled and handed out later in one red box.
/// </summary>
public static class ExpBoxManager
{
    public static int ExpBoxNum;
    public static int ExpPoolValue;
    public static int MaxExpBoxNum = 30;

    //NEIGHBOUR-BEGIN
    //NEIGHBOUR-END
}
