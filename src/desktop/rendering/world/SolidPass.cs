/*
 * Gathers opaque meshes and particles into two lists, one for what the camera sees and one for
 * what throws shadows, and draws each in its own pass. For a picture the Add methods come first,
 * then Close, which keeps the view and closes both lists, then DrawShadows and Draw. DrawShadows
 * writes the sun's depth map and Draw samples it, so a Draw that runs first shows the shadows of
 * the picture before. Both lists call back into a dresser, which sets up a shader only when it
 * differs from the one in use.
 */
using Silk.NET.OpenGL;
using Texture = TowerDefense.Engine.Texture;

namespace TowerDefense.Desktop;

/// <summary>Draws what hides all behind it: lit meshes with their shadows, liquids and the sky.</summary>
internal sealed class SolidPass : IDisposable
{
    private const int ShadowUnit = 1;

    // A solid particle turns about two axes from one angle; an uneven ratio keeps any two from looking alike.
    private const float TumbleYaw = 2.3f;

    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly Stock stock;
    private readonly AgingCache<(Shading Shading, bool Textured, bool Instanced), ShaderProgram> shaders;
    private readonly AgingCache<bool, ShaderProgram> shadowShaders;
    private readonly SolidList seen;
    private readonly SolidList casters;
    private readonly RenderTarget shadows;
    /// <summary>
    /// Held as fields so that no new delegate is made for every picture.
    /// </summary>
    private readonly SolidList.Dresser dress;
    private readonly SolidList.Dresser dressShadow;
    private ShaderProgram? inUse;
    private View view;

    public SolidPass(Gpu gpu, Quality quality, Stock stock)
    {
        (this.gpu, this.quality, this.stock, dress, dressShadow) = (gpu, quality, stock, Dress, DressShadow);
        shaders = new(gpu, kind => new ShaderProgram(
            gpu,
            "solid",
            kind.Shading.ToString().ToUpperInvariant(),
            kind.Textured ? "TEXTURED" : "",
            kind.Instanced ? "INSTANCED" : "",
            quality.FineShading ? "FINE" : ""));
        shadowShaders = new(gpu, instanced => new ShaderProgram(gpu, "shadow", instanced ? "INSTANCED" : ""));
        seen = new SolidList(gpu, quality.MostInstanced);
        casters = new SolidList(gpu, quality.MostInstanced);
        shadows = RenderTarget.Depths(gpu, quality.ShadowSize);
    }

    public void Add(MeshRenderer renderer, Shape shape, in View view)
    {
        var (matrix, material) = (renderer.Transform.DrawnMatrix, renderer.Material);
        // This is the determinant of the matrix's three axes: zero for a mesh squashed flat,
        // negative for a mirrored one. A scale of (-1, 1, 1) gives -1, and the look is then marked
        // as mirrored so that its winding is reversed when drawn.
        var volume = Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3());
        // Dress relies on this check when it binds the texture without testing for null.
        if (volume == 0 || (material.Texture is { } texture && stock.TextureOf(texture) is null))
        {
            return;
        }

        var (centre, radius) = shape.Bounds(matrix);
        var (placement, stretch) = (Placement.Of(matrix, material), Shape.Stretch(matrix));
        if (view.Sees(centre, radius))
        {
            // The grain in pixels becomes a length in the world at this distance, then one in the
            // shape's own units. With 2 pixels, 0.05 to a pixel and a stretch of 2, the shape gets
            // 0.05.
            var grain = shape.IsLand ? 0 : quality.PixelGrain * view.PixelSizeAt(centre) / stretch;
            seen.Add(new Look(shape.Roughened(grain), volume < 0, material.Shading, material.Texture), placement);
        }

        // Tested apart from the camera's sight, since a thing off the screen can still throw its
        // shadow onto it. The look is given no shading or texture, as only depth is drawn.
        if (renderer.CastsShadow && material.Shading == Shading.Lit && radius > quality.ShadowGrain && view.IsShadowed(centre, radius))
        {
            // Shadows that stand still are looked at more closely.
            casters.Add(new Look(shape.Roughened(quality.ShadowGrain / stretch / (shape.IsLand ? 1.5f : 1)), volume < 0), placement);
        }
    }

    public void Add(ReadOnlySpan<Particle> particles, Shape shape, in View view)
    {
        foreach (ref readonly var particle in particles)
        {
            if (particle.Size > 0 && view.Sees(particle.Position, particle.Size))
            {
                // The translation is set after the scaling, so that the position is not multiplied
                // by the size.
                var matrix = Matrix4x4.CreateFromYawPitchRoll(particle.Angle * TumbleYaw, particle.Angle, 0) * particle.Size;
                matrix.Translation = particle.Position;
                var (look, placement) = (new Look(shape, IsMirrored: false), Placement.Of(matrix, particle.Color));
                seen.Add(look, placement);
                // Unlike a mesh, a particle casts a shadow only while it is itself in sight.
                if (particle.Size > 2 * quality.ShadowGrain)
                {
                    casters.Add(look, placement);
                }
            }
        }
    }

    /// <summary>Ends the adding. <see cref="Draw"/> and <see cref="DrawShadows"/> must both follow, in either order.</summary>
    public void Close(in View view)
    {
        (this.view, inUse) = (view, null);
        // The fourth number tells a point from a direction: 1 for the eye, 0 for the sun.
        seen.Close(new Vector4(view.Eye, 1), view, quality.Samples == 1 ? Sieve.For(view.ToClip, quality.PictureSize) : null);
        casters.Close(new Vector4(view.Air.SunDirection, 0), view: null, quality.Samples == 1 ? Sieve.For(view.ToSunClip, new Vector2(quality.ShadowSize)) : null);
    }

    // Only faces turned from the sun are drawn: no lit face can then shadow itself, and open ground costs no pixels.
    public void DrawShadows()
    {
        shadows.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        gpu.Gl.Enable(EnableCap.CullFace);
        gpu.Gl.CullFace(TriangleFace.Front);
        casters.Draw(dressShadow);
        // Dress switches culling on and off but does not choose the side, so Draw needs this put
        // back.
        gpu.Gl.CullFace(TriangleFace.Back);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    /// <summary>With the shadows that were drawn last.</summary>
    public void Draw()
    {
        // The unit must be the one that Dress names to the shader as "shadows".
        shadows.Texture.Bind(ShadowUnit);
        seen.Draw(dress);
        // Dress leaves culling as the last shading needed it, and what is drawn next must not
        // inherit that.
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    public void Sweep(int pictures)
    {
        seen.Sweep(pictures);
        casters.Sweep(pictures);
    }

    public void Dispose()
    {
        shaders.Dispose();
        seen.Dispose();
        casters.Dispose();
        shadows.Dispose();
        shadowShaders.Dispose();
    }

    private void DressShadow(Shading shading, Texture? texture, bool isInstanced)
    {
        var shader = shadowShaders[isInstanced];
        if (shader != inUse)
        {
            (inUse = shader).Use();
            shader.Set("toSunClip", view.ToSunClip);
        }
    }

    private void Dress(Shading shading, Texture? texture, bool isInstanced)
    {
        // This comes before the early return, because two batches can share a shader and still
        // differ in texture.
        if (texture is not null)
        {
            stock.TextureOf(texture)!.Bind();
        }

        var shader = shaders[(shading, texture is not null, isInstanced)];
        // The uniforms hold for the whole picture, and Close clears inUse so that the next picture
        // sets them again.
        if (shader == inUse)
        {
            return;
        }

        var air = view.Air;
        (inUse = shader).Use();
        // Shading is part of the shader's key, so culling can only need a change when the shader
        // changes.
        gpu.Switch(EnableCap.CullFace, shading != Shading.Sky);
        shader.Set("toClip", view.ToClip);
        shader.Set("toSunClip", view.ToSunClip);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", -air.SunDirection.Direction);
        shader.Set("sunColor", air.SunColor);
        shader.Set("skyLight", air.SkyLight);
        shader.Set("groundLight", air.GroundLight);
        shader.Set("hazeColor", air.HazeColor);
        shader.Set("hazeSpan", new Vector2(air.HazeStart, air.HazeEnd));
        shader.Set("shadowReach", air.ShadowReach);
        shader.Set("shadowTexel", 1f / shadows.Width);
        shader.Set("shadows", ShadowUnit);
        // Wrapped at 100 full turns, about 628.3, before the cast, so the float stays precise. A
        // sine whose rate is a multiple of 0.01 runs on without a jump: at 0.35 it has made
        // exactly 35 turns.
        shader.Set("time", (float)(Time.RealNow % (200 * Math.PI)));
    }
}
