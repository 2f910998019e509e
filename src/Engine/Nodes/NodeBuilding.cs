namespace Tambor.Engine;

/// <summary>Chainable set-up for templates and scenes. Poses are local.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Places it relative to its parent, or to its anchors on a canvas.</summary>
        public Node At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public Node At(Vector2 position) => node.At(new Vector3(position, 0));

        public Node At(Vector3 position)
        {
            node.Offset = position;
            return node;
        }

        public Node Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            node.LocalEuler = new Vector3(pitch, yaw, roll);
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(new Vector3(scale));

        public Node Scaled(Vector3 scale)
        {
            node.Scale = scale;
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        /// <summary>Puts it, and the descendants that it has now, on a layer.</summary>
        public Node OnLayer(Layer layer)
        {
            node.Layer = layer;
            foreach (var child in node.ChildSpan) child.OnLayer(layer);
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Names a node in the middle of a template, to hand it to a component.</summary>
        public Node As(out Node self) => self = node;

        /// <summary>Gives it a rectangle of this size around its pivot.</summary>
        public Node Sized(float width, float height)
        {
            node.Rect.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Pins its centre at (x, y) from a point of the parent's rectangle, one of <see cref="Anchor"/>.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Rect.SetAnchors(anchor, anchor);
            return node.At(x, y);
        }

        /// <summary>Makes it fill the parent's rectangle, less a margin.</summary>
        public Node Stretched(float margin = 0)
        {
            node.Rect.Stretch(margin, margin, margin, margin);
            return node;
        }
    }
}
