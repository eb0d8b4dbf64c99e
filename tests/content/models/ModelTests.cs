/*
 * Checks tower, creep and icon models by measuring their meshes and painted pixels instead of
 * comparing them with stored pictures. Shape tests start a headless host, take templates and read
 * sizes from world-space vertices that Corners collects through Pieces. Motion, tint and removal
 * tests play a real battle and read drawn matrices or material colours between steps. The icon
 * test starts no host, but has to run the load checks before it paints.
 */
namespace TowerDefense.Tests;

public sealed class ModelTests
{
    [Fact]
    public void Every_tower_keeps_to_its_tile_and_its_triangles_and_outgrows_the_tier_below()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());

        Assert.All(Towers.All, tower =>
        {
            // The template is measured as it stands, with its centre at the world's origin, so a
            // corner's X and Z are also its distances from the middle of the tile.
            var corners = Corners(Towers.Template(tower.Kind, tower.Tier));

            // Barrels may overhang the edge by a hand's breadth.
            Assert.InRange(corners.Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Z))), 0.4f, TileGrid.TileSize / 2 + 0.15f);
            Assert.InRange(corners.Count / 3, 1, 1500);
            // Tier 1 has nothing below it and is measured from 0, so its top must lie between 0.1
            // and 2.2. A higher tier must rise at least 0.1 above the tallest corner of the tier
            // before it, within the same ceiling of 2.2.
            var below = tower.Tier > 1 ? Corners(Towers.Template(tower.Kind, tower.Tier - 1)).Max(corner => corner.Y) : 0;
            Assert.InRange(corners.Max(corner => corner.Y), below + 0.1f, 2.2f);
        });
    }

    [Fact]
    public void Walkers_stand_on_the_ground_flyers_clear_it_and_both_are_hit_where_they_are_seen()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());

        Assert.All(Enum.GetValues<CreepKind>(), kind =>
        {
            var creep = Creeps.Template(kind);
            var corners = Corners(creep);
            var (lowest, highest) = (corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));

            // A walker may sink 0.05 into the ground or float 0.02 above it. A flyer's lowest
            // corner must hang between 1 and 1.6.
            Assert.InRange(lowest, creep.flying ? 1 : -0.05f, creep.flying ? 1.6f : 0.02f);
            // The point that shots aim at must lie within the height of the visible mesh, or hits
            // would land above or below the body.
            Assert.InRange(creep.GetTargetT().Position.Y, lowest, highest);
            Assert.InRange(corners.Count / 3, 1, Creeps.IsBoss(kind) ? 2500 : 700);
        });
    }

    [Fact]
    public void Whatever_shoots_has_muzzles_that_turn_with_its_turret()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        Unit[] shooters =
        [
            .. TowerDB.Load().Where(tower => tower.type == _TowerType.Turret),
            .. Enum.GetValues<CreepKind>().Select(Creeps.Template).Where(creep => creep.type == _CreepType.Offense),
        ];

        Assert.All(shooters, unit => Assert.NotEmpty(unit.shootPoints));
        Assert.All(shooters.Where(unit => unit.turretObject != null), unit =>
        {
            var turret = unit.turretObject!;
            // Assert.Subset takes the larger set first: each shoot point must be a direct child of
            // a mesh part gathered from the turret's object. A muzzle hung elsewhere on the unit
            // would stay behind when the turret turns.
            Assert.Subset(turret.Owner.Gather<MeshRenderer>().SelectMany(part => part.Transform.Children).ToHashSet(), unit.shootPoints.ToHashSet());
            // Measured in the turret's own space, so the muzzle must lie ahead along its Z axis
            // whichever way the turret faces.
            Assert.All(unit.shootPoints, muzzle => Assert.True(turret.ToLocal(muzzle.Position).Z > 0.25f));
        });
    }

    [Fact]
    public void A_walking_creep_lifts_three_feet_at_a_time_and_swings_them_forward()
    {
        using var battle = TestBattle.Start();
        var creep = battle.CallWave();
        battle.Run(seconds: 1);
        var legs = creep.Owner.Gather<MeshRenderer>().FindAll(part => part.Owner.Name.Contains("Leg"));
        // The lowest vertex of the first leg, in mesh space, stands for the foot of each leg. This
        // relies on the legs having the same mesh shape.
        var toe = legs[0].Mesh!.Vertices.MinBy(vertex => vertex.Position.Y).Position;
        Vector3[] Feet()
        {
            // The drawn matrices are read after a picture has begun. Subtracting the body's drawn
            // position leaves the foot's movement relative to the creep, without the distance that
            // the creep walks.
            Stage.BeginPicture();
            return [.. legs.Select(leg => Vector3.Transform(toe, leg.Transform.DrawnMatrix) - creep.Transform.DrawnPosition)];
        }

        var swung = new float[legs.Count];
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Feet();
            battle.Host.Step();
            var after = Feet();
            // A foot counts as lifted when it is above 0.02 both before and after the step. One
            // that leaves the ground or lands during the step is left out, so a change of feet
            // does not count as more than three in the air.
            var up = Enumerable.Range(0, legs.Count).Where(leg => MathF.Min(before[leg].Y, after[leg].Y) > 0.02f).ToList();

            Assert.InRange(up.Count, 0, 3);
            // Movement along the creep's forward direction adds to the sum and backward movement
            // takes from it, so a leg that merely trembles in the air stays near zero.
            up.ForEach(leg => swung[leg] += Vector3.Dot(after[leg] - before[leg], creep.Transform.Forward));
        }

        Assert.Equal(6, swung.Count(distance => distance > 0.1f));
    }

    [Fact]
    public void A_slow_tints_the_whole_of_one_creep_and_none_of_the_next()
    {
        using var battle = TestBattle.Start();
        var slowed = battle.CallWave();
        // The second creep must be out before the slow is applied, or there would be no neighbour
        // to prove untinted.
        battle.RunUntil(() => battle.Creeps.Count > 1);

        slowed.ApplySlow(new Slow(0.5f, 2));
        battle.Host.Step();

        Assert.All(Pieces(slowed), piece => Assert.NotEqual(Color.White, piece.Material.Color));
        Assert.All(Pieces(battle.Creeps[1]), piece => Assert.Equal(Color.White, piece.Material.Color));
    }

    [Fact]
    public void Nothing_of_a_dead_creep_or_of_a_sold_or_wrecked_tower_is_left_standing_when_it_is_removed()
    {
        using var battle = TestBattle.Start();
        var creep = battle.CallWave();
        creep.ApplyStun(5);
        battle.Run(seconds: 1);

        FadesAway(creep, () => creep.ApplyDamage(10_000));
        // The three towers share one tile, so each wreck has to give it up before the next tower
        // can be built there.
        foreach (var kind in new[] { TowerKind.Slow, TowerKind.Missile, TowerKind.Extractor })
        {
            var wrecked = battle.Build(kind, tile: (9, 1));
            FadesAway(wrecked, () => wrecked.ApplyDamage(10_000));
        }

        var sold = battle.Build(TowerKind.Gun, tile: (9, 3));
        FadesAway(sold, sold.UnBuild);

        void FadesAway(Unit unit, Action end)
        {
            // The pieces are gathered before the unit ends, while they still hang on it. NaN sorts
            // below 0, so the range check at the end also fails if no piece was ever seen on the
            // stage.
            var (pieces, lastSeen) = (unit.Owner.Gather<MeshRenderer>(), float.NaN);
            end();
            battle.RunUntil(
                () =>
                {
                    Stage.BeginPicture();
                    var shown = pieces.Intersect(Stage.Renderers.OfType<MeshRenderer>()).Select(piece => piece.Transform.DrawnMatrix).ToList();
                    // The length of the matrix's Y row is the piece's drawn height scale. A piece
                    // sunk below -0.3 counts as 0. With nothing shown the old value stays, so what
                    // remains is the tallest scale in the last picture before removal.
                    lastSeen = shown.Count == 0 ? lastSeen : shown.Max(drawn => drawn.Translation.Y < -0.3f ? 0 : drawn.Y.Length());
                    return shown.Count == 0;
                },
                seconds: 0.7f);
            Assert.InRange(lastSeen, 0, 0.1f);
        }
    }

    [Fact]
    public void Every_icon_is_its_own_picture_and_fills_its_frame_without_touching_it()
    {
        // No world is needed to paint them, but the models must have passed the checks that the game makes as it loads.
        LoadChecks.Run();
        Sprite[] icons =
        [
            .. Towers.All.Select(tower => TowerModels.Icon(tower.Kind, tower.Tier)),
            .. Enum.GetValues<CreepKind>().Select(CreepModels.Icon),
            .. Enum.GetValues<WeaponKind>().Select(WeaponModels.Icon),
        ];
        var painted = icons.Select(icon => (icon.Name, Pixels: icon.Paint())).ToList();

        Assert.All(icons.Zip(painted), pair =>
        {
            var (icon, pixels) = (pair.First, pair.Second.Pixels);
            // Each pixel takes four bytes with alpha last. In an icon 100 wide, pixel 205 has its
            // alpha at byte 823 and stands at column 5, row 2.
            var covered = Enumerable.Range(0, icon.Width * icon.Height).Where(pixel => pixels[pixel * 4 + 3] > 0)
                .Select(pixel => new Vector2(pixel % icon.Width, pixel / icon.Width)).ToList();
            var (low, high) = (covered.Aggregate(Vector2.Min), covered.Aggregate(Vector2.Max));

            // For an icon 100 wide, the nearest painted pixel must lie between 1 and 6, and the
            // farthest between 94 and 98. The smaller and larger of both axes are taken, so a slim
            // model need reach the frame along one axis alone. Height is judged by the width,
            // which takes icons to be square.
            Assert.InRange(MathF.Min(low.X, low.Y), 1, icon.Width * 0.06f);
            Assert.InRange(MathF.Max(high.X, high.Y), icon.Width * 0.94f, icon.Width - 2);
        });
        ContentChecks.Clear(ContentChecks.Twin(painted));
    }

    private static List<MeshRenderer> Pieces(Unit unit) => unit.Transform.Child("Model")!.Owner.Gather<MeshRenderer>();

    /// <summary>
    /// Vertices are kept with their duplicates, three to a triangle, which is why the tests above
    /// can divide the count by 3.
    /// </summary>
    private static List<Vector3> Corners(Unit template) =>
        [.. Pieces(template).SelectMany(piece => piece.Mesh!.Vertices.Select(vertex => piece.Transform.ToWorld(vertex.Position)))];
}
