namespace Ostrevo.Kits;

/// <summary>Reads each switch from the preference of its name behind <see cref="KeyPrefix"/>: 0 is off, 1 on.</summary>
public sealed class LocalRemoteConfig(Courier courier) : IRemoteConfig
{
    public const string KeyPrefix = "Remote_";

    private readonly Dictionary<string, bool> defaults = [];

    public void SetDefault(string key, bool value) => defaults[key] = value;

    public void Fetch(TimeSpan cacheExpiry, Action<bool> ended) => courier.Send(() => ended(true));

    public void Activate(Action ended) => courier.Send(ended);

    public bool GetSwitch(string key) =>
        Preferences.GetInt(KeyPrefix + key, defaults.GetValueOrDefault(key) ? 1 : 0) != 0;
}
