namespace Harrowdeep.Game;

/// <summary>Attribution that writes each event to the log and sends nothing anywhere; the key is never written.</summary>
public sealed class LogAttribution : IAttribution
{
    private bool sending;

    public void Init(string devKey) => Log.Info("Attribution ready" + (devKey.Length == 0 ? " without a key" : ""));

    public void StartSending() => sending = true;

    public void Send(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!sending)
            return;
        var line = new System.Text.StringBuilder("Attribution event ").Append(name);
        foreach (var (key, value) in values)
            line.Append(' ').Append(key).Append('=').Append(value);
        Log.Info(line.ToString());
    }
}
