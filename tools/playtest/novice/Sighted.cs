namespace TowerDefense.Playtest;

/// <summary>
/// A player who goes by what the screen shows, as a thoughtful person would on a first try. It reads the briefing's cards and
/// remembers which tower each names as the answer to a creep; it sees the level's creeps on the level card and on the road,
/// the towers' descriptions, prices and range rings, the road and the pads as they are drawn, and the gold and the lives on
/// the bar. It reads nothing that no screen shows: no creep's health, no path ahead, no range that no ring draws. It builds
/// what the cards answer on the pads whose ring takes in most of the way, and saves up for each tower or upgrade that it has
/// settled on. It spends its crystals on perks as the tip says, and presses an ability, as the tip says, when it is in trouble.
/// </summary>
internal sealed class Sighted(Random random, Memory memory, SortedDictionary<CreepKind, int> leaks)
{
    /// <summary>Game time between two deeds.</summary>
    private const float Glance = 0.75f;

    /// <summary>A battle that lasts longer than this many seconds of game time is stuck.</summary>
    private const float Patience = 3 * 3600;

    /// <summary>Of the pads that take in most of the way, it picks among this many.</summary>
    private const int Shortlist = 3;

    /// <summary>Fighting towers for each power tower that feeds them.</summary>
    private const int FedByOne = 4;

    /// <summary>Game seconds for which a life lost, or a creep at the reactor's door, counts as trouble.</summary>
    private const float Alarm = 4;

    private readonly List<Unit> found = [];
    private List<(Vector3 Centre, bool OnField)> sites = [];
    private List<Vector3> way = [];
    private List<Vector3> sky = [];
    private List<Vector3> reactors = [];
    private Level level = null!;
    private float flyers;
    private (Func<bool> Make, int Price)? plan;
    private int wavesRead;
    private double troubleUntil;
    private int lifeSeen;

    /// <summary>The share of its gold that goes on new towers rather than upgrades: people differ in this.</summary>
    private readonly float builder = 0.4f + 0.3f * (float)random.NextDouble();

    private static int Gold => ResourceManager.GetResourceList()[0].value;

    /// <summary>What it did, when in game time: each tower built, upgrade, perk and ability.</summary>
    public List<(double Time, string Deed)> Deeds { get; } = [];

    /// <summary>Plays the battle that is open to its end, and answers the life left, or none when it was lost.</summary>
    public int? Play(HeadlessHost host, Level played)
    {
        level = played;
        Survey(played.Map);
        ReadBriefing();
        host.FrameSeconds = 1f / 30;
        GameControl.FastForward(true);
        var startedAt = Time.Now;
        lifeSeen = GameControl.GetPlayerLife();
        Korvath.onCreepDestinationE += NoteLeak;
        while (!GameControl.IsGameOver())
        {
            if (Time.Now - startedAt > Patience)
            {
                throw new TimeoutException($"The battle on '{played.Map.Title}' never ends.");
            }

            ReadHerald();
            var creeps = Look();
            BuyPerk();
            UseAbility(creeps);
            if (!Act() && (!GameControl.IsGameStarted() || SpawnManager.instance.spawnMode == SpawnManager._SpawnMode.Round))
            {
                SpawnManager.Spawn();
            }

            host.Run(Glance / Time.Scale);
        }

        Korvath.onCreepDestinationE -= NoteLeak;
        return GameControl.HasPlayerWon() ? GameControl.GetPlayerLife() : null;
    }

    private void NoteLeak(UnitCreep creep) => leaks[(CreepKind)creep.prefabID] = leaks.GetValueOrDefault((CreepKind)creep.prefabID) + creep.lifeCost;

    /// <summary>The way as it is drawn: road, gates and reactors, and the open fields that creeps cross; and the sky between each air gate and its reactor.</summary>
    private void Survey(Map map)
    {
        var grid = map.Grid;
        way = [.. grid.Centres(Tile.Road, Tile.Gate, Tile.Reactor, Tile.Field)];
        reactors = [.. grid.Centres(Tile.Reactor)];
        sky = [.. map.AirLanes.SelectMany(lane => Line(grid.Centre(lane.Stops[0].Cell), grid.Centre(lane.Stops[^1].Cell)))];
        List<CreepKind> swarm = [.. level.Swarm];
        // Flyers that nothing meets on their line all get through, so where any come the line counts at least half.
        var flying = swarm.Count(kind => Creeps.Template(kind).flying);
        flyers = sky.Count == 0 || flying == 0 ? 0 : MathF.Max(0.5f, (float)flying / swarm.Count);
        sites = [.. grid.Centres(Tile.Pad).Select(centre => (centre, false)).Concat(grid.Centres(Tile.Field).Select(centre => (centre, true)))];
    }

    /// <summary>Points half a tile apart along the straight line that flyers take.</summary>
    private static IEnumerable<Vector3> Line(Vector3 from, Vector3 to)
    {
        var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / (TileGrid.TileSize / 2)));
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    /// <summary>The cards before the first wave, as the briefing builds them.</summary>
    private void ReadBriefing()
    {
        memory.Begin();
        memory.Read(Lessons.WithShop(level, ShopLesson.Before(level)), level);
        wavesRead = 0;
    }

    /// <summary>The cards that stand before a later wave, once that wave is on its way.</summary>
    private void ReadHerald()
    {
        var wave = SpawnManager.GetCurrentWaveID() + 1;
        foreach (var (before, cards) in Lessons.BeforeWaves(level).Where(told => told.Wave > wavesRead && told.Wave <= wave))
        {
            memory.Read(cards, level);
            wavesRead = before;
        }
    }

    /// <summary>The creeps in sight, and whether the player is in trouble: a life just lost, or a creep at the reactor's door.</summary>
    private List<UnitCreep> Look()
    {
        Korvath.GetUnitInRange(Vector3.Zero, 30, 0, 1 << Korvath.GetLayerCreep() | 1 << Korvath.GetLayerCreepF(), found);
        List<UnitCreep> creeps = [.. found.Cast<UnitCreep>()];
        foreach (var creep in creeps)
        {
            memory.See((CreepKind)creep.prefabID);
        }

        var near = creeps.Exists(creep => reactors.Exists(reactor => Vector3.Distance(creep.Transform.Position, reactor) < 2 * TileGrid.TileSize));
        if (GameControl.GetPlayerLife() < lifeSeen || near)
        {
            troubleUntil = Time.Now + Alarm;
        }

        lifeSeen = GameControl.GetPlayerLife();
        return creeps;
    }

    /// <summary>Saves up for the deed that it has settled on, and does it once it can pay; answers whether it did.</summary>
    private bool Act()
    {
        plan ??= Decide();
        if (plan is not var (make, price))
        {
            return false;
        }

        // It saves while the waves come, and calls the next when it has nothing to do.
        if (price > Gold)
        {
            return false;
        }

        make();
        plan = null;
        return true;
    }

    private (Func<bool> Make, int Price)? Decide()
    {
        var standing = Standing();
        var menu = BuildManager.GetTowerList();
        var build = NextBuild(menu, standing);
        var upgrade = NextUpgrade(standing);
        // The first towers come before any upgrade, and with no pad left all goes on upgrades.
        var fighting = standing.Count(Fights);
        var wantsBuild = build is not null && (upgrade is null || fighting < 2 || random.NextDouble() < builder);
        return wantsBuild ? build : upgrade;
    }

    private static bool Fights(UnitTower tower) => tower.type is _TowerType.Turret or _TowerType.AOE;

    private List<UnitTower> Standing()
    {
        Korvath.GetUnitInRange(Vector3.Zero, 30, 0, 1 << Korvath.GetLayerTower(), found);
        return [.. found.Cast<UnitTower>()];
    }

    /// <summary>The family that the cards answer and that it has least of for the creeps that they answer, on the best pad for it.</summary>
    private (Func<bool> Make, int Price)? NextBuild(List<UnitTower> menu, List<UnitTower> standing)
    {
        var fighters = menu.Where(Fights).ToList();
        if (fighters.Count == 0)
        {
            return null;
        }

        var fighting = standing.Count(Fights);
        var power = menu.Find(tower => tower.type == _TowerType.Support);
        if (power is not null && fighting >= FedByOne && standing.Count(tower => tower.type == _TowerType.Support) < fighting / FedByOne)
        {
            return Place(power, standing);
        }

        var wanted = memory.Wanted(level, fighters);
        var next = wanted.MinBy(want => (standing.Count(tower => Towers.KindOf(tower) == want.Key) + 1) / want.Value + random.NextDouble() * 0.01);
        return Place(fighters.Find(tower => Towers.KindOf(tower) == next.Key)!, standing);
    }

    /// <summary>The free pads whose ring takes in most of the way, and a power tower beside most of its towers.</summary>
    private (Func<bool> Make, int Price)? Place(UnitTower template, List<UnitTower> standing)
    {
        var sample = BuildManager.GetSampleTower(template);
        var range = sample?.GetRange() ?? template.GetBaseStats().range;
        var air = template.targetMode != _TargetMode.Ground;
        var free = sites.Where(site => !standing.Exists(tower => Vector3.DistanceSquared(tower.Transform.Position, site.Centre) < 0.1f)).ToList();
        var scored = template.type == _TowerType.Support
            ? free.Select(site => (site.Centre, Score: (float)standing.Count(tower => Fights(tower) && Vector3.Distance(tower.Transform.Position, site.Centre) <= range + 0.5f)))
            : free.Select(site => (site.Centre, Score: Seen(site.Centre, range, air) * (site.OnField ? 0.5f : 1)));
        var best = scored.Where(site => site.Score > 0).OrderByDescending(site => site.Score).Take(Shortlist).ToList();
        if (best.Count == 0)
        {
            return null;
        }

        var (centre, _) = random.Pick(best);
        return (() => Build(template, centre, range, air), Price(template));
    }

    /// <summary>
    /// How much of the way, and of the flyers' line if it shoots at the sky, a ring of this size round a pad takes in: each as a
    /// share of the whole, the sky counting as much as the level card's creeps that fly.
    /// </summary>
    private float Seen(Vector3 centre, float range, bool air)
    {
        var ground = (float)way.Count(cell => Vector3.Distance(cell, centre) <= range) / Math.Max(1, way.Count);
        var above = (float)sky.Count(cell => Vector3.Distance(cell, centre) <= range) / Math.Max(1, sky.Count);
        return (1 - flyers) * ground + (air ? flyers * above : 0);
    }

    private static int Price(UnitTower template) => BuildManager.GetSampleTower(template)?.GetCost()[0] ?? template.GetBaseStats().cost[0];

    private bool Build(UnitTower template, Vector3 centre, float range, bool air)
    {
        var place = BuildManager.CheckBuildPoint(Camera.Main!.ToScreen(centre).XY, template.prefabID);
        if (place.status != _TileStatus.Available || BuildManager._BuildTower(template, place) != "")
        {
            return false;
        }

        memory.Built(Towers.KindOf(template));
        Note($"built {Towers.KindOf(template)} at {level.Map.Grid.TileAt(centre)}");
        // A cone is turned, as its drawn outline shows, towards the most of the way.
        if (template.directionalTargeting && Physics.Overlap(place.position, 0.1f, 1 << Korvath.GetLayerTower()) is [var hit, ..])
        {
            var tower = hit.Require<UnitTower>();
            var heading = Enumerable.Range(0, 8).Select(step => step * 45).MaxBy(angle => way.Count(cell => InCone(centre, cell, range, angle, template.dirScanFOV)));
            tower.ChangeScanAngle(heading);
        }

        return true;
    }

    private static bool InCone(Vector3 centre, Vector3 cell, float range, int heading, float width)
    {
        var to = cell - centre;
        var facing = Rotations.Yaw(heading) * Vector3.Forward;
        return to.Length() <= range && to.Length() > 0 && Vector3.Dot(Vector3.Normalize(to), facing) >= MathF.Cos(float.DegreesToRadians(width / 2));
    }

    /// <summary>The least upgraded of its fighting towers, the one that sees most of the way first, on a branch picked by its name.</summary>
    private (Func<bool> Make, int Price)? NextUpgrade(List<UnitTower> standing)
    {
        var ready = standing.Where(tower => tower.type != _TowerType.Resource && !tower.IsInConstruction() && tower.ReadyToBeUpgrade() > 0).ToList();
        if (ready.Count == 0)
        {
            return null;
        }

        var tower = ready.MinBy(tower => (tower.level, -Seen(tower.Transform.Position, tower.GetRange(), tower.targetMode != _TargetMode.Ground) - random.NextDouble()))!;
        var branch = random.Next(tower.ReadyToBeUpgrade());
        return (() => tower.Upgrade(branch) == "" && Note($"upgraded {Towers.KindOf(tower)} at {level.Map.Grid.TileAt(tower.Transform.Position)} on branch {branch.Text()}"),
            tower.GetCost(branch)[0]);
    }

    /// <summary>Crystals go on perks that it can pay for, those for towers first; gold stays for towers.</summary>
    private void BuyPerk()
    {
        if (!PerkManager.IsOn())
        {
            return;
        }

        var affordable = PerkManager.GetPerkList().FindAll(perk =>
            (perk.repeatable || !perk.purchased) && perk.GetCost() is var cost && (cost.Count == 0 || cost[0] == 0)
            && ResourceManager.HasSufficientResource(cost) == -1 && perk.IsAvailable() == "");
        var forTowers = affordable.FindAll(perk => perk.type is _PerkType.Tower or _PerkType.TowerSpecific or _PerkType.NewTower);
        if ((forTowers.Count > 0 ? forTowers : affordable) is { Count: > 0 } choice)
        {
            var perk = random.Pick(choice);
            if (PerkManager.PurchasePerk(perk) == "")
            {
                Note($"bought the perk {perk.name}");
            }
        }
    }

    /// <summary>In trouble, it presses an ability that is ready at the creep nearest a reactor.</summary>
    private void UseAbility(List<UnitCreep> creeps)
    {
        if (!AbilityManager.IsOn() || Time.Now > troubleUntil || creeps.Count == 0)
        {
            return;
        }

        var ability = AbilityManager.GetAbilityList().Find(ability => ability.IsAvailable() == "" && ability.targetType != Ability._TargetType.Friendly);
        if (ability is null)
        {
            return;
        }

        var nearest = creeps.MinBy(creep => reactors.Min(reactor => Vector3.Distance(creep.Transform.Position, reactor)))!;
        AbilityManager.GetInstance().ActivateAbility(ability, ability.requireTargetSelection ? nearest.Transform.Position : default, ability.singleUnitTargeting ? nearest : null);
        Note($"used {ability.name}");
    }

    private bool Note(string deed)
    {
        Deeds.Add((Time.Now, deed));
        return true;
    }
}
