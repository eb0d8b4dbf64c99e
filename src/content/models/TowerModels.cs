using System.Collections.Concurrent;

namespace TowerDefense.Content;

/// <summary>How the towers look. Tiers count from 1; the special towers have only that one.</summary>
public static class TowerModels
{
    /// <summary>The most that a tower's model may have, for a field full of towers is drawn in every frame.</summary>
    public const int MostTriangles = 1500;

    private const float AimHeight = 0.6f;

    private static readonly ConcurrentDictionary<(TowerKind, int), (ModelPart Model, Sprite Icon)> Designs = [];

    /// <summary>The colour of a tower's paint, lamps and shots.</summary>
    public static Color Accent(TowerKind kind) => Color.Hex(kind switch
    {
        TowerKind.Gun => 0x2B7BF5,
        TowerKind.Slow => 0x9A55FF,
        TowerKind.Missile => 0xF0402E,
        TowerKind.Laser => 0xFF3D9E,
        TowerKind.Power => 0x22D866,
        TowerKind.Ice => 0x3FD4FF,
        TowerKind.Lighting => 0xFFD21F,
        TowerKind.Extractor => 0xFFB020,
        TowerKind.Mine => 0xFF4A3A,
        TowerKind.Wall => 0x5C8FD6,
        TowerKind.Flamer => 0xFF7F1A,
        TowerKind.Skyburner => 0x14CDBA,
        TowerKind.Incinerator => 0xD9232E,
        _ => throw new ArgumentException($"{kind} has no colour: give it one in TowerModels.Accent.", nameof(kind)),
    });

    public static Sprite Icon(TowerKind kind, int tier = 1) => Design(kind, tier).Icon;

    /// <summary>A family's top tier, large enough to fill a panel. Each call makes a new sprite, so keep it.</summary>
    public static Sprite Poster(TowerKind family) => Portrait.Of($"{family} poster", Posed(Design(family, tier: 4).Model), yaw: 16, pitch: 22, size: 560);

    /// <summary>Gives a tower's template its model, muzzles, icon and clips. Its stats should be set, as they time its rise and fall.</summary>
    public static void Dress(UnitTower tower, TowerKind kind, int tier)
    {
        var model = Design(kind, tier).Model.AddTo(tower.Owner);
        tower.iconSprite = Icon(kind, tier);
        tower.targetPoint = tower.Owner.AddChild("Aim Point", new Vector3(0, kind == TowerKind.Mine ? 0.2f : AimHeight, 0)).Transform;
        tower.turretObject = model.PartsNamed(PartNames.Turret).FirstOrDefault();
        tower.barrelObject = model.PartsNamed(PartNames.Cradle).FirstOrDefault();
        tower.shootPoints = model.PartsNamed(PartNames.Muzzle);

        var stat = tower.stats.FirstOrDefault() ?? new UnitStat();
        tower.Owner.Add(new UnitAnimation
        {
            animator = model.Add<Animator>(),
            clipIdle = TowerClips.Idle,
            clipHit = TowerClips.Hit,
            clipAttack = tower.type == _TowerType.Turret ? TowerClips.Attack : TowerClips.Pulse,
            clipDestroyed = TowerClips.Destroyed,
            clipConstruct = TowerClips.Construct(stat.buildDuration),
            clipDeconstruct = TowerClips.Deconstruct(stat.unBuildDuration),
        });
    }

    /// <summary>Throws for the first model of a tower's tier that has no parts, no muzzle where it shoots, or too many triangles.</summary>
    public static void CheckAll(Func<TowerKind, int, ModelPart> drawn)
    {
        foreach (var (kind, tier) in Towers.All)
        {
            Checked(kind, tier, drawn(kind, tier));
        }
    }

    /// <summary>The model of a tower's tier, as it is drawn.</summary>
    public static ModelPart Drawn(TowerKind kind, int tier) => Design(kind, tier).Model;

    /// <summary>The model, once it has parts, a muzzle where the tower shoots, and no more than <see cref="MostTriangles"/>.</summary>
    public static ModelPart Checked(TowerKind kind, int tier, ModelPart model)
    {
        var at = $"models/TowerModels.cs draws TowerKind.{kind} at tier {tier.Text()}";
        var triangles = model.Triangles;
        if (triangles == 0)
        {
            throw new InvalidOperationException($"{at} with no parts: draw them in models/towers, and name that drawing in TowerModels.Parts.");
        }

        if (Towers.Design(kind).Type == _TowerType.Turret && !model.Pieces().Any(part => part.Name == PartNames.Muzzle))
        {
            throw new InvalidOperationException(
                $"{at} with no muzzle, though it shoots: put one where its shots leave the barrel, with ModelPart.Muzzles in its drawing in models/towers.");
        }

        if (triangles > MostTriangles)
        {
            throw new InvalidOperationException(
                $"{at} with {triangles.Text()} triangles, more than the {MostTriangles.Text()} that a tower may have: draw it in models/towers with fewer pieces, or fewer sides to its round ones.");
        }

        return model;
    }

    internal static (ModelPart Model, Sprite Icon) Design(TowerKind kind, int tier) => Designs.GetOrAdd((kind, tier), _ =>
    {
        var style = new TowerStyle(tier, Accent(kind));
        var model = new ModelPart(PartNames.Model) { Parts = Parts(kind, Towers.IsFamily(kind) ? style : style with { Tier = SizeOf(kind) }) };
        return (model, Portrait.Of($"{kind} Tower {tier.Text()}", Posed(model), yaw: 16, pitch: 30));
    });

    private static ModelPart Posed(ModelPart model) =>
        model with { Parts = [.. model.Parts.Select(part => part.Name == PartNames.Turret ? part with { Turn = new(0, 112, 0) } : part)] };

    private static ModelPart[] Parts(TowerKind kind, TowerStyle style) => kind switch
    {
        TowerKind.Gun => GunTower.Parts(style),
        TowerKind.Slow => SlowTower.Parts(style),
        TowerKind.Missile => MissileTower.Parts(style),
        TowerKind.Laser => LaserTower.Parts(style),
        TowerKind.Power => PowerTower.Parts(style),
        TowerKind.Ice => IceTower.Parts(style),
        TowerKind.Lighting => LightingTower.Parts(style),
        TowerKind.Extractor => UtilityTowers.Extractor(style),
        TowerKind.Mine => UtilityTowers.Mine(style),
        TowerKind.Wall => UtilityTowers.Wall(style),
        TowerKind.Flamer => FlameTowers.Flamer(style),
        TowerKind.Skyburner => FlameTowers.Skyburner(style),
        TowerKind.Incinerator => FlameTowers.Incinerator(style),
        _ => throw new ArgumentException($"{kind} has no model: draw one in models/towers, and name it in TowerModels.Parts.", nameof(kind)),
    };

    /// <summary>
    /// The family tier whose size a special tower is drawn at. It has a single template, of tier 1, whose rank it keeps, but
    /// a branch had by upgrading should look the bigger for it.
    /// </summary>
    private static int SizeOf(TowerKind kind) => kind switch
    {
        TowerKind.Extractor or TowerKind.Mine or TowerKind.Wall => 1,
        TowerKind.Flamer => 2,
        TowerKind.Skyburner or TowerKind.Incinerator => 3,
        _ => throw new ArgumentException($"{kind} has no size: name the tier, 1 to 4, whose size it should have in SizeOf of models/TowerModels.cs.", nameof(kind)),
    };
}
