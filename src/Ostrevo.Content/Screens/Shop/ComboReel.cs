namespace Ostrevo.Content;

/// <summary>Plays one combo's moves over and over on the shop's model of the hero, or lets him stand at ease.</summary>
public sealed class ComboReel : Component
{
    private const string AtEase = "At ease";

    // Blows that meet no one need few receivers: the events that the shop's model has none for are left out.
    private static readonly HashSet<string> Received =
    [
        .. typeof(Melee_combat_system_market_ui).GetMethods().Select(method => method.Name),
    ];

    /// <summary>Its clocks run on real time, since the shop holds play still.</summary>
    public static readonly StateMachine Machine = new("Shop reel", plan =>
    {
        var body = plan.Base;
        body.State(AtEase, StandingClips.HeroIdle);
        foreach (var (combo, moves) in HeroMachine.ComboMoves().Index())
        {
            foreach (var (index, move) in moves.Index())
            {
                bool last = index == moves.Length - 1;
                body.State(Move(combo, index), Quiet(move))
                    .After(last ? 0.95f : 0.82f, last ? Guard(combo) : Move(combo, index + 1), 0.07f);
            }
            body.State(Guard(combo), Moves.Ready).After(0.95f, Move(combo, 0), 0.15f);
        }
    });

    public Puppeteer Puppet;

    public void Show(int combo) => Puppet.Play(Move(combo, 0), 0.15f, restart: true);

    public void StandAtEase() => Puppet.Play(AtEase, 0.2f);

    private static Clip Quiet(Clip move) => move.WithEvents(move.Events.Where(cue => Received.Contains(cue.Method)));

    private static string Move(int combo, int index) => $"Combo {combo + 1} move {index + 1}";

    private static string Guard(int combo) => $"Combo {combo + 1} guard";
}
