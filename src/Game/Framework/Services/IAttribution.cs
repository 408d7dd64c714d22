namespace Harrowdeep.Game;

/// <summary>The install-attribution service as the game uses it: start with a key, then send named events.</summary>
public interface IAttribution
{
    void Init(string devKey);

    void StartSending();

    void Send(string name, IReadOnlyDictionary<string, string> values);
}
