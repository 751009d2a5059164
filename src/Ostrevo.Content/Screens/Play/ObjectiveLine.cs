/*
 * Works out one sentence from the hub's state in each late frame and shows it in the chip when it
 * differs from the words already there. It only reads the hub, so the text follows the story
 * without being told of changes.
 */
namespace Ostrevo.Content;

/// <summary>Says what the story wants of the player just now.</summary>
internal sealed class ObjectiveLine : Component
{
    public Node Chip;
    public Label Words;

    private static GameplayManager Hub => GameplayManager.Current;

    /// <summary>Whether nothing will happen until the player has found a car.</summary>
    public static bool WantsCar =>
        !Hub.playerTpsController.Drive && (Hub.RunningTask is { } task ? task.Step is { NeedsCar: true } : AwaitsCall);

    /// <summary>
    /// All of these must hold at once; a side mission or a finished task, for one, ends the wait.
    /// </summary>
    private static bool AwaitsCall =>
        Hub
            is {
                MissionCall: { Enabled: true, isCallActive: false, IsAnswered: false },
                IsStoryTold: false,
                TaskFinished: false,
                PlayerInSideMission: false,
                player.Active: true,
            };

    /// <summary>
    /// The first match wins, so the door outranks the phone, and both outrank the step. On foot
    /// while a call is awaited, WantsCar and AwaitsCall both hold, and the car comes first.
    /// </summary>
    private static string Objective =>
        Hub.RunningTask switch
        {
            { AwaitsDoor: true } => "Go out through the front door",
            not null when Hub.SmartPhone is { isCalling: true, AttendCall.Node.Active: true } => "Answer the phone",
            { Step: { } step } => WantsCar ? "Get into a car" : step.Objective,
            null when Hub is { PlayerInSideMission: true, SideMission: { } side } => SideMissions.Objective(side.Type),
            null when WantsCar => "Take a car: Mira calls while you drive",
            null when AwaitsCall => "Drive around until Mira calls",
            _ => "",
        };

    protected override void OnLateFrame()
    {
        string objective = Objective;
        // Without this return the chip would be switched off and on in each frame.
        if (objective == Words.Text)
            return;

        // Shown anew, it pops to catch the eye.
        (Words.Text, Chip.Active) = (objective, false);
        Chip.Active = objective.Length > 0;
    }
}
