namespace TowerDefense.Engine;

/// <summary>What there is to be seen in the world. A host that draws reads it after each frame.</summary>
public static class Stage
{
    internal static readonly List<Renderer> LiveRenderers = [];
    internal static readonly List<ParticleEmitter> LiveRemnants = [];
    internal static readonly HashSet<IPoser> Posers = [];

    /// <summary>Every renderer that is switched on, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Renderers => LiveRenderers;

    /// <summary>Emitters that have gone, while their lingering particles are still to be seen.</summary>
    public static IReadOnlyList<ParticleEmitter> Remnants => LiveRemnants;

    internal static long PictureCount { get; private set; }

    /// <summary>Poses everything for one picture. Call it before reading any <see cref="Transform.DrawnMatrix"/>.</summary>
    public static void BeginPicture()
    {
        foreach (var poser in Posers)
        {
            poser.ApplyPose();
        }

        LiveRemnants.RemoveAll(static emitter => !emitter.HasParticles);
        PictureCount++;
    }
}
