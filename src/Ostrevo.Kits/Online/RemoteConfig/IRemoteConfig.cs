namespace Ostrevo.Kits;

/// <summary>Switches that are set from outside the game. Its callbacks come on another thread.</summary>
public interface IRemoteConfig
{
    void SetDefault(string key, bool value);

    /// <summary>Gets the newest values unless the last ones are younger than the expiry, and says whether it could.</summary>
    void Fetch(TimeSpan cacheExpiry, Action<bool> ended);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action ended);

    bool GetSwitch(string key);
}
