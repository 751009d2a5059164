using System.Runtime.InteropServices;

namespace Ostrevo.Engine;

/// <summary>A corner of one of the interface's triangles, at a pixel of the window.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Colour);

/// <summary>Consecutive vertices that share a texture and a distance from the camera; 0 is in front of the world.</summary>
public readonly record struct UiBatch(Texture Texture, float Depth, int Start, int Count);

/// <summary>The whole interface as blended triangles, back to front. A window keeps one and rebuilds it to draw.</summary>
public sealed class UiPicture
{
    private readonly Brush brush = new();

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(brush.Triangles.Vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(brush.Triangles.Batches);

    public void Rebuild()
    {
        DrawEverything();
        if (!brush.Atlas.IsFull)
            return;
        brush.Atlas.Clear();
        DrawEverything();
    }

    private void DrawEverything()
    {
        brush.Triangles.Clear();
        var canvases = Ui.CanvasesBackToFront();
        int next = 0;
        for (; next < canvases.Count && canvases[next].Depth != 0f; next++)
            Draw(canvases[next]);

        brush.Triangles.Depth = 0f;
        brush.Begin(new Placement(Matrix3x2.Identity, Display.Size, new Rect(default, Display.Size), 1f), default);
        foreach (var (texture, area) in Ui.LooseTextures)
            brush.Picture(area, texture, Colour.White);

        for (; next < canvases.Count; next++)
            Draw(canvases[next]);
    }

    private void Draw(Canvas canvas)
    {
        brush.Triangles.Depth = canvas.Depth;
        Draw(canvas.Node, canvas.Place());
    }

    private void Draw(Node node, Placement place)
    {
        var look = node.Find<Control>()?.Look ?? ControlLook.Plain;
        if (look != ControlLook.Plain)
        {
            var transform = Matrix3x2.CreateScale(look.Scale, place.Size / 2f) * place.Transform;
            place = place with { Transform = transform, Opacity = place.Opacity * look.Opacity };
        }
        if (place.IsGone)
            return;
        if (node.Find<Widget>() is { Enabled: true } widget && place.IsVisible)
        {
            brush.Begin(place, look.Tint);
            widget.Draw(brush, place.Size);
        }
        bool inFlow = place.Arrange(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (DrawOrder.FollowsParent(node.Children[i]))
                Draw(node.Children[i], place.OfChild(node.Children[i], inFlow));
        }
    }
}
