namespace TowerDefense.Content;

/// <summary>Puts layers together into the template of an effect.</summary>
internal static class Effect
{
    /// <summary>An effect that goes back to the pool by itself when its last particle has gone.</summary>
    public static SceneObject Standing(string name, Action<SceneObject> build) => Template.Shared(name, root =>
    {
        build(root);
        root.Add(new SelfDeactivator { duration = root.Seconds() });
    });

    /// <summary>Seconds until the effect's last particle has gone.</summary>
    public static float Seconds(this SceneObject effect) =>
        effect.Gather<ParticleEmitter>().Max(layer => layer.Delay + (layer.Rate > 0 ? layer.Duration : 0) + layer.Lifetime.Max);

    public static SceneObject Shows(this SceneObject effect, params IEnumerable<ParticleEmitter> layers)
    {
        foreach (var layer in layers)
        {
            effect.Add(layer);
        }

        return effect;
    }

    public static SceneObject Sounds(this SceneObject effect, AudioClip clip, float delay = 0) => effect.Add(new EffectSound { Clip = clip, Delay = delay }).Owner;

    /// <summary>Adds a wall of light that stands up from the object, narrows or widens by <paramref name="growth"/>, and fades.</summary>
    public static SceneObject Beacon(this SceneObject effect, Color color, float width, float height, float seconds, float growth = 1, float delay = 0)
    {
        var beacon = effect.AddChild("Beacon");
        beacon.Transform.LocalScale = new Vector3(width, height, width);
        beacon.Add(new MeshRenderer { Mesh = Bits.Halo, Material = Layers.Light(null, color) });
        beacon.Add(new Flare { Seconds = seconds, Growth = growth, Delay = delay });
        return effect;
    }
}
