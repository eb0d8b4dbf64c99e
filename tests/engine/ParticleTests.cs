/*
 * Follows the smoke of a moving missile from its birth, past the hiding of the missile, to the
 * opening of another scene.
 */
namespace TowerDefense.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void Smoke_outlasts_its_missile_but_not_the_scene()
    {
        var missile = new SceneObject("Missile");
        var smoke = missile.Add(new ParticleEmitter { Rate = 240, Lifetime = 5, Lingers = true });
        var particles = new List<Particle>();
        smoke.Collect(particles);
        missile.Transform.Position = new Vector3(8, 0, 0);
        Host.Step();
        smoke.Collect(particles);
        // Births are spread along the path from 0 to 8, not heaped at its end.
        Assert.Equal([2, 4, 6], particles.Take(3).Select(particle => MathF.Round(particle.Position.X)));

        missile.Active = false;
        // The run is shorter than the lifetime of 5, so smoke is still left.
        Host.Run(1);
        Stage.BeginPicture();
        Assert.Same(smoke, Assert.Single(Stage.Remnants));

        Host.Open(() => { });
        Assert.Empty(Stage.Remnants);
    }
}
