namespace Harrowdeep.Game;

/// <summary>The seven-day sign-in: the date of the last sign-in and the days signed.</summary>
public sealed class SignInData
{
    public DateTime SignInDate = DateTime.MinValue;
    public int SignInDays;
}
