namespace Ostrevo.Game;

/// <summary>One to three stars, drawn at random each time the win panel opens.</summary>
public sealed class LevelCompleteStar : Component
{
    public Node[] Stars;

    protected override void OnEnable()
    {
        int count = Chance.Whole(1, 4);
        Log.Info($"Star Count : {count}");
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Active = i < count;
    }
}
