using Ostrevo.Desktop;

namespace Ostrevo.Playtest;

/// <summary>
/// Where a <see cref="Sheet"/> is photographed: set a scene, aim, let time pass, take cells or whole shots. With a
/// <see cref="LayoutCheck"/> it opens no window: each shot is laid out at every size and checked instead.
/// </summary>
internal sealed class Studio(Lazy<Window> window, string folder, string sheetName, LayoutCheck? layout = null)
    : IDisposable
{
    // Cells are drawn this much larger and shrunk, which smooths their edges.
    private const int Oversampling = 2;

    private static readonly Colour Backdrop = Colour.Hex(0xAFC0D4);

    private readonly List<(Texture Picture, string Caption)> cells = [];
    private TestGame? game;

    public TestGame Game => game ?? throw new InvalidOperationException("Stage or open a scene first.");

    /// <summary>Where the gallery's files go.</summary>
    public string Folder => folder;

    public (int Width, int Height) CellSize { get; set; } = (400, 300);

    public int Columns { get; set; } = 4;

    /// <summary>Whether shots are checked, not taken, so that one shot stands for every window size.</summary>
    public bool ChecksLayout => layout is not null;

    private Camera? Lens
    {
        get => field.Alive;
        set;
    }

    /// <summary>Starts afresh on a lit floor at height 0, with whatever <paramref name="build"/> adds.</summary>
    public void Stage(Action<Scene> build) =>
        Open(scene =>
        {
            var sky = Skies.Afternoon(scene);
            // From the front left of someone who faces along z.
            sky.LocalAngles = new Vector3(42f, 145f, 0f);
            var air = sky.Get<Atmosphere>();
            (air.Outdoors, air.Horizon, air.HazeDistance, air.ShadowDistance) = (false, Backdrop, 70f, 40f);
            var floor = new MeshBuilder().Floor(Vector3.Zero, new Vector2(1500f), Palette.Pavement.Shaded(0.8f));
            scene
                .Add("Floor")
                .Add(
                    new MeshView
                    {
                        Mesh = floor.Build(),
                        Material = new Material(),
                        CastsShadow = false,
                    }
                );
            build(scene);
        });

    /// <summary>Starts afresh in an empty scene, which brings its own light.</summary>
    public void Open(Action<Scene> build) => Start([new SceneDefinition("Studio", build)]);

    /// <summary>Starts afresh in one of the game's scenes.</summary>
    public void Open(string sceneName) => Start(GameScenes.All.StartingIn(sceneName));

    /// <summary>Starts afresh in the City, as a player who is through the first-play tutorial, whose prompts hold play.</summary>
    public void OpenCity()
    {
        Open("City");
        Preferences.SetInt(PreferenceKeys.GangsterTut, TutorialManager.Instance!.LastStep);
        Game.Relaunch();
        Game.Frame(0f);
    }

    /// <summary>Looks through the studio's own camera, in place of any that the scene has.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 53f)
    {
        Lens ??= Scenes.Place(new Node("Studio camera")).Add(new Camera { Priority = int.MaxValue, Far = 2000f });
        Lens.FieldOfView = fieldOfView;
        Lens.Node.Position = from;
        Lens.Node.Face(at);
    }

    /// <summary>Fills the picture's height with <paramref name="size"/> metres. At yaw 0 it sees the front of what faces along z.</summary>
    public void LookAt(Vector3 centre, float size, float yaw = 30f, float pitch = 12f)
    {
        const float fieldOfView = 28f;
        float distance = size / 2f / MathF.Tan(Maths.Radians(fieldOfView / 2f));
        Look(centre + Quaternion.FromAngles(-pitch, yaw, 0f) * Vector3.Forward * distance, centre, fieldOfView);
    }

    /// <summary>Adds the present state to the page as one captioned cell. No time passes.</summary>
    public void Cell(string caption)
    {
        if (layout is not null)
            return;
        window.Value.Resize(CellSize.Width * Oversampling, CellSize.Height * Oversampling);
        cells.Add((ContactSheet.Shrink(window.Value.Capture(), Oversampling), caption));
    }

    /// <summary>Saves the cells so far, as SHEET.png or SHEET-NAME.png. A sheet's last page is saved by itself.</summary>
    public void SavePage(string? name = null)
    {
        if (cells.Count > 0)
            Save(ContactSheet.Tile(cells, Columns), name);
        cells.Clear();
    }

    /// <summary>Saves the whole window as SHEET-NAME.png, just as a player would see it at that size.</summary>
    public void Shot(string name, int width = 1280, int height = 720)
    {
        if (layout is not null)
        {
            layout.Check(Game, $"{sheetName} {name}");
            return;
        }
        window.Value.Resize(width, height);
        // A frame of no length lays the interface out for the size.
        Game.Frame(0f);
        Save(window.Value.Capture(), name);
    }

    public void Dispose() => game?.Dispose();

    private void Start(IReadOnlyList<SceneDefinition> scenes)
    {
        var ended = game;
        (game, Lens) = (null, null);
        ended?.Dispose();
        game = new TestGame(scenes);
        game.Frame(0f);
    }

    private void Save(Texture picture, string? name)
    {
        string path = Path.Combine(folder, name is null ? $"{sheetName}.png" : $"{sheetName}-{name}.png");
        Window.SavePng(picture, path);
        Console.WriteLine(path);
    }
}
