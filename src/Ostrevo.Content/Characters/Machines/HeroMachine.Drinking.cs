namespace Ostrevo.Content;

public static partial class HeroMachine
{
    // In a layer of its own, so that he can drink on the run.
    private static void AddDrinking(MachinePlan plan)
    {
        const string Sober = "Not drinking";
        var arms = plan.AddLayer(HumanRig.UpperBody);
        arms.State(Sober, null);
        arms.State(DrinkClips.Drink).After(0.9f, Sober, 0.2f);
    }
}
