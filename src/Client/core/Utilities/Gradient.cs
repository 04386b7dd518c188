namespace Game;

/// <summary>Colours a mesh from bottom to top. Widgets are drawn as plain quads, so on one it changes nothing.</summary>
public sealed class Gradient : Component
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public void ModifyMesh(IList<(Vector2 Position, Color Color)> vertices)
    {
        if (vertices.Count == 0)
        {
            return;
        }
        var (bottom, top) = (vertices.Min(vertex => vertex.Position.Y), vertices.Max(vertex => vertex.Position.Y));
        for (var i = 0; i < vertices.Count; i++)
        {
            var height = top > bottom ? (vertices[i].Position.Y - bottom) / (top - bottom) : 0;
            var mixed = Vector4.Lerp(Channels(bottomColor), Channels(topColor), height);
            vertices[i] = (vertices[i].Position, new Color(mixed.X, mixed.Y, mixed.Z, mixed.W));
        }

        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
    }
}
