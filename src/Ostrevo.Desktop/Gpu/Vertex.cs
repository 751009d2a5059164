using System.Runtime.InteropServices;

namespace Ostrevo.Desktop;

/// <summary>A vertex as the shaders read it. <paramref name="Bones"/> holds two bones and the second's share in 255ths.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, uint Bones = 0)
{
    public static Vertex Of(Mesh mesh, int index)
    {
        var link = mesh.Skin?[index] ?? default;
        uint bones = (uint)(link.First | link.Second << 8 | (int)(link.SecondShare * 255f + 0.5f) << 16);
        return new Vertex(
            mesh.Positions[index],
            mesh.Normals[index],
            mesh.Uvs?[index] ?? default,
            mesh.Colours[index],
            bones
        );
    }
}
