/*
 * Pairs a vertex buffer and an index buffer under one vertex array, so that a single Bind readies
 * both for an indexed draw. The constructor records how vertex bytes split into attributes. Fill
 * replaces the contents of both buffers and must run before the first draw, since only there does
 * the index buffer join the vertex array.
 */
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>Indexed triangles in the graphics driver.</summary>
internal sealed unsafe class Geometry : GpuObject
{
    private readonly GpuBuffer vertices;
    private readonly GpuBuffer indices;

    /// <summary><paramref name="layout"/> lists the fields of a vertex in order; they become the attributes from 0 on.</summary>
    public Geometry(Gpu gpu, bool streamed, params (int Count, VertexAttribPointerType Type)[] layout)
        : base(gpu, gpu.Gl.GenVertexArray())
    {
        var usage = streamed ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        vertices = new GpuBuffer(gpu, BufferTargetARB.ArrayBuffer, usage);
        indices = new GpuBuffer(gpu, BufferTargetARB.ElementArrayBuffer, usage);
        Bind();
        vertices.Bind();
        var (stride, offset) = (layout.Sum(SizeOf), 0);
        // Three floats and then four bytes, for example, give offsets 0 and 12 in a stride of 16.
        for (var i = 0u; i < layout.Length; offset += SizeOf(layout[i++]))
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, layout[i].Count, layout[i].Type, normalized: true, (uint)stride, (void*)offset);
        }
    }

    public void Bind() => Gl.BindVertexArray(Handle);

    public void Fill<T>(ReadOnlySpan<T> corners, ReadOnlySpan<int> order)
        where T : unmanaged
    {
        // The vertex array records the index buffer bound while it is current, so binding it later
        // would alter another geometry's.
        Bind();
        vertices.Fill(corners);
        indices.Fill(order);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(Handle);
        vertices.Dispose();
        indices.Dispose();
    }

    private static int SizeOf((int Count, VertexAttribPointerType Type) field) =>
        field.Count * (field.Type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
}
