/// <summary>The service that counts installs and watched advertisements.</summary>
public interface IAttribution
{
    bool IsInitialized { get; }

    void StartTracking(string deviceId);

    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);
}
