namespace TowerDefense.Desktop;

/// <summary>One instance of a shape, as the shader reads it: a matrix by its columns, a colour, and a texture's scale and offset.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color, Vector4 Tiling)
{
    public const int Attributes = 5;

    public Matrix4x4 Matrix => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    public static Placement Of(in Matrix4x4 matrix, Material material)
    {
        // A solid has no use for an alpha, so one below zero tells its shader to dye.
        var tint = material is { Dyes: true, Shading: Shading.Lit } ? material.FinalColor with { A = -1 } : material.FinalColor;
        return Of(matrix, tint) with { Tiling = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y) };
    }

    public static Placement Of(in Matrix4x4 matrix, Color color)
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new Placement(columns.X, columns.Y, columns.Z, color.ToVector(), new Vector4(1, 1, 0, 0));
    }
}
