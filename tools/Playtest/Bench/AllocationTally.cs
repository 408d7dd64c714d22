using System.Diagnostics.Tracing;

namespace Harrowdeep.Playtest;

/// <summary>
/// Tallies the runtime's allocation samples (one about every 100 KB) by type while it is on, to show which
/// types the frame's bytes go to.
/// </summary>
internal sealed class AllocationTally : EventListener
{
    private const int AllocationTick = 10;
    private readonly Dictionary<string, long> bytes = [];
    private bool on;

    public void Start() => on = true;

    public void Stop() => on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventId != AllocationTick || e.Payload == null)
            return;
        int name = e.PayloadNames!.IndexOf("TypeName");
        int size = e.PayloadNames.IndexOf("AllocationAmount64");
        if (name < 0 || size < 0)
            return;
        string type = e.Payload[name] as string ?? "?";
        long amount = Convert.ToInt64(e.Payload[size]);
        lock (bytes)
            bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }

    /// <summary>The types with the most sampled bytes, largest first.</summary>
    public IEnumerable<(string Type, long Bytes)> Top(int n)
    {
        lock (bytes)
            return bytes.OrderByDescending(p => p.Value).Take(n).Select(p => (p.Key, p.Value)).ToList();
    }
}
