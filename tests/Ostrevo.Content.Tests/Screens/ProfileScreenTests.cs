/*
 * Plays the menu from avatar choice through naming to the flag panel by simulated keys alone,
 * checking field, preferences and active panel on the way.
 */
namespace Ostrevo.Content.Tests;

public sealed class ProfileScreenTests
{
    [Fact]
    public void A_name_typed_as_its_screen_opens_goes_into_the_field_and_enter_saves_it()
    {
        MainMenuManager menu = null!;
        using var game = new TestGame(scene =>
            menu = MenuScreens.Add(scene, scene.Add("Hero"), scene.Add("Music").Add(new SoundSource()))
        );
        menu.AvatarPanel.Active = true;
        menu.AvatarPanel.Get<AvatorSelection>().SelectAvator(1);
        game.Tap(Key.Enter);
        Assert.True(menu.ProfilePanel.Active);

        InputQueue.Type("Sam");
        game.Frame();
        var field = menu.ProfilePanel.Get<ProfileManager>().Name;
        Assert.Equal("Sam", field.Text);

        // The first Enter only ends the typing, as a field being edited keeps it; the second
        // reaches the panel's save.
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        Assert.Equal("Sam", Preferences.GetString(PreferenceKeys.PlayerName));
        Assert.True(menu.FlagPanel.Active);
    }
}
