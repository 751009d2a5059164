namespace Ostrevo.Kits;

/// <summary>The player's answer to a provider's question, kept in a preference. Anything odd there is no answer.</summary>
internal readonly struct StoredAnswer(string key)
{
    private const int Yes = 1;
    private const int No = 2;

    public bool? Value =>
        Preferences.GetInt(key) switch
        {
            Yes => true,
            No => false,
            _ => null,
        };

    public void Store(bool yes) => Preferences.SetInt(key, yes ? Yes : No);
}
