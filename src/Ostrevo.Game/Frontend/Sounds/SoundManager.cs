/*
 * Keeps one paused-or-completed state and pushes it to the listener and to the mute flag of each
 * source found below the scene's roots. Pausing, completing and resuming all end in Apply, which
 * sets both flags together, so they are never true at once. The first instance outlives its scene
 * and, at each scene load, gathers the persistent sources by tag and then resumes.
 */
namespace Ostrevo.Game;

/// <summary>Mutes the whole scene while a game is paused or completed. Every new scene starts with its sound on.</summary>
public sealed class SoundManager : Component
{
    public List<string> persistentAudioSourceTags = [Tags.PersistentAudio, Tags.InterfaceSound, Tags.Music];
    public bool mutePersistentAudioOnPause;
    public bool mutePersistentAudioOnComplete = true;

    private readonly HashSet<SoundSource> persistentAudioSources = [];

    public static SoundManager? Instance
    {
        get => field.Alive;
        private set;
    }

    public bool IsGamePaused { get; private set; }

    public bool IsGameCompleted { get; private set; }

    public bool IsAudioMuted => IsGamePaused || IsGameCompleted;

    private static IEnumerable<SoundSource> AllSources =>
        Scenes.Roots.SelectMany(root => root.FindAllBelow<SoundSource>());

    public void PauseGame() => Apply(paused: true, completed: false);

    public void CompleteGame() => Apply(paused: false, completed: true);

    public void ResumeGame() => Apply(paused: false, completed: false);

    public void RestartGame() => ResumeGame();

    public void AddPersistentAudioSource(SoundSource source) => persistentAudioSources.Add(source);

    public void RemovePersistentAudioSource(SoundSource source) => persistentAudioSources.Remove(source);

    public void RegisterDynamicPersistentAudioSource(SoundSource source, string tag)
    {
        // The tag lets the source survive the next refresh, which empties the set and refills it
        // by tag alone. A source whose tag is not in the list drops out then.
        source.Node.Tag = tag;
        AddPersistentAudioSource(source);
    }

    public void RefreshPersistentAudioSources()
    {
        persistentAudioSources.Clear();
        persistentAudioSources.UnionWith(AllSources.Where(source => persistentAudioSourceTags.Contains(source.Tag)));
    }

    public bool IsAudioSourcePersistentCheck(SoundSource source) => persistentAudioSources.Contains(source);

    public bool ShouldMutePersistentAudio() =>
        IsGameCompleted ? mutePersistentAudioOnComplete : mutePersistentAudioOnPause;

    protected override void OnCreate()
    {
        // A second copy leaves before it subscribes, so that scene loads reach only the first.
        if ((Instance ??= this) != this)
        {
            Node.Destroy();
            return;
        }
        Node.OutlivesScene = true;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded()
    {
        RefreshPersistentAudioSources();
        ResumeGame();
    }

    private void Apply(bool paused, bool completed)
    {
        (IsGamePaused, IsGameCompleted) = (paused, completed);
        Listener.Paused = IsAudioMuted;
        Listener.Volume = IsAudioMuted ? 0f : 1f;
        // By the default settings a pause leaves persistent sources unmuted, while completion
        // mutes them as well. A source that appears afterwards is not touched until the next
        // change of state.
        foreach (var source in AllSources)
            source.Mute = IsAudioMuted && (!IsAudioSourcePersistentCheck(source) || ShouldMutePersistentAudio());
    }
}
