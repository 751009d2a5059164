using System.Threading.Tasks;

namespace Ostrevo.Playtest.Tests;

public class LayoutTests
{
    /// <summary>Every screen that the gallery shows, at each of its window sizes, with nothing over anything else.</summary>
    [Fact]
    public async Task NoScreenOfTheGalleryHasOneThingOverAnother()
    {
        var (exitCode, output) = await PlaytestProcess.Run("layout");

        Assert.True(exitCode == 0, output);
    }
}
