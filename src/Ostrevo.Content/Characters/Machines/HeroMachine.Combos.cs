/*
 * Builds the melee combos as chains of states in the hero's base layer, one chain for each flag
 * paired with a row of clips. While its flag stays on, a chain runs from move to move and wraps
 * round; otherwise the move falls back to the guard state, which leads on to idle or walking.
 * ComboMoves reads the finished machine back by state name, so it and AddCombo must build those
 * names alike.
 */
using static Ostrevo.Content.FlyingKicks;
using static Ostrevo.Content.PowerBlows;
using static Ostrevo.Content.Punches;

namespace Ostrevo.Content;

public static partial class HeroMachine
{
    /// <summary>The name of every state of a combo begins with this.</summary>
    public const string ComboState = "Melee_Combo";

    private const string OnGuard = "On guard";

    /// <summary>The next move cuts into the recovery of the last one at this progress.</summary>
    private const float FollowUp = 0.82f;

    /// <summary>The moves of each combo as the hero's machine plays them, for the shop to show them.</summary>
    internal static Clip[][] ComboMoves()
    {
        // Moves are looked up from 1 upwards until a name is missing, which is what ends the open
        // range; a gap in the numbers would cut a combo short.
        var states = Definition.States.ToDictionary(state => state.Name, state => state.Motion);
        return
        [
            .. AnimParameters.HeroCombos.Select(flag =>
                Enumerable
                    .Range(1, int.MaxValue)
                    .Select(move => states.GetValueOrDefault($"{flag} move {move}"))
                    .TakeWhile(motion => motion is not null)
                    .Cast<Clip>()
                    .ToArray()
            ),
        ];
    }

    /// <summary>The moves of each combo, in the order of <see cref="ComboStyle.All"/>.</summary>
    private static Clip[][] Combos() =>
        [
            [Jab, Cross, Hook, Overhand],
            [Flurry, Ram],
            [Kicks.Front, Kicks.LeftRound, RightTornado],
            [
                Jab,
                Cross,
                Kicks.FrontKick().EventAt(0.01f, nameof(MultiCamerasInAttack.SetComboFirstCamera)).Recover(0.58f),
                LeftTornado(nameof(MultiCamerasInAttack.SetComboSecondCamera)),
                Cross,
                Hook,
                Kicks.HeadKick().EventAt(0.01f, nameof(MultiCamerasInAttack.SetComboThirdCamera)).Recover(0.58f),
                LeftTornado(nameof(MultiCamerasInAttack.SetComboForthCamera)),
            ],
            [Overhand, Kicks.Axe, GroundSlam],
            [Kicks.Sweep, Lariat],
            [Cross, CollarPunch],
            [Cross, Hook, Backflip],
            [Jab, SuperPunch, Cross, RisingFist],
            [Kicks.Side, Kicks.Head, Bicycle, Kicks.Push, Haymaker],
        ];

    private static void AddCombos(MachinePlan plan)
    {
        var body = plan.Base;
        // Pairs by position, and Zip stops at the shorter list without an error, so a combo added
        // without its flag is silently left out.
        foreach (var (flag, moves) in AnimParameters.HeroCombos.Zip(Combos()))
            AddCombo(body, flag, moves);

        // Being one of the Free states lets a new combo start from here. Standing still, he keeps
        // his guard until the clip has ended and MeleeAttack is off.
        body.State(OnGuard, Moves.Ready)
            .In(Free)
            .From(AnimStates.Idle, 0.1f, When.On(AnimParameters.MeleeAttack))
            .To(AnimStates.Grounded, 0.15f, When.Above(AnimParameters.Forward, 0.05f))
            .After(1f, AnimStates.Idle, 0.35f, When.Off(AnimParameters.MeleeAttack));
        body.State(Kicks.CarKick).After(0.85f, OnGuard, 0.12f);
    }

    private static void AddCombo(LayerPlan body, string flag, Clip[] moves)
    {
        foreach (var (index, move) in moves.Index())
        {
            // With the flag still on, the next move cuts in at 0.82; otherwise the move runs on to
            // 0.9 and returns to guard.
            var state = body.State(Step(index), move)
                .After(FollowUp, Step(index + 1), 0.07f, When.On(flag))
                .After(0.9f, OnGuard, 0.1f)
                .With(new MultiCameraStateMachine());
            // Only the first move can be entered from Free, so a combo starts at its beginning.
            if (index == 0)
                state.From(Free, 0.06f, When.On(flag));
        }

        // Turns an index from 0 into a number from 1 and wraps past the end: with four moves,
        // index 3 gives move 4 and index 4 gives move 1, so a held flag repeats the combo.
        string Step(int index) => $"{flag} move {index % moves.Length + 1}";
    }
}
