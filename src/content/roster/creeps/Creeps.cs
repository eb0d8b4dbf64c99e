namespace TowerDefense.Content;

/// <summary>Makes the creep templates from their table.</summary>
public static partial class Creeps
{
    // The share of a shield that comes back each second, once the hits have stopped.
    private const float ShieldRecharge = 0.15f;

    private const float EliteSize = 1.35f;

    /// <summary>The colour that soaks into an elite's flanks: its kind's own colours kept on top, and the flanks darkened as if tempered.</summary>
    public static readonly Color EliteTint = Color.Hex(0x2B1A45);

    public static bool IsBoss(CreepKind kind) => kind >= CreepKind.Matriarch;

    public static UnitCreep Template(CreepKind kind) =>
        Engine.Template.Shared(kind.ToString(), root => Assemble(root, Rows[kind])).Require<UnitCreep>();

    /// <summary>
    /// The same creep, larger, dark on its flanks and crowned, so that one of several times the usual health is not taken for a
    /// common one. Only its looks change: it is hit, aimed at and found where a common one would be.
    /// </summary>
    public static UnitCreep EliteTemplate(CreepKind kind) => Engine.Template.Shared($"Elite {kind}", root =>
    {
        Assemble(root, Rows[kind]);
        var middle = root.Require<UnitCreep>().targetPoint!;
        var (centre, radius) = CreepModels.Bounds(kind);
        root.Transform.Child(PartNames.Model)!.LocalScale *= EliteSize;
        middle.Owner.Require<StunCheck>().RestTint = EliteTint;

        // A walker's body rises as it grows; a flyer's stays at the height that it flies.
        var rise = CreepModels.Design(kind).Flies ? 0 : centre.Y * (EliteSize - 1);
        CreepMarkers.AddCrown(middle.Owner, radius * EliteSize, rise);
    }).Require<UnitCreep>();

    public static bool Flies(CreepKind kind) => Rows[kind].Flies;

    public static CreepDesign Design(CreepKind kind) => Rows[kind];

    /// <summary>
    /// The rows, once each asks of the game only what it can do. The first that does not stops the table from being read,
    /// before any template is made: a creep that bursts into its own kind would otherwise be made without end.
    /// </summary>
    public static IReadOnlyList<CreepDesign> Checked(IReadOnlyList<CreepDesign> designs)
    {
        const string table = "roster/creeps/Creeps.Table.cs";
        foreach (var design in designs)
        {
            var kind = $"CreepKind.{design.Kind}";
            if (design.Health <= 0)
            {
                throw new InvalidOperationException(
                    $"{table} gives {kind} a health of {design.Health.Text()}, and each one would die as it came: give it a health above 0.");
            }

            if (design.Speed <= 0)
            {
                throw new InvalidOperationException(
                    $"{table} gives {kind} a speed of {design.Speed.Text()}, and it would never reach the reactor: give it a speed above 0, in units a second.");
            }

            if (design.Children.Count < 0 || (design.Children.Count > 0 && design.Children.Share <= 0))
            {
                throw new InvalidOperationException(
                    $"{table} has {kind} burst into {design.Children.Count.Text()} of {design.Children.Kind} with a share of {design.Children.Share.Text()} of its health: "
                    + "give Children a count of 1 or more and a share above 0, or leave Children out.");
            }

            if (design.Shoots.Damage > 0 && design.Shoots.Cooldown < Tier.ShortestCooldown)
            {
                throw new InvalidOperationException(
                    $"{table} has {kind} shoot every {design.Shoots.Cooldown.Text()} seconds, but nothing shoots more often than every {MayBeAttribute.Number(Tier.ShortestCooldown)}: "
                    + "give its Shoots a Cooldown of at least that.");
            }

            Declared.Check(table, kind, design);
        }

        var splits = designs.Where(design => design.Children.Count > 0).GroupBy(design => design.Kind).ToDictionary(same => same.Key, same => same.First().Children.Kind);
        if (Chains.Circle(splits.Keys, kind => splits.TryGetValue(kind, out var next) ? [next] : []) is { } circle)
        {
            throw new InvalidOperationException(
                $"{table} has {Chains.Named(circle, kind => kind.ToString())} burst each into the next, and so without end: "
                + "let one of them burst into a kind that bursts into nothing, or leave its Children out.");
        }

        return designs;
    }

    /// <summary>The rows as they are written, before any check.</summary>
    public static IReadOnlyList<CreepDesign> Authored => Designs;

    private static RowsByKind<CreepKind, CreepDesign> Rows => field ??= new("roster/creeps/Creeps.Table.cs", Checked(Designs), design => design.Kind);

    private static void Assemble(SceneObject root, CreepDesign design)
    {
        var creep = root.Add(new UnitCreep
        {
            prefabID = (int)design.Kind,
            unitName = root.Name,
            desp = design.Description,
            useCustomDesp = true,
            type = design.Shoots.Damage > 0 ? _CreepType.Offense : design.Heals.Share > 0 ? _CreepType.Support : _CreepType.Default,
            stats = [Stat(design)],
            defaultHP = design.Health,
            HPStaggerDuration = 1,
            defaultShield = design.Shield,
            shieldStaggerDuration = 2,
            armorType = (int)design.Armor,
            damageType = (int)DamageKind.Blast,
            dodgeChance = design.Dodge,
            immuneToSlow = design.Unslowable,
            immuneToStun = design.Unstunnable,
            moveSpeed = design.Speed,
            rotateSpd = IsBoss(design.Kind) ? 3 : 8,
            rotateTowardsDestinationX = false,
            flying = design.Flies,
            stopToAttack = design.Shoots.Stops,
            targetPriority = Unit._TargetPriority.Nearest,
            lifeCost = design.LifeCost,
            valueRscMin = Roster.Gold(design.Gold),
            valueRscMax = Roster.Gold(design.Gold),
            spawnUponDestroyed = design.Children.Count > 0 ? Template(design.Children.Kind) : null,
            spawnUponDestroyedCount = design.Children.Count,
            spawnUnitHPMultiplier = design.Children.Share,
        });
        if (design.Regrowth > 0 || design.Shield > 0 || design.Heals.Share > 0)
        {
            root.Add(new Recovery { Shares = (design.Regrowth, ShieldRecharge, design.Heals.Share) });
        }

        Dress(creep, design.Kind);
    }

    private static UnitStat Stat(CreepDesign design) => new()
    {
        damageMin = design.Shoots.Damage,
        damageMax = design.Shoots.Damage,
        cooldown = design.Shoots.Damage > 0 ? design.Shoots.Cooldown : 2,
        range = MathF.Max(design.Shoots.Range, design.Heals.Range),
        hit = 1,
    };

    private static void Dress(UnitCreep creep, CreepKind kind)
    {
        var (centre, radius) = CreepModels.Bounds(kind);
        creep.Owner.Add(new SphereCollider { Centre = centre, Radius = radius });

        CreepModels.Dress(creep, kind);
        (creep.destroyedEffObj, creep.destinationEffObj) = (Effects.Death(kind), Effects.Arrival);
        creep.autoDestroyEff = creep.autoDestroydestinationEff = false;
        if (creep.type == _CreepType.Offense)
        {
            creep.GetBaseStats().shootObject = Shots.For(kind);
        }
    }
}
