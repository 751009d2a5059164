namespace Ostrevo.Engine;

/// <summary>Places the widget of a node, or of a component's node, and hands the same thing back.</summary>
public static class Placing
{
    extension<T>(T thing)
        where T : SceneObject
    {
        /// <summary>Fixes it to a corner, an edge or the middle of its parent, then moves it right and down.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            var widget = WidgetOf(thing);
            (widget.Pin, widget.Origin, widget.Offset, widget.Floats) = (anchor, anchor, new Vector2(x, y), true);
            return thing;
        }

        public T Sized(float width, float height) => thing.Wide(width).Tall(height);

        public T Wide(float width)
        {
            var widget = WidgetOf(thing);
            (widget.Size.X, widget.Stretch.X, widget.HugsWidth) = (width, 0f, false);
            return thing;
        }

        public T Tall(float height)
        {
            var widget = WidgetOf(thing);
            (widget.Size.Y, widget.Stretch.Y, widget.HugsHeight) = (height, 0f, false);
            return thing;
        }

        /// <summary>As large as its parent, less a margin on every side.</summary>
        public T Filling(float margin = 0f) => thing.FullWidth(margin).FullHeight(margin);

        /// <summary>As wide as its parent; in a row, as the room that the others leave.</summary>
        public T FullWidth(float margin = 0f)
        {
            var widget = WidgetOf(thing);
            (widget.Size.X, widget.Stretch.X, widget.HugsWidth) = (-2f * margin, 1f, false);
            return thing;
        }

        /// <summary>As tall as its parent; in a column, as the room that the others leave.</summary>
        public T FullHeight(float margin = 0f)
        {
            var widget = WidgetOf(thing);
            (widget.Size.Y, widget.Stretch.Y, widget.HugsHeight) = (-2f * margin, 1f, false);
            return thing;
        }

        /// <summary>As large as its text or its flow.</summary>
        public T Hugging()
        {
            var widget = WidgetOf(thing.Sized(0f, 0f));
            widget.HugsWidth = widget.HugsHeight = true;
            return thing;
        }

        /// <summary>Starts with its node switched off.</summary>
        public T Hidden()
        {
            NodeOf(thing).Active = false;
            return thing;
        }

        public T Named(string name)
        {
            NodeOf(thing).Name = name;
            return thing;
        }
    }

    private static Node NodeOf(SceneObject thing) => thing as Node ?? ((Component)thing).Node;

    private static Widget WidgetOf(SceneObject thing) =>
        NodeOf(thing).Find<Widget>() ?? NodeOf(thing).Add(new Widget());
}
