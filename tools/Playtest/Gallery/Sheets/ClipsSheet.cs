namespace Ostrevo.Playtest;

/// <summary>
/// Every clip for people as a film strip. The camera follows the root motion, past marks half a metre apart.
/// To see only some, list pieces of their names in the environment: <c>CLIPS=Jab,Roll</c>.
/// </summary>
internal sealed class ClipsSheet : Sheet
{
    private const int Frames = 10;
    private const int StripsOnPage = 5;

    public override void Shoot(Studio studio)
    {
        var body = new Node("Hero");
        var skeleton = Hero.Dress(body).Skeleton;
        studio.Stage(scene =>
        {
            scene.Add(body);
            scene.Add("Marks").Add(new MeshView { Mesh = Marks(), Material = new Material() });
        });
        (studio.CellSize, studio.Columns) = ((186, 210), Frames);

        string[] wanted = (Environment.GetEnvironmentVariable("CLIPS") ?? "").Split(',');
        var clips = AnimationLibrary.HumanClips.Where(clip => wanted.Any(clip.Name.Contains));
        foreach (var (page, strips) in clips.Chunk(StripsOnPage).Index())
        {
            foreach (var clip in strips)
            {
                for (int frame = 0; frame < Frames; frame++)
                {
                    var (progress, caption) = Moment(clip, frame);
                    body.Pose = clip.TravelAt(progress);
                    skeleton.Strike(clip, progress);
                    studio.LookAt(body.Position + Vector3.Up * 0.98f, 2.3f, yaw: -68f, pitch: 7f);
                    studio.Cell(caption);
                }
            }
            studio.SavePage($"{page + 1:00}");
        }
    }

    /// <summary>Frames are evenly spaced, except that the one nearest to an event shows that very moment.</summary>
    private static (float Progress, string Caption) Moment(Clip clip, int frame)
    {
        float gap = clip.Seconds / (clip.Loops ? Frames : Frames - 1);
        var near = clip.Events.LastOrDefault(each => (int)MathF.Round(each.Time / gap) == frame);
        float time = near?.Time ?? frame * gap;
        return (time / clip.Seconds, frame == 0 ? clip.Name : near?.Method ?? $"{time:0.00} s");
    }

    private static Mesh Marks()
    {
        var mesh = new MeshBuilder();
        for (float z = -5f; z < 12f; z += 0.5f)
            mesh.Floor(new Vector3(0f, 0.002f, z), new Vector2(1.2f, 0.02f), Palette.Trim);
        return mesh.Build();
    }
}
