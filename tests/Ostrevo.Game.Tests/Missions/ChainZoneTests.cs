/*
 * Plays a one-mission chain through its yard for stolen cars and checks the count, the text, the
 * reward and the end of counting. CarLot builds the mission, the yard's trigger box and six cars
 * outside it; Park then moves one car along z and lets half a second pass. The test parks cars in
 * turn and reads the zone, the wallet and the saved mission data, so each step relies on where the
 * earlier ones left the cars.
 */
namespace Ostrevo.Game.Tests;

public sealed class ChainZoneTests
{
    private const string Mission = "Chain zone test";

    /// <summary>A chain of one mission whose yard stands at z = 30, and six parked cars at z = -30.</summary>
    private sealed class CarLot : IDisposable
    {
        public readonly Yard Yard;
        public Mission_Generic_System Chain = null!;
        public Car_Trigger_stay_mission_based Zone = null!;
        public Label Text = null!;
        public main_car_ai_script[] Cars = null!;

        public CarLot() =>
            Yard = new Yard(rig =>
            {
                var mission = rig.Scene.Add("Mission");
                var panel = rig.Scene.Add(new Node("Pass") { Active = false });
                var marker = rig.Scene.Add(new Node("Marker") { Active = false });
                Chain = rig
                    .Scene.Add("Chain")
                    .Add(
                        new Mission_Generic_System
                        {
                            missions =
                            [
                                new Missions
                                {
                                    mission_name = Mission,
                                    mission_clear_reward = 500,
                                    current_misssion_gameobject = mission,
                                    Start = mission,
                                },
                            ],
                            mission_pass_panel = panel,
                            mission_pass_things_text = panel.Add(new Label()),
                            myRectTransform = marker,
                            distance_to_destination = marker.Add(new Label()),
                        }
                    );
                Text = rig.Scene.Add(new Node("Tally") { Active = false }).Add(new Label());
                // The box covers x from -15 to 15 and z from 24 to 36, so a car at z = 30 is in
                // the middle of its depth and one at z = -30 is far outside.
                var yard = mission.AddChild(
                    new Node("Yard") { Layer = Layers.IgnoreRays, LocalPosition = new Vector3(0f, 0f, 30f) }
                );
                yard.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = new Vector3(30f, 4f, 12f),
                        Centre = Vector3.Up * 2f,
                    }
                );
                Zone = yard.Add(new Car_Trigger_stay_mission_based { mission_system = Chain, steal_car_text = Text });
                // The cars stand at x = -15, -9, -3, 3, 9 and 15, so moving one along z alone
                // brings it into the box beside the others, not on top of them.
                Cars =
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i =>
                            rig.Scene.Add(
                                    CityCars.Build(
                                        new CarPlan(CarDesigns.Drivable[i % 6], CarRole.Mission),
                                        new Pose(new Vector3(-15f + 6f * i, 0f, -30f))
                                    )
                                )
                                .Get<main_car_ai_script>()
                        ),
                ];
            });

        /// <summary>
        /// Changes z and keeps x and y, then runs the game, because the zone can notice an arrival
        /// or a departure only while time passes.
        /// </summary>
        public void Park(int car, float z)
        {
            var node = Cars[car].Node;
            node.Position = node.Position with { Z = z };
            Yard.Game.Seconds(0.5f);
        }

        public void Dispose() => Yard.Dispose();
    }

    [Fact]
    public void TheYardCountsCarsUntilTheFifthAndNothingAfter()
    {
        using var lot = new CarLot();
        lot.Yard.Game.Seconds(1f);
        // Zeroed after the start-up second, so that a balance of 500 later on is exactly the
        // mission's reward.
        Wallet.Balance = 0;
        Assert.Equal("Steal 5 cars & leave those to destiny\nSteal Cars : 5 / 0", lot.Text.Text);

        for (int car = 0; car < 4; car++)
            lot.Park(car, 30f);
        // Four cars in and one out again must read 3: the zone counts the cars standing in it now,
        // not every car that has ever entered.
        lot.Park(1, -30f);
        Assert.Equal((3, "Steal Cars : 5 / 3"), (lot.Zone.count, lot.Text.Text));

        // Car 1 makes four again and car 4 makes five, which pays the 500, saves the mission as
        // cleared and removes the text's node.
        lot.Park(1, 30f);
        lot.Park(4, 30f);
        Assert.Equal((500, true), (Wallet.Balance, serialized_data.Load(Mission)?.mission_clear_data));
        Assert.Null(lot.Text.Node.Alive);

        lot.Park(5, 30f);
        lot.Park(4, -30f);
        Assert.Equal((500, 5), (Wallet.Balance, lot.Zone.count));
    }
}
