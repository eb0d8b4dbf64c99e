namespace TowerDefense.Content;

/// <summary>Makes the tower templates from their table.</summary>
public static partial class Towers
{
    /// <summary>The tiers of a family, which the shop strengthens each and the saves keep the base stats of.</summary>
    public const int FamilyTiers = 4;

    /// <summary>In so many levels a tower that the shop does not strengthen gains its whole first damage again.</summary>
    private const float LevelsPerStrength = 20;

    /// <summary>Every template in database order. Only the seven families have more than one tier.</summary>
    public static IEnumerable<(TowerKind Kind, int Tier)> All =>
        Rows.InKindOrder.SelectMany(design => Enumerable.Range(1, design.TemplateCount).Select(tier => (design.Kind, tier)));

    /// <summary>Whether it is one of the seven that the shop strengthens.</summary>
    public static bool IsFamily(TowerKind kind) => kind <= TowerKind.Lighting;

    /// <summary>The template's place in the database, which is also its <see cref="Unit.prefabID"/>, found by its kind and tier.</summary>
    public static int Id(TowerKind kind, int tier = 1) => Ids.TryGetValue((kind, tier), out var id) ? id
        : throw new ArgumentOutOfRangeException(nameof(tier), $"TowerKind.{kind} has no tier {tier.Text()} in roster/towers/Towers.Table.cs.");

    public static TowerKind KindOf(UnitTower tower) => Templates[tower.prefabID].Kind;

    public static UnitTower Template(TowerKind kind, int tier = 1)
    {
        var design = Rows[kind];
        var name = design.IsFamily ? $"{kind.Title()} Tower {tier.Text()}" : kind.Title();
        return Engine.Template.Shared(name, root => Assemble(root, design, tier)).Require<UnitTower>();
    }

    /// <summary>The shop strengthens the families only, so the other towers grow with the campaign instead, or would soon be toys.</summary>
    public static void ArmForLevel(int number)
    {
        var strength = 1 + number / LevelsPerStrength;
        foreach (var design in Rows.InKindOrder.Where(design => design.GrowsWithCampaign))
        {
            foreach (var (stat, tier) in Template(design.Kind).stats.Zip(design.Tiers))
            {
                (stat.damageMin, stat.damageMax) = (MathF.Round(tier.Damage.Min * strength), MathF.Round(tier.Damage.Max * strength));
                stat.dot.value = MathF.Round(tier.Burn.Damage * strength);
            }
        }
    }

    /// <summary>Whether it shoots at flyers, as a tower that answers them must.</summary>
    public static bool ReachesTheSky(TowerKind kind) => Rows[kind] is { Type: _TowerType.Turret, Targets: not _TargetMode.Ground };

    public static TowerDesign Design(TowerKind kind) => Rows[kind];

    /// <summary>The gold that the first tier costs.</summary>
    public static int FirstCost(TowerKind kind) => Rows[kind].Tiers[0].Cost;

    /// <summary>
    /// The rows, once each asks of the game only what it can do: every value within what its field declares, a family with its
    /// four tiers, and branches that never lead back to the tower that they grow from. The first that does not stops the table
    /// from being read, before any template is made: a tower that turns into itself would otherwise be made without end.
    /// </summary>
    public static IReadOnlyList<TowerDesign> Checked(IReadOnlyList<TowerDesign> designs)
    {
        const string table = "roster/towers/Towers.Table.cs";
        foreach (var design in designs)
        {
            var kind = $"TowerKind.{design.Kind}";
            if (design.Tiers.Length == 0)
            {
                throw new InvalidOperationException($"{table} gives {kind} no tiers: give it at least one, with its cost.");
            }

            if (IsFamily(design.Kind) && design.Tiers.Length != FamilyTiers)
            {
                throw new InvalidOperationException(
                    $"{table} gives {kind} {design.Tiers.Length.Text()} tiers, but a family has {FamilyTiers.Text()}, which the shop and the saves count on: "
                    + $"give it {(design.Tiers.Length < FamilyTiers ? "the tiers that it lacks" : "no more than those")}, each with its cost.");
            }

            if (design.Health <= 0)
            {
                throw new InvalidOperationException(
                    $"{table} gives {kind} a health of {design.Health.Text()}, and it would fall at the first blow: give it a Health above 0, or leave it out for the usual 300.");
            }

            Declared.Check(table, kind, design);
            foreach (var (tier, step) in design.Tiers.Select((step, index) => (index + 1, step)))
            {
                if (step.Cost <= 0)
                {
                    throw new InvalidOperationException(
                        $"{table} prices {kind} at {step.Cost.Text()} gold at tier {tier.Text()}, and building it would pay the player: give that tier a cost of 1 or more.");
                }

                if (step.Range <= 0 && design.Type is _TowerType.Turret or _TowerType.AOE or _TowerType.Support or _TowerType.Mine)
                {
                    throw new InvalidOperationException(
                        $"{table} gives {kind} a range of {step.Range.Text()} at tier {tier.Text()}, and a tower of type {design.Type} reaches nothing within it: give that tier a range above 0.");
                }

                Declared.Check(table, $"{kind} at tier {tier.Text()}", step, tier > 1 ? ($"tier {(tier - 1).Text()}", design.Tiers[tier - 2]) : null);
            }
        }

        var byKind = designs.GroupBy(design => design.Kind).ToDictionary(same => same.Key, same => same.First());
        if (Chains.Circle(byKind.Keys, kind => byKind[kind].Branches.Where(byKind.ContainsKey)) is { } circle)
        {
            throw new InvalidOperationException(
                $"{table} has {Chains.Named(circle, kind => kind.ToString())} turn each into the next, and so without end: "
                + "let one of them have no Branches, or branches that lead to none of them.");
        }

        return designs;
    }

    /// <summary>The rows as they are written, before any check.</summary>
    public static IReadOnlyList<TowerDesign> Authored => Designs;

    private static RowsByKind<TowerKind, TowerDesign> Rows => field ??= new("roster/towers/Towers.Table.cs", Checked(Designs), design => design.Kind);

    private static IReadOnlyList<(TowerKind Kind, int Tier)> Templates => field ??= [.. All];

    private static Dictionary<(TowerKind Kind, int Tier), int> Ids => field ??= Templates.Index().ToDictionary(template => template.Item, template => template.Index);

    private static void Assemble(SceneObject root, TowerDesign design, int tier)
    {
        var levels = design.IsFamily ? [design.Tiers[tier - 1]] : design.Tiers;
        var next = design.IsFamily && tier < design.TemplateCount ? [Template(design.Kind, tier + 1)] : design.Branches.Select(branch => Template(branch));
        var tower = root.Add(new UnitTower
        {
            prefabID = Id(design.Kind, tier),
            unitName = root.Name,
            desp = design.Description,
            useCustomDesp = true,
            type = design.Type,
            level = tier,
            stats = [.. levels.Select(level => Stat(design, level, tier))],
            damageType = (int)design.Damage,
            targetMode = design.Targets,
            targetPriority = design.Priority,
            directionalTargeting = design.Cone > 0,
            dirScanFOV = design.Cone,
            dirScanAngle = design.Cone > 0 ? TowerStyle.ConeYaw : 0,
            defaultHP = design.Health * tier,
            HPRegenRate = 4 * tier,
            hitThreshold = 0.4f,
            disableInBuildManager = design.Locked || tier > 1,
            disableFPS = design.Type != _TowerType.Turret,
            nextLevelTowerList = [.. next],
        });
        tower.nextLevelTowerList.ForEach(next => next.prevLevelTower = tower);
        root.Add(Body(design.Type));
        Dress(tower, design.Kind, tier);
    }

    private static UnitStat Stat(TowerDesign design, Tier level, int tier)
    {
        var stat = level.ToStat();
        stat.hit = design.Accuracy;
        stat.minRange = design.BlindSpot;
        stat.buildDuration = design.Type is _TowerType.Mine or _TowerType.Block ? 0.4f : 0.6f + 0.2f * tier;
        stat.unBuildDuration = 0.6f;
        return stat;
    }

    // Lines of sight run along the ground. Mines and walls stand just clear of it, so that towers see over them.
    private static BoxCollider Body(_TowerType type)
    {
        var (bottom, top) = type switch
        {
            _TowerType.Mine => (0.02f, 0.35f),
            _TowerType.Block => (0.02f, 0.8f),
            _ => (-0.05f, 1.25f),
        };
        return new BoxCollider { Centre = new Vector3(0, (bottom + top) / 2, 0), Size = new Vector3(1, top - bottom, 1) };
    }

    private static void Dress(UnitTower tower, TowerKind kind, int tier)
    {
        TowerModels.Dress(tower, kind, tier);
        (tower.buildingEffect, tower.builtEffect, tower.destroyedEffObj) = (Effects.Building, Effects.Built, Effects.TowerDeath);
        tower.destroyBuildingEffect = tower.destroyBuiltEffect = tower.autoDestroyEff = false;
        foreach (var (index, stat) in tower.stats.Index())
        {
            var step = tier + index;
            if (tower.type == _TowerType.Turret)
            {
                stat.shootObject = Shots.For(kind, step);
            }
            else if (tower.type != _TowerType.Block)
            {
                (stat.effectObject, stat.autoDestroyEffect) = (Effects.Pulse(kind, step, MathF.Max(stat.range, stat.aoeRadius)), false);
            }
        }
    }
}
