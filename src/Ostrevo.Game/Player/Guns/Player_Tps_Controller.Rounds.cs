namespace Ostrevo.Game;

// The clip, the reserve and the counter that shows them.
public sealed partial class Player_Tps_Controller
{
    public Node bullets_counter_object;
    public Label bullets_in_clip_remain;
    public Label total_bullets;

    private int clip_size_selected;

    public int bullets_in_clip { get; private set; } = 20;

    /// <summary>The reserve, outside the clip.</summary>
    public int total_bullets_selected { get; private set; }

    public void Reload(bool reloading) => m_Animator.Set(AnimParameters.Reloading, reloading);

    public void ReloadSound()
    {
        if (SelectedGun is { } row)
            audio_source.PlayOnce(row.reload_sound);
    }

    /// <summary>Fills the clip from a reserve. Rounds that were still in it are lost.</summary>
    public void bullet_clips_calculation_startup(int total, int clip)
    {
        bullets_in_clip = Math.Min(total, clip);
        total_bullets_selected = total - bullets_in_clip;
        if (total >= clip)
            SaveSelectedGun();
        Reload(false);
        ShowBullets();
    }

    public void After_reload_bullets_added()
    {
        // The gun may have been put away, or swapped for a full one, while the clip played.
        if (SelectedGun is not null && bullets_in_clip == 0)
            bullet_clips_calculation_startup(total_bullets_selected, clip_size_selected);
    }

    private void SaveSelectedGun() => SelectedGun?.Save_ALL(total_bullets_selected);

    private void ShowBullets() =>
        (bullets_in_clip_remain.Text, total_bullets.Text) = ($"{bullets_in_clip}", $" / {total_bullets_selected}");
}
