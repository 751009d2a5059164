/*
 * Rebuilds the interface's vertices in Prepare and uploads them to one buffer that both drawing
 * passes share, so Prepare must run before either. DrawInWorld takes the batches with a depth and
 * DrawInFront those at depth zero, so a batch is drawn in just one of them. The fields load
 * graphics objects, so the window must be open before this is constructed.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>Draws the interface from one buffer, with a draw call for each change of texture or depth.</summary>
internal sealed unsafe class InterfaceRenderer
{
    private readonly UiPicture picture = new();
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly Shader shader = Raylib.LoadShaderFromMemory(
        ShaderProgram.Source("Interface.vert"),
        ShaderProgram.Source("Interface.frag")
    );

    private readonly int screenUniform;
    private uint buffer;
    private int capacity;

    public InterfaceRenderer() => screenUniform = Raylib.GetShaderLocation(shader, "uScreen");

    /// <summary>Takes the interface as it is now, for the two passes that follow.</summary>
    public void Prepare()
    {
        picture.Rebuild();
        // Doubling leaves room to spare: 300 vertices make room for 600, and a later 500 reuse the
        // buffer.
        if (picture.Vertices.Length > capacity)
            Grow(2 * picture.Vertices.Length);
        if (picture.Vertices.IsEmpty)
            return;
        fixed (UiVertex* data = picture.Vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, picture.Vertices.Length * sizeof(UiVertex), 0);
    }

    /// <summary>The canvases that things in the world can stand in front of.</summary>
    public void DrawInWorld(Viewpoint view) => Draw(view);

    public void DrawInFront() => Draw(view: null);

    private void Draw(Viewpoint? view)
    {
        Gl.SetPremultipliedBlending(false);
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in picture.Batches)
        {
            // Skips the batch when only one of the two holds: depth 0 is drawn without a view, and
            // any other depth with one.
            if (batch.Depth == 0f != view is null)
                continue;
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(GpuTextures.IdOf(batch.Texture));
            var screen = new Vector3(Display.Size, view?.DepthAt(batch.Depth) ?? 0f);
            Raylib.SetShaderValue(shader, screenUniform, screen, ShaderUniformDataType.Vec3);
            Rlgl.EnableShader(shader.Id);
            Rlgl.EnableVertexArray(array);
            Rlgl.DrawVertexArray(batch.Start, batch.Count);
        }
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The vertex array remembers which buffer each attribute was set from, so a new buffer needs
    /// them all set again. Old contents are lost, and Prepare uploads right after. At first the
    /// buffer is 0, which OpenGL ignores when deleting.
    /// </summary>
    private void Grow(int vertices)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.EnableVertexArray(array);
        capacity = vertices;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true);
        ReadOnlySpan<int> floats = [2, 2, 4];
        // The offsets come to 0, 8 and 16 bytes, and must match the layout of UiVertex.
        for (int slot = 0, offset = 0; slot < floats.Length; offset += floats[slot++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)slot, floats[slot], Gl.Float, false, sizeof(UiVertex), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
        }
        Rlgl.DisableVertexArray();
    }
}
