namespace Ostrevo.Playtest;

internal sealed partial class Bot
{
    private const string DefaultName = "Bolt";

    /// <summary>From the launch through the menu's story chapter until the hero stands in the City.</summary>
    /// <param name="chapter">"Story" goes on at the last mission reached; "Free City" where the story stands.</param>
    public void EnterCity(string chapter = "Story")
    {
        PassLoader();
        AwaitMenu();
        if (MainMenuManager.Instance!.AvatarPanel.Active)
            MakeProfile(DefaultName);
        Click("Play");
        Click(chapter);
        AwaitCity();
    }

    public void AwaitMenu()
    {
        Until("the menu is up", () => MainMenuManager.Instance is not null, seconds: 15f);
        Frame();
    }

    /// <summary>The three screens of the first start: the first face, a typed name and the first flag.</summary>
    public void MakeProfile(string name, int avatar = 1, int flag = 0)
    {
        var menu = MainMenuManager.Instance!;
        Click(menu.AvatarPanel.Get<AvatorSelection>().Highlighter[avatar].Parent!.Get<Button>());
        Click("Next");
        Until("the name is asked for", () => menu.ProfilePanel.Active);
        var field = menu.ProfilePanel.Get<ProfileManager>().Name;
        Click(field);
        Type(name);
        Tap(Key.Enter);
        Click("Save");
        Until("a flag is asked for", () => menu.FlagPanel.Active);
        Click(menu.FlagPanel.Get<CountrySelection>().Highlighter[flag].Parent!.Get<Button>());
        Click("Done");
        Until("the main panel or the daily rewards are up", () =>
            menu.Panels[(int)MenuPanel.Main].Active || menu.Panels[(int)MenuPanel.DailyRewards].Active
        );
    }

    /// <summary>Past the loading panel and its ad break, until play has faded in.</summary>
    public void AwaitCity()
    {
        Until("the City is up", () => Scenes.CurrentName == "City", seconds: 40f);
        AwaitControl();
    }
}
