namespace Ostrevo.Content;

/// <summary>The hero's state machine. Each kind of action adds its states in a file of its own.</summary>
public static partial class HeroMachine
{
    /// <summary>The group of states in which he has his feet on the ground and is free to start something else.</summary>
    private const string Free = "Free";

    // Built on first use: the static fields of a partial class have no order from file to file.
    public static StateMachine Definition => field ??= new StateMachine("Hero", Describe);

    private static void Describe(MachinePlan plan)
    {
        AddOnFoot(plan);
        AddJumps(plan);
        AddCombos(plan);
        AddCars(plan);
        AddGuns(plan);
        AddFlight(plan.Base);
        AddPowers(plan.Base);
        AddThrowing(plan);
        AddDrinking(plan);
        AddInjuries(plan);
    }
}
