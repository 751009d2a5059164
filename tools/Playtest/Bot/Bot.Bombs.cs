namespace Ostrevo.Playtest;

// Bombs fly the way that the hero faces, not the way that the camera looks.
internal sealed partial class Bot
{
    /// <summary>About how far away a bomb ends up on level ground.</summary>
    public const float ThrowDistance = 12f;

    /// <summary>Takes a step towards a place, which leaves the hero facing it.</summary>
    public void TurnTowards(Vector3 place)
    {
        Face(place);
        Until(
            "the hero has turned",
            () => MathF.Abs(Maths.AngleGap(Player.Node.Angles.Y, (place - Position).Heading)) < 4f,
            meanwhile: () =>
            {
                LookTowards(place);
                Hold(Key.W);
            }
        );
        Stand();
    }

    /// <summary>Throws a bomb of whichever kind the hero has towards a place, from where he stands.</summary>
    public ThrownBomb ThrowAt(Vector3 place)
    {
        var thrown = Player.tp_character.StickyBombParent;
        var before = thrown.Children.ToArray();
        TurnTowards(place);
        Until("a bomb is in the air", () => Newest() is not null, meanwhile: Throw);
        return Newest()!.Get<ThrownBomb>();

        Node? Newest() => thrown.Children.Except(before).FirstOrDefault();
        void Throw()
        {
            Tap(Key.G);
            Within(1f, () => Newest() is not null);
        }
    }

    /// <summary>Sets off every sticky bomb.</summary>
    public void Blast()
    {
        Until("the blast button shows", () => CanUse("Blast"));
        Tap(Key.B);
        Until("the bombs are gone", () => Player.tp_character.StickyBombParent.Children.Count == 0);
    }

    /// <summary>Puts a sticky bomb on every marked place of the running mission, or sets them off once all have one.</summary>
    private void PlantOrBlast(string name, Func<bool> isOver)
    {
        if (Player.Drive)
            LeaveCar();
        var targets = Hub.RunningTask!.Node.FindAllBelow<StickyBombArea>()
            .Select(area => area.Node.Parent!)
            .Where(target => target.ActiveInScene)
            .ToList();
        if (targets.Count == 0)
        {
            Blast();
            return;
        }
        foreach (var target in targets)
            PlantOn(target);
        Shot($"{name}-bombs");
        Within(1f, isOver);
    }

    /// <summary>From in front of a target, and nearer or further when a bomb falls short or sticks above it.</summary>
    private void PlantOn(Node target)
    {
        float distance = ThrowDistance - 1f;
        for (int attempt = 0; target.ActiveInScene; attempt++)
        {
            Expect("a few bombs reach the mark", attempt < 8);
            var spot = target.Position + target.Forward.Flat.Unit * distance;
            WalkTo(spot with { Y = Position.Y }, within: 0.6f);
            var bomb = (StickyBomb)ThrowAt(target.Position);
            Within(3f, () => bomb.IsStuck);
            if (Within(0.5f, () => !target.ActiveInScene))
                return;
            distance += bomb.Node.Position.Y > target.Position.Y + 1f ? 1.5f : -1.5f;
        }
    }
}
