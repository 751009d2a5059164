/*
 * Plays a person's animation machine through knock-outs, gunfire and car rides in a running scene,
 * and checks the state it settles in. The constructor builds the rig, the puppeteer and the game
 * anew for each test case, because xUnit makes a new instance of the class each time, and Dispose
 * ends that game. Witness shares the puppeteer's node and counts the events raised for getting up
 * and for shooting, which the tests compare before and after a stretch of time.
 */
namespace Ostrevo.Content.Tests;

public sealed class PersonMachineTests : IDisposable
{
    private readonly Puppeteer person;
    private readonly Witness heard;
    private readonly TestGame game;

    public PersonMachineTests()
    {
        var body = new Node("Person");
        person = body.Add(new Puppeteer(PersonMachine.Definition, HumanRig.AddTo(body)));
        heard = body.Add(new Witness());
        game = new TestGame(scene => scene.Add(body));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AnimStates.BackForceKO)]
    [InlineData(AnimStates.BackForceKOWeak)]
    [InlineData(AnimStates.DownBackKO)]
    [InlineData(AnimStates.UpperKOFlip)]
    [InlineData(AnimStates.KBHighKOPowerful)]
    public void ASurvivorGetsUpAndTheDeadStayDown(string knockOut)
    {
        person.Play(knockOut);
        game.Seconds(3.5f);
        Assert.Equal((AnimStates.Grounded, 1), (person.State(), heard.GetUps));

        person.Play(knockOut);
        person.Set(AnimParameters.Health, 0f);
        person.Set(AnimParameters.Death, true);
        game.Seconds(3.5f);
        // The count is still 1 from the first knock-out, so the second, with no health and the
        // death flag set, must not raise the event again.
        Assert.Equal((knockOut, 1), (person.State(), heard.GetUps));
        Assert.InRange(person[Bone.Head].Position.Y, 0f, 0.3f);
    }

    [Theory]
    [InlineData(GunNames.Pistol)]
    [InlineData(GunNames.Ak47)]
    public void AGunFiresUntilItsHolderIsKnockedDown(string gun)
    {
        person.Set(gun, true);
        person.Set(AnimParameters.HaveBullets, true);
        game.Seconds(2f);
        int shots = heard.Shots;
        Assert.True(shots >= 2);

        person.Play(AnimStates.BackForceKOWeak);
        game.Seconds(2f);
        // The gun and bullet parameters stay set throughout, so it must be the knock-down that
        // stops the shots for two seconds. Firing then has to resume by itself in the next two.
        Assert.Equal(shots, heard.Shots);
        game.Seconds(2f);
        Assert.True(heard.Shots > shots);
    }

    [Fact]
    public void ADriverWhoGotOutCanBeSeatedAgain()
    {
        // The test never clears OutCar itself, so the second ride begins with whatever the first
        // one left behind, which must not throw the driver straight out again.
        for (int ride = 0; ride < 2; ride++)
        {
            person.Set(AnimParameters.SitIdleInCar, true);
            game.Seconds(1f);
            Assert.Equal(SeatClips.Seated.Name, person.State());
            person.Set(AnimParameters.OutCar, true);
            game.Seconds(0.3f);
            person.Set(AnimParameters.SitIdleInCar, false);
            game.Seconds(1f);
            Assert.Equal(AnimStates.Grounded, person.State());
        }
    }

    private sealed class Witness : Component
    {
        public int GetUps { get; private set; }

        public int Shots { get; private set; }

        public void GetUp_Event() => GetUps++;

        public void Shoot_Event() => Shots++;
    }
}
