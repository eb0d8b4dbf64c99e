namespace TowerDefense.Playtest;

/// <summary>Every tower and every creep, in rows on a plain floor.</summary>
internal static class ModelSheets
{
    private const float Pitch = 38;

    public static IEnumerable<Shot> All =>
    [
        new("sheet-towers", host => Show(host, LayOutTowers, distance: 108), Width: 1920, Height: 1200),
        new("sheet-creeps", host => Show(host, LayOutCreeps, distance: 74), Width: 1920, Height: 1200),
    ];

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

    // A column for each family, and two for the special towers.
    private static List<(string, Vector3)> LayOutTowers() =>
    [
        .. Towers.All.Select((tower, place) =>
        {
            var (column, row) = place < 28 ? (place / 4, place % 4) : (7 + (place - 28) / 3, (place - 28) % 3);
            var spot = new Vector3((column - 4) * 2.15f, 0, (row - 1.5f) * 4.8f);
            return (Exhibit(Towers.Template(tower.Kind, tower.Tier), spot, yaw: tower.Kind >= TowerKind.Flamer ? -40 : 0), spot - new Vector3(0, 0, 1.15f));
        }),
    ];

    private static List<(string, Vector3)> LayOutCreeps() =>
    [
        .. Enum.GetValues<CreepKind>().Select(kind =>
        {
            var (place, boss) = ((int)kind, Creeps.IsBoss(kind));
            var spot = boss ? new Vector3((kind - CreepKind.Rimeback) * 2.8f, 0, 3.9f) : new Vector3((place % 7 - 3) * 1.8f, 0, place / 7 * 3.6f - 4.2f);
            return (Exhibit(Creeps.Template(kind), spot, yaw: 145), spot - new Vector3(0, 0, boss ? 1.5f : 0.9f));
        }),
    ];

    // Only the model is copied: a whole unit would look for a battle.
    private static string Exhibit(Unit unit, Vector3 spot, float yaw)
    {
        var model = unit.Transform.Child("Model")!.Owner;
        Template.Instantiate(model, spot + model.Transform.LocalPosition / 2, Rotations.Yaw(yaw));
        return unit.unitName;
    }
}
