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
}
