namespace Ostrevo.Content;

/// <summary>
/// Watches for what a tutorial page asks of the player. Done before the page comes, the page is passed over; done while
/// its pointer shows, a lesson that no control of the game ends moves on at once.
/// </summary>
public sealed class LessonWatch : Component
{
    public Tutorial_ingame Tutorial;
    public string Key;
    public Node Pointer;
    public Func<bool> Done;
    public bool EndsLesson;

    protected override void OnFrame()
    {
        if (!Tutorial_ingame.tutorial_mode || !Done())
            return;
        if (!Pointer.Active)
            Tutorial.pass_over(Key);
        else if (EndsLesson)
        {
            // What the player opened for the lesson, as the weapon wheel, keeps its own slow motion.
            float scale = Clock.Scale;
            Tutorial.continue_simple(Key);
            if (scale > 0f)
                PlaySpeed.Set(scale);
        }
    }
}
