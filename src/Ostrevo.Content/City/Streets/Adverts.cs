namespace Ostrevo.Content;

/// <summary>The big screens that flicker from one advertisement to the next.</summary>
internal static class Adverts
{
    /// <summary>Of every billboard's picture, in pixels.</summary>
    public const int Width = 480;
    public const int Height = 224;

    public static readonly IReadOnlyList<Tenant> Advertisers = [.. Tenant.Shops.Where(shop => shop.Slogan != "")];

    private static AdvertList[] Pictures => field ??= [.. Advertisers.AsParallel().AsOrdered().Select(Paint)];

    /// <summary>A picture so wide round a pose, which it faces along.</summary>
    public static Node Screen(Pose centre, float width) =>
        new Node("Screen") { LocalPose = centre }.With(
            new MeshView
            {
                Mesh = new MeshBuilder()
                    .Panel(default, new(width, width * Height / Width), Colour.White, Patch.Whole)
                    .Build(),
                Material = new Material { Lit = false, Texture = Pictures[0].Advert },
                CastsShadow = false,
            },
            new Billboard { Adverts = Pictures }
        );

    private static AdvertList Paint(Tenant tenant)
    {
        var painter = new Painter(Width, Height);
        SignArt.Billboard(painter, tenant);
        return new AdvertList(painter.Texture, tenant.Colour);
    }
}
