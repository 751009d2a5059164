namespace Ostrevo.Game;

/// <summary>Food that the player takes as he walks through it, with a sparkle and a sound.</summary>
public sealed class getting_food_particle : Component
{
    public Node particle;
    public Node food;
    public SoundSource audio_source;
    public Sound sound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        audio_source.PlayOnce(sound);
        particle.Active = true;
        food.Active = false;
    }
}
