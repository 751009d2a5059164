namespace Ostrevo.Game;

// The volume, the quality choice and the two store links.
public sealed partial class MainMenuManager
{
    private const int Qualities = 3;
    private const float LinkNoticeSeconds = 2.5f;

    public Image LowQuality;
    public Image MediumQuality;
    public Image HighQuality;

    /// <summary>The face of the chosen quality, and of the other two.</summary>
    public Colour SelectedImage;
    public Colour UnSelectedImage;

    /// <summary>The web host in front of the store's pages.</summary>
    public string StoreHost;
    public string DeveloperAccount = "Quillfen";
    public string PackageName = "com.qfn.ostrevo";

    /// <summary>Shows for a while when a store page could not be opened, as where no browser is set up.</summary>
    public Node LinkFailedNotice;

    public void OpenSettingPanel()
    {
        EnablePanel((int)MenuPanel.Settings);
        CheckQualitySettings();
    }

    public void SetSound(float Volume)
    {
        foreach (var audio in Audios)
            audio.Volume = Volume;
        Preferences.SetFloat(PreferenceKeys.Sound, Volume);
        SoundSlider.Value = Volume;
    }

    public void SaveSound() => SetSound(SoundSlider.Value);

    /// <summary>Only the menu's three pictures follow the choice; play sets its own quality.</summary>
    public void SetQuality(int QualityIndex)
    {
        if (QualityIndex is >= 0 and < Qualities)
        {
            Preferences.SetInt(PreferenceKeys.QualityIndex, QualityIndex);
            Choose(QualityIndex);
        }
        CheckQualitySettings();
    }

    public void CheckQualitySettings()
    {
        int chosen = Preferences.GetInt(PreferenceKeys.QualityIndex);
        if (chosen is >= 0 and < Qualities)
            Choose(chosen);
    }

    public void MoreGames() => OpenStore("store/apps/developer?id=" + DeveloperAccount);

    public void RateUs() => OpenStore("store/apps/details?id=" + PackageName);

    private void Choose(int quality)
    {
        Image[] images = [LowQuality, MediumQuality, HighQuality];
        for (int i = 0; i < images.Length; i++)
            images[i].Colour = i == quality ? SelectedImage : UnSelectedImage;
    }

    private void OpenStore(string pathAndQuery) =>
        Links.Open(new Uri($"https://{StoreHost}/{pathAndQuery}", UriKind.Absolute), refused: LinkFailed);

    private void LinkFailed()
    {
        if (IsDestroyed)
            return;
        LinkFailedNotice.Active = true;
        After(LinkNoticeSeconds, HideLinkFailedNotice);
    }

    private void HideLinkFailedNotice() => LinkFailedNotice.Active = false;
}
