/*
 * This test follows the push permission question from its appearance through a yes to the next
 * launch, with the device's API level as the only variable. It also checks that the log masks
 * identifiers.
 */
namespace Ostrevo.Game.Tests;

public class PushTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(33)]
    public void ThePlayerIsAskedOnceAndNoIdentifierReachesTheLog(int apiLevel)
    {
        using var rig = new ServicesRig(rig =>
        {
            rig.Services.ApiLevel = apiLevel;
            rig.Consent.Node.Add(new PushNotification { appId = "app" });
        });
        Assert.True(rig.Game.Until(() => Cover.IsUp));
        Cover.Current!.Get<Question>().Yes();
        rig.Game.Seconds(2f);

        Assert.False(Cover.IsUp);
        // Of the two cases only 33 lies above 32, so only there is the permission prompt logged.
        Assert.Equal(apiLevel > 32, rig.Logged("📢 Prompting for push notification permission..."));
        Assert.True(rig.Logged("🆔 OneSignalId: ***"));
        // The id and the token are masked, while the opt-in flag stays readable.
        Assert.Contains(rig.Game.Logged, line =>
            line.Message.EndsWith("""To: {"Id":"***","Token":"***","OptedIn":true}""", StringComparison.Ordinal)
        );

        rig.Game.Relaunch();
        // Nothing is answered in this second launch; the test waits for the News toast alone.
        Assert.True(rig.Game.Until(() => Scenes.FindNode("News") is not null));
    }
}
