namespace Ostrevo.Content;

/// <summary>A gun that turns in the air above a spot. It is the hero's until he takes another.</summary>
public static class GunPickup
{
    private static readonly Material Halo = new()
    {
        Blending = Blending.Transparent,
        Lit = false,
        TwoSided = true,
    };

    /// <summary>The returned node is switched off when the gun has been taken.</summary>
    public static Node At(Vector3 spot, WeaponModel model)
    {
        var holder = new Node($"{model.Name} pickup") { LocalPosition = spot };
        var gun = holder.AddChild(model.Name, Vector3.Up);
        (gun.Tag, gun.Layer) = (model.IsLong ? Tags.RiflePickup : Tags.PistolPickup, Layers.Pickups);
        gun.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        AddExhibit(gun, model, length: model.IsLong ? 1.3f : 0.8f).Add(new Spinner());
        AddHalo(holder, radius: 0.7f);
        return holder;
    }

    /// <summary>The model, centred on the returned node and scaled to a length.</summary>
    internal static Node AddExhibit(Node parent, WeaponModel model, float length)
    {
        var exhibit = parent.AddChild("Exhibit");
        exhibit.LocalScale = new Vector3(length / model.Mesh.Bounds.Size.Z);
        model.AddTo(exhibit).LocalPosition = -model.Mesh.Bounds.Centre;
        return exhibit;
    }

    /// <summary>A ring of light on the ground.</summary>
    internal static Node AddHalo(Node parent, float radius)
    {
        var outline = Outline.Oval(2f * radius, 2f * radius, sides: 20);
        var wall = new MeshBuilder().Loft(
            new Paint(Palette.Accent.WithAlpha(0.9f), Palette.Accent.WithAlpha(0f)),
            capped: false,
            Ring.Level(outline, Vector3.Zero),
            Ring.Level(outline, Vector3.Up * 0.7f)
        );
        return parent
            .AddChild("Halo")
            .With(
                new MeshView
                {
                    Mesh = wall.Build(),
                    Material = Halo,
                    CastsShadow = false,
                    DrawDistance = 90f,
                }
            );
    }
}
