namespace Ostrevo.Playtest;

/// <summary>A button must do something, or be handed to a component that can make it.</summary>
internal static class ButtonRule
{
    public static IEnumerable<string> Problems(SceneContent content) =>
        content
            .Components.OfType<Button>()
            .Except(content.Wires.Select(wire => wire.Value).OfType<Button>())
            .Where(button =>
                button.OnClick.Concat(button.OnDown).Concat(button.OnUp).All(action => action == SceneSounds.Click)
            )
            .Select(button => $"the button {button.Node.Path} is bound to nothing");
}
