using System.Text.Json;

namespace Ostrevo.Playtest;

/// <summary>
/// A script for the <see cref="Bot"/>. It may read any state, but acts only through keys and the mouse, and steers by
/// what it sees, so that it passes on any seed. Every subclass without arguments is found by itself.
/// </summary>
internal abstract class Playthrough
{
    public static IReadOnlyList<Playthrough> All { get; } =
    [
        .. typeof(Playthrough)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Playthrough)) && type.GetConstructor([]) is not null && !type.IsAbstract
            )
            .Select(type => (Playthrough)Activator.CreateInstance(type)!)
            .OrderBy(playthrough => playthrough.Name, StringComparer.Ordinal),
    ];

    /// <summary>The class <c>OnFoot</c> is "on-foot".</summary>
    public virtual string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);

    public virtual IReadOnlyList<SceneDefinition> Build => GameScenes.All;

    /// <summary>Writes the preferences and files that the save folder holds before the game is launched.</summary>
    public virtual void PrepareSave() { }

    public abstract void Play(Bot bot);
}
