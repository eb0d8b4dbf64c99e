namespace TowerDefense.Playtest;

/// <summary>
/// A player who goes by what the screen shows, as a thoughtful person would on a first try. It reads the briefing's cards and
/// remembers which tower each names as the answer to a creep; it sees the level's creeps on the level card and on the road,
/// the towers' descriptions, prices and range rings, the road and the pads as they are drawn, and the gold and the lives on
/// the bar. It reads nothing that no screen shows: no creep's health, no path ahead, no range that no ring draws. It builds
/// what the cards answer on the pads whose ring takes in most of the way, and saves up for each tower or upgrade that it has
/// settled on. It spends its crystals on perks as the tip says, and presses an ability, as the tip says, when it is in trouble.
/// After a loss it reads the loss panel, as a person does before trying again.
/// </summary>
internal sealed class Sighted(Random random, Memory memory, SortedDictionary<CreepKind, int> leaks)
{
    /// <summary>Game time between two deeds.</summary>
    private const float Glance = 0.75f;

    /// <summary>A battle that lasts longer than this many seconds of game time is stuck.</summary>
    private const float Patience = 3600;

    /// <summary>Game seconds that the loss panel takes to come up after the blast.</summary>
    private const float PanelComesUp = 5;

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

    // The pads and tiles where the game would not take a tower, as its build marker showed: a person tries elsewhere.
    private readonly HashSet<Vector3> refused = [];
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

    /// <summary>
    /// Plays the battle that is open to its end, or until <paramref name="enough"/> says so, and answers how it ended. A battle
    /// that lasts longer than anyone would play is left open.
    /// </summary>
    public Ending Play(HeadlessHost host, Level played, Func<bool>? enough = null)
    {
        level = played;
        Survey(played.Map);
        ReadBriefing();
        host.FrameSeconds = 1f / 30;
        GameControl.FastForward(true);
        var startedAt = Time.Now;
        lifeSeen = GameControl.GetPlayerLife();
        Korvath.onCreepDestinationE += NoteLeak;
        while (!GameControl.IsGameOver() && enough?.Invoke() != true)
        {
            if (Time.Now - startedAt > Patience)
            {
                Korvath.onCreepDestinationE -= NoteLeak;
                return new Ending(false, GameControl.GetPlayerLife(), SpawnManager.GetCurrentWaveID() + 1, Open: true, Left());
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
        var ending = new Ending(GameControl.HasPlayerWon(), GameControl.GetPlayerLife(), SpawnManager.GetCurrentWaveID() + 1, Open: false, "");
        if (GameControl.IsGameOver() && !ending.Won && played.Number > 0)
        {
            host.Run(PanelComesUp);
            ReadLossPanel();
        }

        return ending;
    }

    /// <summary>What is left on the field of a battle that does not end: each creep, where it stands, and whether it waits for a way.</summary>
    private string Left()
    {
        var creeps = Scenes.FindAll<UnitCreep>().Where(creep => !creep.destroyed).ToList();
        var towers = Standing();
        return $"{creeps.Count.Text()} creeps on the field, {SpawnManager.GetActiveUnitCount().Text()} counted, wave {(SpawnManager.GetCurrentWaveID() + 1).Text()} of {SpawnManager.GetTotalWaveCount().Text()}"
            + (SpawnManager.instance.spawning ? ", still spawning" : "") + ": "
            + string.Join(", ", creeps.Take(6).Select(creep => $"{(CreepKind)creep.prefabID} at {level.Map.Grid.TileAt(creep.Transform.Position)}"
                + (creep.IsWalledIn ? " walled in" : "") + (towers.Exists(tower => Vector3.Distance(tower.Transform.Position, creep.Transform.Position) <= tower.GetRange()) ? " in range" : " out of range")));
    }

    /// <summary>What the loss panel shows: the creeps that it names, the worst first, and the towers whose icons stand beside them.</summary>
    private void ReadLossPanel()
    {
        if (Scenes.Find<MyCanvasControl>()?.LoseCanvas is not { Active: true } panel)
        {
            return;
        }

        var texts = string.Join(" ", Scenes.FindAll<Label>().Where(label => Within(label.Owner, panel)).Select(label => label.Text));
        var icons = Scenes.FindAll<Image>().Where(image => Within(image.Owner, panel)).Select(image => image.Sprite).ToList();
        var named = Enum.GetValues<CreepKind>()
            .Select(kind => (Kind: kind, At: Mention(texts, kind)))
            .Where(found => found.At >= 0).OrderBy(found => found.At).Select(found => found.Kind).ToList();
        List<TowerKind> answers = [.. icons.SelectMany(icon => level.Towers.Where(tower => ReferenceEquals(TowerModels.Icon(tower), icon))).Distinct()];
        memory.GotThrough(level, named, answers);
    }

    private static bool Within(SceneObject owner, SceneObject panel)
    {
        for (var transform = owner.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform == panel.Transform)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where a creep's name first stands in the text as a word, alone or in the plural; -1 where it does not.</summary>
    private static int Mention(string text, CreepKind kind) =>
        new[] { Sightings.PluralOf(kind), Sightings.NameOf(kind) }
            .Select(name => System.Text.RegularExpressions.Regex.Match(text, $@"\b{System.Text.RegularExpressions.Regex.Escape(name)}\b"))
            .Where(match => match.Success).Select(match => match.Index).DefaultIfEmpty(-1).Min();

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
        memory.Begin(level);
        memory.Read(Lessons.ForTry(level, ShopLesson.Before(level)), level);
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

        plan = null;
        return make();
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
        var free = sites.Where(site => !refused.Contains(site.Centre) && !standing.Exists(tower => Vector3.DistanceSquared(tower.Transform.Position, site.Centre) < 0.1f)).ToList();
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
            refused.Add(centre);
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

/// <summary>How a battle ended: won or lost with so much life left at the wave reached, or left open after all the patience a person has, with what was left on the field.</summary>
internal readonly record struct Ending(bool Won, int Life, int Waves, bool Open, string Left);
