using System.Collections.Concurrent;

namespace TowerDefense.Content;

/// <summary>How the creeps look. A flyer's root stays on the ground, and all that is seen of it hovers above.</summary>
public static class CreepModels
{
    /// <summary>The most that a creep's figure may have, for a wave of them is drawn in every frame.</summary>
    public const int MostTriangles = 700;

    /// <summary>A boss comes alone, and may be drawn in more detail.</summary>
    public const int MostTrianglesOfABoss = 2500;

    // Each is drawn up when first asked for, so that a creep without a figure fails only where it is met.
    private static readonly ConcurrentDictionary<CreepKind, (CreepFigure Figure, Sprite Icon, Sprite Poster)> Designs = [];

    private static readonly ConcurrentDictionary<CreepKind, Sprite> EliteIcons = [];

    public static Sprite Icon(CreepKind kind) => Looks(kind).Icon;

    /// <summary>The creep with the crown that marks its elites.</summary>
    public static Sprite EliteIcon(CreepKind kind) => EliteIcons.GetOrAdd(kind, _ =>
    {
        var (figure, (centre, radius)) = (Design(kind), Bounds(kind));
        var crown = new ModelPart("Crown", centre + CreepMarkers.CrownAbove(radius), CreepMarkers.Crown) { Scale = CreepMarkers.CrownSize(radius) };
        return Portrait.Of($"Elite {kind}", new ModelPart("Elite") { Parts = [figure.Model, crown] }, yaw: 132, pitch: 34);
    });

    /// <summary>Large enough to crown a panel.</summary>
    public static Sprite Poster(CreepKind kind) => Looks(kind).Poster;

    /// <summary>The colour of a creep's shell, and of the pieces that fly when it breaks.</summary>
    public static Color Accent(CreepKind kind) => Design(kind).Accent;

    /// <summary>The ball that holds a creep's body, from its root.</summary>
    public static (Vector3 Centre, float Radius) Bounds(CreepKind kind) => (Design(kind).Centre, Design(kind).Radius);

    /// <summary>Gives a creep's template its model, muzzles, icon, clips and status markers.</summary>
    public static void Dress(UnitCreep creep, CreepKind kind)
    {
        var design = Design(kind);

        // A flyer's true shadow would fall far from the place that it is over.
        var model = design.Model.AddTo(creep.Owner, castsShadow: !design.Flies);
        if (design.Flies)
        {
            CreepMarkers.AddShadow(creep.Owner, design.Radius);
        }

        if (Creeps.IsBoss(kind))
        {
            creep.Owner.Add<BossBar.Subject>();
        }

        creep.iconSprite = Icon(kind);
        creep.targetPoint = creep.Owner.AddChild("Aim Point", design.Centre).Transform;
        creep.turretObject = model.PartsNamed(PartNames.Turret).FirstOrDefault();
        creep.shootPoints = model.PartsNamed(PartNames.Muzzle);
        CreepMarkers.AddStatus(creep.targetPoint.Owner, design.Radius, model.Gather<MeshRenderer>()[0]);
        creep.Owner.Add(new UnitAnimation
        {
            animator = creep.Owner.Add<Animator>(),
            clipIdle = CreepClips.Idle(design.WingBeats),
            clipMove = CreepClips.Move(design.Stride),
            clipSpawn = CreepClips.Spawn,
            clipHit = CreepClips.Hit,
            clipAttack = CreepClips.Attack,
            clipDestroyed = CreepClips.Destroyed,
            clipDestination = CreepClips.Arrival,
        });
    }

    /// <summary>Throws for the first figure of a creep that has no muzzle where it shoots, or no triangles or too many.</summary>
    public static void CheckAll(Func<CreepKind, ModelPart> drawn)
    {
        foreach (var kind in Enum.GetValues<CreepKind>())
        {
            Declared.Check("models/CreepModels.cs", $"the figure of CreepKind.{kind}", Design(kind));
            if (Design(kind).Legs is { } legs)
            {
                Declared.Check("models/CreepModels.cs", $"the legs of CreepKind.{kind}", legs);
            }

            Checked(kind, drawn(kind));
        }
    }

    /// <summary>The figure's model, once it has a muzzle where the creep shoots and no more triangles than it may.</summary>
    public static ModelPart Checked(CreepKind kind, ModelPart model)
    {
        var at = $"models/CreepModels.cs draws CreepKind.{kind}";
        var (triangles, most) = (model.Triangles, Creeps.IsBoss(kind) ? MostTrianglesOfABoss : MostTriangles);
        if (triangles == 0)
        {
            throw new InvalidOperationException($"{at} with no parts: draw its figure in models/creeps, and name it in CreepModels.Draft.");
        }

        if (Creeps.Design(kind).Shoots.Damage > 0 && !model.Pieces().Any(part => part.Name == PartNames.Muzzle))
        {
            throw new InvalidOperationException(
                $"{at} with no muzzle, though it shoots: put one where its shots leave, with ModelPart.Muzzles in its figure in models/creeps.");
        }

        if (triangles > most)
        {
            throw new InvalidOperationException(
                $"{at} with {triangles.Text()} triangles, more than the {most.Text()} that {(Creeps.IsBoss(kind) ? "a boss" : "a creep")} may have: "
                + "draw its figure in models/creeps with fewer legs, segments or sides to its round pieces.");
        }

        return model;
    }

    internal static CreepFigure Design(CreepKind kind) => Looks(kind).Figure;

    /// <summary>The model of a creep's figure, as it is drawn.</summary>
    public static ModelPart Drawn(CreepKind kind) => Design(kind).Model;

    /// <summary>The types of the rows that draw a creep, for the checks that read every field of every table.</summary>
    internal static IEnumerable<Type> RowTypes => [typeof(CreepFigure), typeof(LegDesign)];

    private static (CreepFigure Figure, Sprite Icon, Sprite Poster) Looks(CreepKind kind) => Designs.GetOrAdd(kind, _ =>
    {
        var figure = Draft(kind);
        return (figure, Portrait.Of(kind.ToString(), figure.Model, yaw: 132, pitch: 34), Portrait.Of($"{kind} poster", figure.Model, yaw: 146, pitch: 24, size: 448));
    });

    private static CreepFigure Draft(CreepKind kind) => kind switch
    {
        CreepKind.Crawler => Runners.Crawler(),
        CreepKind.Skitter => Runners.Skitter(),
        CreepKind.Mite => Runners.Mite(),
        CreepKind.Mantis => Runners.Mantis(),
        CreepKind.Strider => Runners.Strider(),
        CreepKind.Beetle => Shellbacks.Beetle(),
        CreepKind.Warden => Shellbacks.Warden(),
        CreepKind.Pillbug => Shellbacks.Pillbug(),
        CreepKind.Leech => Specialists.Leech(),
        CreepKind.Brood => Specialists.Brood(),
        CreepKind.Scorpion => Specialists.Scorpion(),
        CreepKind.Tender => Specialists.Tender(),
        CreepKind.Wasp => Flyers.Wasp(),
        CreepKind.Dreadmoth => Flyers.Dreadmoth(),
        CreepKind.Matriarch => Bosses.Matriarch(),
        CreepKind.Goliath => Bosses.Goliath(),
        CreepKind.Rimeback => Bosses.Rimeback(),
        CreepKind.Cinderlord => Bosses.Cinderlord(),
        CreepKind.Sovereign => Bosses.Sovereign(),
        _ => throw new ArgumentException($"{kind} has no figure: draw one in models/creeps, and name it in CreepModels.Draft.", nameof(kind)),
    };
}
