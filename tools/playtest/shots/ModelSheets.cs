namespace TowerDefense.Playtest;

/// <summary>Every tower and every creep, in rows on a plain floor.</summary>
internal static class ModelSheets
{
    private const float Pitch = 38;

    // The common creeps stand at most so many abreast.
    private const int CreepsInARow = 7;

    public static IEnumerable<Shot> All =>
    [
        new("sheet-towers", host => Show(host, LayOutTowers, distance: 12 * TowerColumns.Count), Width: 1920, Height: 1200),
        new("sheet-creeps", host => Show(host, LayOutCreeps, distance: 20 + 18 * CreepRows.Count), Width: 1920, Height: 1200),
    ];

    /// <summary>A column for each family, a tier to a row, and as many columns again as the special towers need.</summary>
    private static List<List<(TowerKind Kind, int Tier)>> TowerColumns
    {
        get
        {
            var families = Towers.All.Where(tower => Towers.IsFamily(tower.Kind)).ToList();
            var specials = Towers.All.Where(tower => !Towers.IsFamily(tower.Kind)).ToList();
            var columns = Ceiling(specials.Count, families.Max(tower => tower.Tier));
            return [.. families.GroupBy(tower => tower.Kind).Select(family => family.ToList()), .. specials.Chunk(Ceiling(specials.Count, columns)).Select(column => column.ToList())];
        }
    }

    /// <summary>The common creeps in even rows, and the bosses in a row behind them.</summary>
    private static List<CreepKind[]> CreepRows
    {
        get
        {
            var commons = Enum.GetValues<CreepKind>().Where(kind => !Creeps.IsBoss(kind)).ToList();
            return [.. commons.Chunk(Ceiling(commons.Count, Ceiling(commons.Count, CreepsInARow))), Enum.GetValues<CreepKind>().Where(Creeps.IsBoss).ToArray()];
        }
    }

    private static void Show(HeadlessHost host, Func<List<(string Caption, Vector3 Spot)>> layOut, float distance)
    {
        host.Open(() =>
        {
            new SceneObject("Air").Add(new Atmosphere { ShadowReach = 15 });
            new SceneObject("Floor").Add(new MeshRenderer
            {
                Mesh = MeshBuilder.Mesh("Floor", mesh => mesh.Box(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), Color.Hex(0x6C8478))),
                CastsShadow = false,
            });

            var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 7, NearPlane = 40 });
            var view = Rotations.Euler(Pitch, 0, 0);
            camera.Transform.Place(new Vector3(0, 0.6f, 0) - view * Vector3.Forward * distance, view);

            var canvas = Canvas.Create("Captions", new CanvasScaler { Mode = ScaleMode.ConstantPixelSize });
            foreach (var (caption, spot) in layOut())
            {
                var label = canvas.AddChild(caption).Add(new Label { Text = caption, Typeface = Typefaces.Bold, FontSize = 20 });
                var size = new Vector2(200, 30);
                label.Owner.Rect.Pin(Vector2.Zero, camera.ToScreen(spot).XY - size / 2, size);
            }
        });
        host.Run(0.3f);
    }

    private static List<(string, Vector3)> LayOutTowers()
    {
        var columns = TowerColumns;
        var rows = columns.Max(column => column.Count);
        return
        [
            .. columns.SelectMany((column, x) => column.Select((tower, z) =>
            {
                var spot = new Vector3((x - (columns.Count - 1) / 2f) * 2.15f, 0, (z - (rows - 1) / 2f) * 4.8f);
                return (Exhibit(Towers.Template(tower.Kind, tower.Tier), spot, yaw: tower.Kind >= TowerKind.Flamer ? -40 : 0), spot - new Vector3(0, 0, 1.15f));
            })),
        ];
    }

    // The bosses, being larger, stand further apart and further back. Each row more spreads the sheet by half a row at either end.
    private static List<(string, Vector3)> LayOutCreeps()
    {
        var rows = CreepRows;
        var shift = (rows.Count - 3) * 1.8f;
        return
        [
            .. rows.SelectMany((row, z) => row.Select((kind, x) =>
            {
                var boss = z == rows.Count - 1;
                var spot = boss
                    ? new Vector3((x - (row.Length - 1) / 2f) * 2.8f, 0, 3.9f + shift)
                    : new Vector3((x - (row.Length - 1) / 2f) * 1.8f, 0, z * 3.6f - 4.2f - shift);
                return (Exhibit(Creeps.Template(kind), spot, yaw: 145), spot - new Vector3(0, 0, boss ? 1.5f : 0.9f));
            })),
        ];
    }

    private static int Ceiling(int count, int parts) => (count + parts - 1) / parts;

    // Only the model is copied: a whole unit would look for a battle.
    private static string Exhibit(Unit unit, Vector3 spot, float yaw)
    {
        var model = unit.Transform.Child("Model")!.Owner;
        Template.Instantiate(model, spot + model.Transform.LocalPosition / 2, Rotations.Yaw(yaw));
        return unit.unitName;
    }
}
