namespace Ostrevo.Game;

/// <summary>On a tutorial page: the preference that remembers the page, and the control that it teaches.</summary>
public sealed class next_tutorial_guide_continue_btn : Component
{
    /// <summary>The name that marks the last page's control.</summary>
    public const string Complete = "complete";

    public string save_key;
    public Node guidence_object_in_canvas;

    public bool IsDone => Preferences.GetString(save_key).Length > 0;
}
