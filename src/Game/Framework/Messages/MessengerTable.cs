/*
 * Merges the handlers of a name into one multicast delegate, which the typed buses fetch with Get,
 * cast and invoke.
 */
namespace Harrowdeep.Game;

/// <summary>A name-keyed table of handler chains, locked while handlers are added or removed.</summary>
internal sealed class MessengerTable
{
    private readonly Dictionary<string, Delegate> chains = new(StringComparer.Ordinal);

    public void Add(string name, Delegate handler)
    {
        lock (chains)
        {
            chains.TryGetValue(name, out Delegate? chain);
            // Combine accepts a null chain for the first handler, but throws when the stored chain
            // has another delegate type.
            chains[name] = Delegate.Combine(chain, handler)!;
        }
    }

    public void Remove(string name, Delegate handler)
    {
        lock (chains)
        {
            if (!chains.TryGetValue(name, out Delegate? chain))
                return;
            // Takes out only the last equal handler; null means the chain is now empty, so its
            // name is dropped.
            Delegate? rest = Delegate.Remove(chain, handler);
            if (rest == null)
                chains.Remove(name);
            else
                chains[name] = rest;
        }
    }

    /// <summary>
    /// Delegates are immutable, so a fetched chain keeps its handlers even if one of them adds or
    /// removes listeners while it runs.
    /// </summary>
    public Delegate? Get(string name) => chains.TryGetValue(name, out Delegate? chain) ? chain : null;
}
