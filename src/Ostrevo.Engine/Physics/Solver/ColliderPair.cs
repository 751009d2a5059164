namespace Ostrevo.Engine;

/// <summary>Two colliders, each in one of its lives. Pairs sort the same way in every run.</summary>
internal readonly struct ColliderPair(Collider first, Collider second)
{
    private readonly long firstLife = first.Life;
    private readonly long secondLife = second.Life;

    public Collider First => first;

    public Collider Second => second;

    public bool FirstLives => first.Life == firstLife;

    public bool SecondLives => second.Life == secondLife;

    public bool Lives => FirstLives && SecondLives;

    public static int Compare(ColliderPair a, ColliderPair b) =>
        a.firstLife != b.firstLife ? a.firstLife.CompareTo(b.firstLife) : a.secondLife.CompareTo(b.secondLife);
}
