/*
 * Checks which parking bay a mission picks for the car at its start. With a destination the bay
 * must face the way to it and lie within 40 metres of the start, so a well-turned bay far away
 * will not do. With none, the choice must be the same as that of CityTraffic.FreeBayNear.
 */
namespace Ostrevo.Content.Tests;

public sealed class StartCarTests
{
    public static TheoryData<Vector3, Vector3> Drives =>
        new()
        {
            // From the old town's shops to the container yard's gate, and from the suburb to Mira's yard.
            { new Vector3(100f, 0f, 49f), new Vector3(Places.ContainerYard.West - 5f, 0f, -72f) },
            { new Vector3(-60f, 0f, 49f), Places.MechanicsYard.Position },
        };

    [Theory]
    [MemberData(nameof(Drives))]
    public void TheCarAtAStartFacesTheRoadsWayToTheFirstDestination(Vector3 start, Vector3 destination)
    {
        var bay = Mission.BayAtStart(start, destination);

        Assert.True(Mission.FacesTheWay(bay, destination), $"{bay} faces away from {destination}");
        Assert.InRange(Vector3.Distance(bay.Position, start), 0f, 40f);
    }

    [Fact]
    public void WithoutADestinationTheNearestFreeBayWillDo()
    {
        var start = new Vector3(100f, 0f, 49f);

        Assert.Equal(CityTraffic.FreeBayNear(start), Mission.BayAtStart(start, towards: null));
    }
}
