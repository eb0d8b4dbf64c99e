/*
 * Builds what is seen and heard when an ability is used, as scene objects stacked from particle
 * layers, beacons and sounds. Atom and Strike run in two stages: a warning and a falling streak
 * fill the delay, then the sound, beacons and impact layers start after that same delay, so the
 * constant must reach all of them or they drift apart. FrostField and Repair begin at once, and
 * Overdrive hands Surge to OnEveryTower to be shown there. The private helpers Meteor and Mushroom
 * return emitters that the callers add to their own root.
 */
using static TowerDefense.Content.Layers;

namespace TowerDefense.Content;

public static partial class Effects
{
    /// <summary>Seconds from the call to the blast.</summary>
    public const float AtomDelay = 0.6f;

    /// <summary>Seconds from the call to the blow.</summary>
    public const float StrikeDelay = 0.15f;

    /// <summary>
    /// Atom doubles this into the width from which it scales its marks, waves and fire, and
    /// Mushroom takes it as the measure for size and speed.
    /// </summary>
    public const float AtomRadius = 3.5f;
    /// <summary>
    /// Sets the width of the frost marks and, with its outer fifth, the ring where the ice spikes
    /// stand.
    /// </summary>
    public const float FrostRadius = 3;
    /// <summary>
    /// How long the cloud cover, the snowflake and the standing spikes last; the snow is emitted
    /// for one second less.
    /// </summary>
    public const float FrostSeconds = 6;

    /// <summary>It has no length of its own: the ability takes it back when the boost ends.</summary>
    public static SceneObject Overdrive => Template.Shared("Overdrive", root =>
        root.Shows(Wave(Hues.Tracer, 30, 0.5f, from: 0.03f)).Add(new OnEveryTower { Shown = Surge }));

    public static SceneObject Atom => Effect.Standing("Atom", root =>
    {
        // The full width, 3.5 * 2 = 7. Most layers below are multiples of it, so a new AtomRadius
        // rescales them together, while counts and times stay as they are.
        const float Size = AtomRadius * 2;
        root.Add(new AsWideAsAbility { Kind = AbilityKind.Atom });
        root.Shows(
            Mark(Light(Wisps.Ring), Size, AtomDelay, Hues.Alarm.Faded(0.4f), Hues.Alarm, Hues.Alarm.Faded(0.4f), Hues.Alarm, Hues.Alarm.Hot()),
            Wave(Hues.Alarm, Size * 0.1f, AtomDelay, from: 10).With(sight => Array.Reverse(sight.Colors)),
            Meteor(Hues.Fire, 1.7f, AtomDelay),
            Meteor(Color.White, 0.9f, AtomDelay));
        // Sound, tremor and beacon each take the delay as an argument of their own, because the
        // shift at the end of the method touches only the particle layers.
        root.Sounds(CombatSounds.Atom, AtomDelay).Add(new Tremor { Delay = AtomDelay });
        root.Beacon(Hues.WhiteHot.Faded(0.7f), 2, 2.2f, 0.6f, growth: Size * 0.65f, delay: AtomDelay);
        ParticleEmitter[] blast =
        [
            Glow(Hues.WhiteHot, Size * 2.2f, 0.32f).At(2),
            Flash(Hues.Tracer, Size * 1.8f, 0.3f).At(2),
            Mark(Light(Wisps.Glow), Size * 2.4f, 2, Hues.Tracer, Hues.Fire.Faded(0.8f), Hues.Ember.Faded(0.4f), Hues.Ember.Faded(0)),
            Glow(Hues.Fire.Faded(0.55f), Size * 1.1f, 1.4f).At(1.2f),
            Wave(Hues.WhiteHot, Size * 2.4f, 0.8f, from: 0.05f),
            Wave(Hues.Fire, Size * 1.15f, 0.6f).After(0.08f),
            Fire(22, Size * 0.55f, 0.6f).With(ball => ball.Gravity /= 3),
            Skirt(Hues.Dust.Faded(0.6f), 40, Size * 1.3f, 1.5f, 1.7f),
            Sparks(Hues.Tracer, 60, 24, 1.2f).With(sparks => sparks.StartSize = (0.12f, 0.24f)),
            Debris(Bits.Plate, Hues.Soot, 26, 0.55f, 17, 2.2f),
            Stain(Color.Black.Faded(0.62f), Size * 1.15f, 6),
            Motes(Wisps.Dot, Hues.Fire, 50, AtomRadius, 0.16f, 1.2f).Over(2.5f),
        ];
        // Shifts the blast and the mushroom cloud in one place, so a layer added to the array
        // above needs no AtomDelay of its own. One that belongs to the warning must go into the
        // first Shows instead.
        root.Shows(blast.Concat(Mushroom(AtomRadius)).Select(layer => layer.After(AtomDelay)));
    });

    public static SceneObject FrostField => Effect.Standing("Frost field", root =>
    {
        // The rime colour carries its own alpha of 0.6. The cover lists it three times before the
        // faded one, to hold the tint and let it go only towards the end.
        var (size, rime) = (FrostRadius * 2, Color.Hex(0x3FA9F5, 0.6f));
        // The second Debris has a speed of 0 and lives for FrostSeconds, so its shards stand as
        // spikes instead of flying off. Their radius runs from 3 * 0.8 = 2.4 to 3, which leaves
        // the middle of the field free.
        root.Sounds(CombatSounds.Shatter).Beacon(Hues.Frost.Faded(0.6f), 1, 1.3f, 0.5f, growth: size).Shows(
            Flash(Hues.Frost, size, 0.25f).At(1),
            Wave(Hues.Frost, size * 1.1f, 0.5f),
            Mark(Cover(Wisps.Cloud), size * 1.5f, FrostSeconds, rime, rime, rime, rime.Faded(0)),
            Mark(Light(Wisps.Snowflake), size * 0.95f, FrostSeconds, Color.White, Hues.Frost.Hot(), Hues.Frost, Hues.Frost.Faded(0)).With(flake => flake.Spin = 0.12f),
            Debris(Bits.Shard, Hues.Ice, 24, 0.5f, 11),
            Debris(Bits.Shard, Hues.Ice, 30, 1.5f, 0, FrostSeconds).At(0.1f).With(spikes =>
            {
                (spikes.Scatter, spikes.Radius, spikes.Floor) = (90, (FrostRadius * 0.8f, FrostRadius), 0.1f);
                (spikes.StartAngle, spikes.Spin) = ((-0.6f, 0.6f), 0);
            }),
            Motes(Wisps.Dot, Color.White, 90, FrostRadius, 0.13f, 1.4f).At(2.2f).Over(FrostSeconds - 1).With(snow => snow.Gravity = new Vector3(0.4f, -2.4f, 0)));
    });

    public static SceneObject Strike => Effect.Standing("Strike", root =>
    {
        // The closing wave and the streak last exactly StrikeDelay, and the thunder waits as long,
        // so that all three meet at the blow.
        root.Shows(Wave(Hues.Laser, 0.6f, StrikeDelay, from: 6), Meteor(Hues.Laser, 0.6f, StrikeDelay)).Sounds(CombatSounds.Thunder, StrikeDelay);
        root.Beacon(Hues.Laser, 1.5f, 16, 0.55f, growth: 0.15f, delay: StrikeDelay).Beacon(Color.White, 0.6f, 16, 0.45f, growth: 0.1f, delay: StrikeDelay);
        ParticleEmitter[] blow =
        [
            Flash(Hues.Laser, 4.5f, 0.25f).At(0.7f),
            Shine(Hues.Laser, 6, 0.7f),
            Wave(Hues.Laser, 5),
            Sparks(Hues.Laser, 26, 12, 0.7f),
            Skirt(Hues.Dust, 14, 3, 0.6f),
            Stain(Color.Black.Faded(0.5f), 2.2f, 3),
        ];
        // Moves the whole blow behind the streak; the two beacons above carry the same delay
        // themselves.
        root.Shows(blow.Select(layer => layer.After(StrikeDelay)));
    });

    public static SceneObject Repair => Effect.Standing("Repair", root => root.Beacon(Hues.Mending.Faded(0.7f), 1.5f, 2, 1.1f).Shows(
        Wave(Hues.Mending, 3.4f, 0.6f),
        Shine(Hues.Mending, 3.5f, 1.2f),
        Motes(Wisps.Cross, Hues.Mending, 12, 0.9f, 0.4f, 1).At(0.4f).Over(0.7f)));

    private static SceneObject Surge => Effect.Standing("Surge", root => root.Beacon(Hues.Fire, 1.35f, 0.8f, 0.7f).Shows(
        Wave(Hues.Fire, 1.9f, 0.8f, from: 0.55f),
        Motes(Wisps.Chevron, Hues.Fire, 3, 0.65f, 0.45f).At(0.5f).Over(0.55f)));

    /// <summary>A streak from the sky that lands on the object after so many seconds.</summary>
    private static ParticleEmitter Meteor(Color color, float size, float seconds) => Sparks(color, 1, 0).With(meteor =>
    {
        // The streak starts Speed * seconds away along Direction and flies back at -Speed, so it
        // reaches the object just as its lifetime ends: 42 * 0.6 = 25.2 away for the atom, 42 *
        // 0.15 = 6.3 for the strike. Drag, gravity and scatter must stay 0, or it would miss the
        // spot or the moment.
        const float Speed = 42;
        (meteor.Direction, meteor.Scatter, meteor.Radius, meteor.Speed) = (new Vector3(-0.3f, 1, 0.2f), 0, Speed * seconds, -Speed);
        (meteor.Drag, meteor.Gravity, meteor.Lifetime, meteor.StartSize, meteor.Colors) = (0, Vector3.Zero, seconds, size, [color]);
    });

    /// <summary>A stem of fire, and the cap that rolls out on top of it.</summary>
    private static ParticleEmitter[] Mushroom(float radius)
    {
        var ash = Color.Hex(0x6B6064);
        // Ash is repeated to keep the cloud grey for the last part of its life, after the fire has
        // cooled.
        Color[] cooling = [Hues.WhiteHot, Hues.Tracer, Hues.Fire, Hues.Ember, ash, ash, ash];
        // Size and speed are given per unit of radius: at 3.5, a size of 0.62 becomes 2.17 and a
        // speed of 3.4 becomes 11.9. Lifetimes spread from 0.55 to 1.15 of the seconds given, so
        // that the puffs don't vanish together, and the slight upward gravity keeps them rising
        // once drag has slowed them.
        ParticleEmitter Rising(int count, float size, float seconds, Spread scatter, float speed, params Color[] colors) =>
            Billow(Bits.Fireball, count, size * radius, seconds, colors).With(cloud =>
            {
                (cloud.Scatter, cloud.Speed, cloud.Drag) = (scatter, speed * radius, 2);
                (cloud.Gravity, cloud.Lifetime) = (new Vector3(0, 0.3f, 0), (seconds * 0.55f, seconds * 1.15f));
            });

        // The first cloud is narrow and emitted over 1.3 seconds, which draws the stem. The other
        // three take scatters of 0 to 13, 15 to 22 and 23 to 27, and so fill the cap from its
        // middle to its rim; the outermost skips the white heat and soon turns to soot.
        return
        [
            Rising(count: 60, size: 0.62f, seconds: 1.7f, scatter: (0, 7), speed: 3.4f, cooling).Over(1.3f),
            Rising(count: 22, size: 0.95f, seconds: 2.8f, scatter: (0, 13), speed: 4.6f, cooling),
            Rising(count: 46, size: 0.72f, seconds: 2.4f, scatter: (15, 22), speed: 4.3f, cooling),
            Rising(count: 40, size: 0.62f, seconds: 2.8f, scatter: (23, 27), speed: 4.3f, Hues.Fire, Hues.Ember.Shaded(0.7f), Hues.Soot, Hues.Soot, ash, ash, ash),
        ];
    }
}
