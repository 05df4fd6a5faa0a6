namespace Smitten.Content;

/// <summary>
/// Places any component of a widget and hands it back, so that a screen reads as a layout:
/// <c>Widgets.Button("btnPlay", "menu.play").At(Anchor.Bottom, 0, 300).In(screen)</c>.
/// </summary>
public static class Layout
{
    extension<T>(T part)
        where T : Component
    {
        private Widget Frame => part.Object.Require<Widget>();

        /// <summary>Becomes the parent's last child, and so lies on top of the others.</summary>
        public T In(Component parent) => part.In(parent.Object);

        public T In(SceneObject parent)
        {
            parent.AddChild(part.Object);
            return part;
        }

        public T Holding(params IEnumerable<Component> children)
        {
            foreach (var child in children)
                child.In(part);
            return part;
        }

        /// <summary>Puts its pivot, the centre unless changed, so far from an <see cref="Anchor"/> of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Frame.Anchors = new Area(anchor, anchor);
            part.Frame.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        /// <summary>So far from its parent's centre.</summary>
        public T At(float x, float y) => part.At(Anchor.Centre, x, y);

        /// <summary>Like <c>At</c>, but measures to its own matching edge or corner, which becomes its pivot.</summary>
        public T Against(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Frame.Pivot = anchor;
            return part.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            part.Frame.Size = new Vector2(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Stretches with its parent, less a margin.</summary>
        public T Filling(float margin = 0) => part.Filling(margin, margin, margin, margin);

        public T Filling(float left, float bottom, float right, float top)
        {
            var frame = part.Frame;
            (frame.Anchors, frame.Pivot) = (new Area(Vector2.Zero, Vector2.One), Anchor.Centre);
            frame.OwnSize = -new Vector2(left + right, bottom + top);
            frame.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return part;
        }

        /// <summary>A strip of its parent's whole width, against the top, the centre or the bottom.</summary>
        public T Across(Vector2 edge, float height, float y = 0)
        {
            var frame = part.Frame;
            (frame.Anchors, frame.Pivot) = (new Area(edge with { X = 0 }, edge with { X = 1 }), edge);
            (frame.OwnSize, frame.AnchoredPosition) = (new Vector2(0, height), new Vector2(0, y));
            return part;
        }

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Tilted(float degrees)
        {
            part.Object.LocalEuler = new Vector3(0, 0, degrees);
            return part;
        }

        public T Scaled(float factor)
        {
            part.Object.LocalScale = new Vector3(factor);
            return part;
        }

        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Object.ActiveSelf = false;
            return part;
        }

        /// <summary>Adds a component to the same object.</summary>
        public T With(Component other)
        {
            part.Object.Add(other);
            return part;
        }

        /// <summary>Springs up each time it is shown.</summary>
        public T PoppingIn()
        {
            Springy.On(part.Object).PopsIn = true;
            return part;
        }

        /// <summary>Beats gently, to draw the eye.</summary>
        public T Pulsing(float depth = 0.04f)
        {
            Springy.On(part.Object).Pulse = depth;
            return part;
        }

        /// <summary>On a screen canvas, keeps over an object of the world, plus an offset in pixels.</summary>
        public T Over(SceneObject target, float x = 0, float y = 0) =>
            part.With(new WorldPin(target, new Vector2(x, y)));
    }
}
