/*
 * Builds every chunk of the island from a list of named recipes and paints the picture atlas
 * alongside. Recipes yields the build steps, Make runs each on a fresh Chunk, and the constructor
 * sets the first result apart as the tower. Shared builds all this on first use and then hands out
 * the same instance.
 */
namespace Ostrevo.Content;

/// <summary>The island's meshes and picture, made once for the process from a fixed seed.</summary>
internal sealed class IslandModel
{
    private const int Seed = 1907;

    private IslandModel()
    {
        // Painting runs in the background while the chunks are built; reading Result below waits
        // for it.
        var atlas = System.Threading.Tasks.Task.Run(() => CityPictures.Atlas.Paint());
        ChunkModel[] all =
        [
            .. Recipes().AsParallel().AsOrdered().Select((recipe, i) => Make(recipe.Name, Seed + i, recipe.Build)),
        ];
        (TogaTower, Chunks) = (all[0], all[1..]);
        Atlas = atlas.Result;
    }

    public static IslandModel Shared => field ??= new IslandModel();

    public IReadOnlyList<ChunkModel> Chunks { get; }

    public ChunkModel TogaTower { get; }

    public Texture Atlas { get; }

    public Mesh Water { get; } = Offing.Water();

    /// <summary>
    /// Runs on several threads at once, so a build step should change nothing but its own chunk.
    /// </summary>
    private static ChunkModel Make(string name, int seed, Action<Chunk> build)
    {
        var chunk = new Chunk(name, seed);
        build(chunk);
        return chunk.Finish();
    }

    /// <summary>
    /// Order matters: the constructor takes the first entry as the tower, and an entry's index is
    /// added to the seed, 1907 for the tower and 1908 for the first block. Inserting one reseeds
    /// all that follow, so their random details change.
    /// </summary>
    private static IEnumerable<(string Name, Action<Chunk> Build)> Recipes()
    {
        yield return ("TOGA tower", Content.TogaTower.Build);
        foreach (var block in CityPlan.Blocks)
            yield return ($"{block.District} {block.Column},{block.Row}", chunk => BuildBlock(chunk, block));
        // Relies on the first block of the plan being the park.
        var park = CityPlan.Blocks[0].Lot.Inset(3f);
        foreach (var corner in park.Corners)
        {
            // Half way from a corner to the centre is the middle of that quarter: with the centre
            // at 0 and a corner at (30, 30), a 30 by 30 plot round (15, 15).
            var quarter = Plot.Around((corner + park.Centre) / 2f, park.Width / 2f, park.Depth / 2f);
            yield return ("Park trees", OnKerb(chunk => Park.Plant(chunk, quarter)));
        }
        foreach (var stretch in Seafront.Stretches())
            yield return ("Seafront", chunk => Seafront.Build(chunk, stretch));
        yield return ("Container port", OnKerb(Quay.ContainerPort));
        yield return ("Fishing port", OnKerb(Quay.FishingPort));
        yield return ("Hero's house", HeroHouse.Build);
        yield return ("Lighthouse", Offing.Lighthouse);
        yield return ("Islets", Offing.Islets);
    }

    private static void BuildBlock(Chunk chunk, Block block)
    {
        (Colour Lot, Action<Chunk, Block> Build) district = block.District switch
        {
            District.Downtown => (CityColours.Stone.Shaded(0.88f), Downtown.Build),
            District.OldTown => (CityColours.Stone.Shaded(0.82f), OldTown.Build),
            District.Suburb => (Palette.Grass, Suburb.Build),
            District.Harbour => (CityColours.Concrete.Shaded(0.88f), Harbour.Build),
            _ => (Palette.Grass, Park.Build),
        };
        // The road is laid at ground level, and only the district's buildings are raised to the
        // kerb.
        Roadway.Lay(chunk, block, district.Lot);
        OnKerb(raised => district.Build(raised, block))(chunk);
    }

    /// <summary>
    /// Wraps a build step so that all it places stands at kerb height; disposing the scope puts the
    /// chunk's placement back.
    /// </summary>
    private static Action<Chunk> OnKerb(Action<Chunk> build) =>
        chunk =>
        {
            using (chunk.At(Vector3.Up * CityPlan.KerbHeight))
                build(chunk);
        };
}
