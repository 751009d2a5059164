/*
 * Builds the mission in which the player talks to a foreman, sticks three bombs on a building site
 * and watches it come down. SiteClearance runs once to queue the steps, which play later in the
 * order they are added, while AtStart callbacks put the scene in order when the mission begins.
 * AddDemolition supplies the ConstructionBuilding that a later step blasts. A separate lens camera
 * takes over for the collapse and is switched off before the closing talk.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    private static Mission SiteClearance(PlayRig rig, BuildingSite site)
    {
        var mission = new Mission(
            rig,
            StoryTitles.SiteClearance,
            "TOGA's new offices are going up in the harbour, on the boss's dirty money. Its foreman wants them down.",
            cash: 1200,
            At(140f, -31f, 90f)
        );
        var building = AddDemolition(mission, site);
        var hardHat = Looks.Civilians[4] with { HatColour = Palette.Accent };
        var foreman = mission.Person("Vasko", hardHat, Voices.Man, At(229f, -24f, 160f));
        // Worked out once, 2 m in front of the foreman, and used twice: for the first talk and as
        // the place to retreat to before the blast.
        var meeting = foreman.Node.PointToWorld(Vector3.Forward * 2f);
        var lens = AddLens(mission, mission.Node, new Vector3(208f, 13f, -46f), site.Node.Position + Vector3.Up * 13f);
        // AddLens already leaves the lens off; this covers a start that follows an attempt which
        // ended with it on.
        mission.AtStart(() => lens.Active = false);

        // The blast reaches the watcher as a jolt that dies away.
        lens.Add(
            new BuildingShake
            {
                shakeDuration = 2.5f,
                shakeMagnitude = 0.35f,
                rampUpDuration = 0f,
                noiseFrequency = 9f,
                maxRotationShake = new Vector3(1.5f, 1.5f, 0.8f),
            }
        );
        mission.CarAtStart(CarDesigns.Pickup, paint: 2, towards: Places.BuildingSiteYard);

        mission.Do(rig.Hub.GetGrenade);
        var drive = mission.DriveTo("Drive to the building site in the harbour", Places.BuildingSiteYard);
        mission.PhoneBefore(drive, "The boss's new offices are going up at the harbour. The foreman has a job for us.");
        mission.WalkTo("Talk to Vasko, the foreman", meeting);
        mission.Talk(
            foreman,
            "You are Mira's robot? She said you would be taller.",
            "She said you would be friendlier.",
            "TOGA pays me in cash, from a suitcase that smells of fish. I want no more of it.",
            "So the building has to go.",
            "Three bombs, on the red marks at the front. Then get well back. Concrete flies."
        );
        mission.PlantBombs(
            "Stick a bomb on each red mark: G throws",
            [.. ((float[])[214.3f, 222f, 229.7f]).Select(x => new Pose(new Vector3(x, 1.9f, -4.4f), 180f))]
        );
        mission.WalkTo("Get well back, to Vasko at the gate", meeting);
        mission.SetOffBombs("Set off the bombs: press B");
        // The lens goes on first, which also puts away the player's camera, controls and radar, so
        // the view has changed before the charges fire.
        mission.Do(() =>
        {
            lens.Active = true;
            building.Blast();
        });
        mission.Await("Stand back while it comes down").TaskStay = true;
        // Gives the camera, controls and radar back; left on, the lens would hold them through the
        // talk and beyond.
        mission.Do(() => lens.Active = false);
        mission.Talk(
            foreman,
            "Three months of work, gone in five seconds.",
            "You seem pleased.",
            "I was paid in advance. Tell Mira that I build things that stay up, too."
        );
        return mission;
    }

    /// <summary>The site's three floors, each with its charges, and the volume outside which a piece is debris.</summary>
    private static ConstructionBuilding AddDemolition(Mission mission, BuildingSite site)
    {
        var node = site.Node.AddChild("Demolition");
        // Only the footprint, so Y is 0; the volume below adds its own height of 14 and a 0.6
        // margin.
        var size = new Vector3(Places.BuildingSite.Width, 0f, Places.BuildingSite.Depth);
        // Local height rises by 4.2 a floor from 1.5: floor 0 is at 1.5, floor 1 at 5.7 and floor
        // 2 at 9.9. The two top charges share take 2, a third of the width either side of the
        // centre.
        ParticleEmitter Charge(int floor, float x, float z, int take) =>
            Demolitions.Charge(node, "Charge", new Vector3(x, 1.5f + floor * 4.2f, z), 3.5f, take);

        var building = node.Add(
            new ConstructionBuilding
            {
                Floor1 = [.. site.Floors[0]],
                Floor2 = [.. site.Floors[1]],
                Floor3 = [.. site.Floors[2]],
                FirstFloorBlast = Charge(0, 0f, 0f, 0),
                SecondFloorBlast = Charge(1, 0f, 0f, 1),
                LastFloorBlast = [.. ((float[])[-1f, 1f]).Select(side => Charge(2, side * size.X / 3f, 0f, 2))],
                FirstDestructionSound = node.AddSource(GunSounds.Collapse),
            }
        );
        (building.FirstDestructionSound.NearDistance, building.FirstDestructionSound.FarDistance) = (60f, 300f);
        var dust = Demolitions.DustCloud(building.FirstFloorBlast.Node, Vector3.Zero, size.X * 0.8f, 3f);
        (dust.Loops, dust.Duration) = (false, 4f);

        // Inside its own footprint a piece is part of the building; out of it, the camera looks through it.
        var volume = CityZones.Zone(node.AddChild("Footprint", Vector3.Up * 7.5f), size + new Vector3(0.6f, 14f, 0.6f));
        volume.Add(new BuildingDetection { BuildingLayer = Layers.Debris, AvoidBuildingLayer = Layers.Ground });
        mission.AtStart(building.Rebuild);
        return building;
    }
}
