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

    private static RowsByKind<CreepKind, CreepDesign> Rows => field ??= new("roster/creeps/Creeps.Table.cs", Designs, design => design.Kind);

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
