namespace Spindle.Workpiece;

public sealed partial class MeshDeform
{
    /// <summary>One ring of vertices. Once its radius reaches 0 the wood is gone, and nothing brings it back.</summary>
    public sealed class Loop(float y, Vector3[] vertices, Transform transform)
    {
        public readonly List<int> loopVertices = [];

        private readonly Vector2 startSize = new(BlankRadius, y);
        private float halfWidth = BlankRadius;
        private float y = y;

        /// <summary>The same ring of another, uncut mesh.</summary>
        public Loop(Loop other, Vector3[] vertices, Transform transform) : this(other.y, vertices, transform)
        {
            startSize = other.startSize;
            loopVertices.AddRange(other.loopVertices);
            Modifications = other.Modifications;
        }

        /// <summary>How often the radius has changed; 1 means that the last cut took the bark.</summary>
        public int Modifications { get; set; }

        public float StartWidth => startSize.X;

        /// <summary>The radius. The mesh shows a change after <see cref="UpdateMesh"/>.</summary>
        public float HalfWidth
        {
            get => halfWidth;
            set
            {
                if (halfWidth == 0)
                    return;

                Scale(new Vector3(value / halfWidth, 1, value / halfWidth));
                halfWidth = value;
                Modifications++;
            }
        }

        public float Y
        {
            get => y;
            set
            {
                foreach (var index in loopVertices)
                    vertices[index].Y = y == 0 ? value : vertices[index].Y * value / y;
                y = value;
            }
        }

        /// <summary>The ring's right edge as the main camera sees it.</summary>
        public Vector3 RightEdge
        {
            get
            {
                var edge = Camera.Main!.Transform.Right.Normalized() * halfWidth;
                return transform.Position + new Vector3(edge.X * transform.LocalScale.X, y * transform.LocalScale.Y, edge.Z);
            }
        }

        public int this[int i] => loopVertices[i];

        public void Add(int i) => loopVertices.Add(i);

        public void Reset()
        {
            Modifications = 0;
            (halfWidth, y) = (startSize.X, startSize.Y);
        }

        /// <summary>The radius that this ring has in a copy of the mesh.</summary>
        internal float RadiusIn(ReadOnlySpan<Vector3> positions)
        {
            var squared = 0f;
            foreach (var index in loopVertices)
                squared = MathF.Max(squared, positions[index].WithY(0).LengthSquared());
            return MathF.Sqrt(squared);
        }

        private void Scale(Vector3 factor)
        {
            foreach (var index in loopVertices)
                vertices[index] *= factor;
        }
    }
}
