namespace Harrowdeep.Desktop;

/// <summary>A reason the program cannot start, told to the user in one sentence with its exit code.</summary>
internal sealed class StartupException(string sentence, int exitCode) : Exception(sentence)
{
    public int ExitCode { get; } = exitCode;
}
