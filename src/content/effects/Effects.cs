/*
 * Builds the effects for what befalls towers, creeps and the reactor, each by a callback that
 * stacks sounds, beacons and particle layers on a root object. Most have fixed measures, while
 * Pulse picks its layers by tower kind and scales them by tier and radius, and Death derives its
 * counts and sizes from the creep's bounds. Pulse puts the waves that show a tower's reach on a
 * child made by Ranged, so that bought range can act on them apart from the rest of the root.
 */
using static TowerDefense.Content.Layers;

namespace TowerDefense.Content;

/// <summary>What is seen and heard when something happens to a unit. Each of these goes back to the pool by itself.</summary>
public static partial class Effects
{
    public static SceneObject TowerDeath => Effect.Standing("Tower death", root => root.Sounds(CombatSounds.Explosion).Shows(Blast(2.2f)).Shows(
        Debris(Bits.Plate, Hues.Steel, 9, 0.42f, 7, 1.6f),
        Smoke(Hues.Soot, 9, 1.5f, 1.3f).Over(0.9f),
        Stain(Color.Black.Faded(0.5f), 2.2f, 3)));

    /// <summary>The reactor's heart when the battle is lost: a blast of its own light that shakes the camera, and burns on for a while.</summary>
    public static SceneObject ReactorBlast => Effect.Standing("Reactor blast", root =>
    {
        // Taken from the reactor's model, so the beacon, flash, wave and sparks keep to its colour
        // if that changes.
        var light = ReactorModel.Light;
        root.Sounds(CombatSounds.Explosion).Add<Tremor>();
        root.Beacon(light.Faded(0.8f), 1.6f, 3.4f, 0.9f, growth: 3.5f);
        root.Shows(Blast(4.5f)).Shows(
            Glow(Hues.WhiteHot, 11, 0.45f).At(1.4f),
            Flash(light, 8, 0.35f).At(1.4f),
            Wave(light, 12, 1, from: 0.05f),
            Sparks(light.Hot(), 46, 15, 1.1f),
            Debris(Bits.Plate, Hues.Steel, 18, 0.5f, 11, 2),
            Smoke(Hues.Soot, 14, 2.6f, 2.4f).Over(1.4f),
            Stain(Color.Black.Faded(0.6f), 4.5f, 8));
    });

    public static SceneObject Building => Effect.Standing("Building", root => root.Beacon(Hues.Hologram.Faded(0.8f), 1.35f, 1.7f, 1.1f).Shows(
        Skirt(Hues.Dust, 14, 2.3f, 0.5f),
        Sparks(Hues.Tracer, 16, 4.5f).Over(0.8f).At(0.45f),
        Motes(Wisps.Dot, Hues.Hologram, 10, 0.7f, 0.11f).Over(0.5f)));

    public static SceneObject Built => Effect.Standing("Built", root => root.Beacon(Hues.Hologram.Faded(0.6f), 1.1f, 1.1f, 0.4f, growth: 1.6f).Shows(
        Wave(Hues.Hologram, 2.8f, 0.45f, from: 0.4f),
        Motes(Wisps.Star, Hues.Hologram, 7, 0.75f, 0.4f).At(0.5f)));

    /// <summary>A creep has reached the reactor.</summary>
    public static SceneObject Arrival => Effect.Standing("Arrival", root => root.Beacon(Hues.Alarm.Faded(0.6f), 1.6f, 3.2f, 0.6f, growth: 1.7f).Shows(
        Flash(Hues.Alarm, 3.5f, 0.25f).At(0.9f),
        Wave(Hues.Alarm, 6, 0.6f),
        Sparks(Hues.Alarm, 14, 9, 0.6f).At(0.8f)));

    /// <summary>One cycle of a tower that works without shots; <paramref name="radius"/> is how far it reaches before any shop upgrade.</summary>
    public static SceneObject Pulse(TowerKind kind, int tier, float radius) => Effect.Standing($"{kind} pulse {tier.Text()}", root =>
    {
        // Only the Slow case uses this, for its glow; the other cases scale by tier or radius
        // directly.
        var might = Shots.Might(tier);
        switch (kind)
        {
            case TowerKind.Slow:
                root.Sounds(CombatSounds.Pulse).Shows(Glow(Hues.Drag, 1.5f * might, 0.35f).At(1));
                // These layers go on the range child, while the glow above stays on the root and
                // keeps its size. Radius is doubled because a wave is given its width. Higher
                // tiers look denser: at tier 2 the waves have alphas of 0.76 and 0.24, with 3 + 2
                // * 2 = 7 stars.
                Ranged(root, kind, tier).Shows(
                    Wave(Hues.Drag.Faded(0.6f + 0.08f * tier), radius * 2, 0.7f),
                    Wave(Hues.Frost.Faded(0.12f * tier), radius * 1.7f, 0.6f).After(0.14f),
                    Motes(Wisps.Star, Hues.Ice, 3 + 2 * tier, radius * 0.9f, 0.3f, 0.6f).Over(0.3f).After(0.1f));
                break;
            case TowerKind.Power:
                // The chevrons rise at the tower itself and so stay on the root; only the wave
                // below shows the reach.
                root.Shows(Motes(Wisps.Chevron, Hues.Power, 1 + tier, 0.6f, 0.3f).At(0.6f).Over(0.5f));
                Ranged(root, kind, tier).Shows(Wave(Hues.Power.Faded(0.2f + 0.04f * tier), radius * 2, 1));
                break;
            case TowerKind.Extractor:
                // Radius plays no part here: the tier alone adds coins, 5 of them at tier 2.
                root.Shows(Debris(Bits.Coin, Hues.Gold, 3 + tier, 0.3f, 5, 0.9f).At(1.1f), Flash(Hues.Gold, 1.3f, 0.25f).At(1.2f));
                break;
            case TowerKind.Mine:
                // Sized from the radius passed in and put on the root, with no range child, so
                // UpdateRange is not involved.
                root.Sounds(CombatSounds.Explosion).Shows(Blast(radius * 1.5f)).Shows(Skirt(Hues.Dust, 14, radius * 2, 0.7f), Stain(Color.Black.Faded(0.5f), radius * 1.5f, 3));
                break;
            default:
                // A kind without a case above ends here, so a new tower that pulses needs its own
                // case.
                throw new ArgumentException($"A {kind} tower has no pulse: give it one in Effects.Pulse.", nameof(kind));
        }
    });

    /// <summary>A creep breaks into plates and legs.</summary>
    public static SceneObject Death(CreepKind kind) => Effect.Standing($"{kind} death", root =>
    {
        var size = CreepModels.Bounds(kind).Radius;
        var (shell, core) = (CreepModels.Accent(kind), Hues.Fire);
        // Each count is a fixed base plus a part that grows with size and is cut to a whole
        // number, so even a tiny creep leaves some pieces. At a size of 0.5 that makes 2 + 3 = 5
        // plates, 1 + 2 = 3 limbs, 3 + 1 = 4 fireballs and 2 + 4 = 6 sparks.
        root.Shows(
            Flash(core, 0.6f + size * 2.2f),
            Debris(Bits.Plate, shell, 2 + (int)(size * 7), 0.16f + size * 0.55f, 4.5f + size * 2),
            Debris(Bits.Limb, Hues.Soot, 1 + (int)(size * 5), 0.25f + size * 0.9f, 4 + size * 2),
            Billow(Bits.Fireball, 3 + (int)(size * 3), size * 2, 0.45f, core.Hot(), core, Hues.Soot, Hues.Soot),
            Sparks(core, 2 + (int)(size * 8), 5 + size * 2));
        // An ordinary creep ends here with a crunch; what follows comes on top of the layers
        // above, for bosses only.
        if (!Creeps.IsBoss(kind))
        {
            root.Sounds(CombatSounds.Crunch);
            return;
        }

        // The second, smaller blast follows 0.3 seconds later, so that a boss goes up in two
        // bursts.
        root.Sounds(CombatSounds.Explosion).Shows(Blast(size * 3.2f)).Shows(Blast(size * 2.4f).Select(layer => layer.After(0.3f)));
        root.Shows(Wave(core, size * 10, 0.8f), Skirt(Hues.Dust, 20, size * 6, size * 0.8f, 1), Stain(Color.Black.Faded(0.5f), size * 4, 4)).Add<Tremor>();
    });

    /// <summary>A child that grows with the range bought in the shop.</summary>
    private static SceneObject Ranged(SceneObject root, TowerKind kind, int tier)
    {
        // The child is returned empty for the caller to fill. UpdateRange sits on the root but is
        // given only this child, under the id of the kind and tier, so layers that should follow
        // the range must be added to the returned object and not to the root.
        var ranged = root.AddChild("Range");
        root.Add(new UpdateRange { RangeID = Towers.Id(kind, tier), Particle = [ranged] });
        return ranged;
    }
}
