namespace Ostrevo.Game;

// The chase: drive at the player, stop, and let the officer out.
public sealed partial class main_car_ai_script
{
    private const float PoliceHorsepower = 90f;
    private const float StopDistance = 10f;

    /// <summary>Held up within this distance, the officer goes on on foot.</summary>
    private const float WalkDistance = 60f;
    private const float StandingSpeed = 1f;

    public SoundSource? Siren;

    private bool isLettingOut;

    /// <summary>Whether the officer has left the car.</summary>
    public bool not_more_police { get; private set; }

    // A car that is still on its way when the stars run out pulls up and keeps its officer in, and chases again when
    // they come back.
    private void Chase()
    {
        if (
            not_more_police
            || !HasDriver
            || AI_Manager.police_star == five_star_police.zero_star
            || AI_Manager.Player is not { } player
        )
        {
            Stand();
            return;
        }
        float distance = Vector3.Distance(Node.Position, player.Position);
        isLettingOut |= rb.Speed <= StandingSpeed && distance <= WalkDistance;
        isbrake |= isLettingOut || distance <= StopDistance;
        inputY = isbrake ? 0f : 1f;
        if (IsOutOfRange)
            Node.Active = false;
        else if (isLettingOut)
            LetOfficerOut(player);
        SteerTowards(player.Position);
        ApplyForces(Tuning with { horsepower = PoliceHorsepower });
    }

    private void LetOfficerOut(Node player)
    {
        if (!SwingDoor(open: true, degreesPerSecond: 300f) || !MoveDriverOut(speed: 3f))
            return;
        ReleaseDriver(player);
        not_more_police = true;
        Siren?.Stop();
    }
}
