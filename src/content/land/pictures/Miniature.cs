using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>Paints a place's own faces from back to front, seen from the near side and without perspective.</summary>
internal sealed class Miniature
{
    /// <summary>How much of the surroundings shows on each side, at least.</summary>
    private const float Margin = 1.9f;

    private const float LargestFace = 2.4f;

    private static readonly Vector3 ToEye = Rotations.Euler(56, 0, 0) * -Vector3.UnitZ;

    private readonly Site site;
    private readonly RegionLook look;
    private readonly Atmosphere air;
    private readonly Vector2 size;
    private readonly float scale;

    /// <summary>For a picture of so many pixels.</summary>
    public Miniature(Site site, RegionLook look, Vector2 size)
    {
        (this.site, this.look, this.size, air) = (site, look, size, look.Light.For(site));
        var fit = size / 2 / (site.HalfSize * new Vector2(1, ToEye.Y) + new Vector2(Margin));
        scale = MathF.Min(fit.X, fit.Y);
    }

    public SKImage Paint()
    {
        var reach = size / 2 / scale / new Vector2(1, ToEye.Y) - site.HalfSize;
        var scenery = new Scenery(site, look, MathF.Max(reach.X, reach.Y) + LargestFace);

        // The parts are made side by side, as the land's meshes are, and painted from the ground up. The chooser waits
        // for its first miniature.
        var standing = Task.Run(() => (Vertex[])
        [
            .. scenery.Props(),
            .. scenery.Backdrop(),
            .. Stamp.Merge([.. site.Grid.All(Tile.Gate).Select(tile => GateModel.Still(site, tile))]),
            .. Stamp.Merge([.. site.Grid.All(Tile.Reactor).Select(tile => ReactorModel.Still(site, tile))]),
        ]);
        var liquid = Task.Run(() => MeshBuilder.Mesh("Liquid", scenery.AddLiquid).Vertices);
        var paving = Task.Run(() => MeshBuilder.Mesh("Paving", scenery.AddPaving).Vertices);
        var ground = MeshBuilder.Mesh("Ground", scenery.AddGround).Vertices;

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var canvas = surface.Canvas;
        canvas.Clear(look.Soil.Dark.ToSkia());
        PaintFaces(canvas, ground, ToEye);
        PaintFaces(canvas, liquid.Result, ToEye);
        PaintFaces(canvas, paving.Result, Vector3.UnitY);
        PaintShadows(canvas, standing.Result);
        PaintFaces(canvas, standing.Result, ToEye);
        return surface.Snapshot();
    }

    private void PaintFaces(SKCanvas canvas, Vertex[] vertices, Vector3 frontward)
    {
        var faces = FacesTowards(vertices, ToEye);
        if (faces.Length == 0)
        {
            return;
        }

        float Nearness(int face) => Vector3.Dot(vertices[face].Position + vertices[face + 1].Position + vertices[face + 2].Position, frontward);
        Array.Sort(Array.ConvertAll(faces, Nearness), faces);
        var (points, colors) = (new SKPoint[faces.Length * 3], new SKColor[faces.Length * 3]);
        for (var i = 0; i < points.Length; i++)
        {
            var vertex = vertices[faces[i / 3] + i % 3];
            (points[i], colors[i]) = (Project(vertex.Position), Lit(vertex));
        }

        using var paint = Painter.Fill(Color.White);
        canvas.DrawVertices(SKVertexMode.Triangles, points, colors, paint);
    }

    private void PaintShadows(SKCanvas canvas, Vertex[] vertices)
    {
        var faces = FacesTowards(vertices, -air.SunDirection);
        var points = new SKPoint[faces.Length * 3];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = vertices[faces[i / 3] + i % 3].Position;
            points[i] = Project(corner - air.SunDirection * (MathF.Max(0, corner.Y - Relief.GroundLevel) / air.SunDirection.Y));
        }

        // One layer for them all, so that they do not darken each other.
        using var veil = Painter.Fill(Color.Black.Faded(0.3f));
        using var paint = Painter.Fill(air.SkyLight.Shaded(0.25f));
        canvas.SaveLayer(veil);
        canvas.DrawVertices(SKVertexMode.Triangles, points, null, paint);
        canvas.Restore();
    }

    // The index of the first corner of each, leaving out those well outside the picture.
    private int[] FacesTowards(Vertex[] vertices, Vector3 direction)
    {
        var frame = SKRect.Inflate(SKRect.Create(size.X, size.Y), LargestFace * scale, LargestFace * scale);
        var faces = new List<int>();
        for (var first = 0; first < vertices.Length; first += 3)
        {
            if (Vector3.Dot(vertices[first].Normal, direction) > 0 && frame.Contains(Project(vertices[first].Position)))
            {
                faces.Add(first);
            }
        }

        return [.. faces];
    }

    // With no depth test to hide them, footings are drawn up to the ground.
    private SKPoint Project(Vector3 point) =>
        new(size.X / 2 + point.X * scale, size.Y / 2 - (point.Z * ToEye.Y - MathF.Max(point.Y, Relief.GroundLevel) * ToEye.Z) * scale);

    private SKColor Lit(Vertex vertex)
    {
        var (sky, sun) = (air.SkyLight.ToVector(), air.SunColor.ToVector());
        var light = Vector4.SquareRoot(sky * sky * 0.9f + sun * sun * MathF.Max(0, -Vector3.Dot(vertex.Normal, air.SunDirection)));
        var seen = vertex.Color.ToVector() * Vector4.Lerp(light, new Vector4(0.95f), vertex.Glow);
        return new Color(seen.X, seen.Y, seen.Z).ToSkia();
    }
}
