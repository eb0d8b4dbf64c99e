namespace TowerDefense.Content;

/// <summary>
/// Tells where creeps have destroyed a tower, which would otherwise leave its pad empty without a word: a message line names
/// it, and a red mark beats on its pad for a few seconds.
/// </summary>
public sealed class Wrecks : Component
{
    /// <summary>Seconds of real time that a mark stands.</summary>
    public const float Seconds = 4;

    private const float Beats = 2.5f;

    [NotCopied]
    private readonly List<(MeshRenderer[] Paint, float Since)> marks = [];

    public static void AddTo(SceneObject canvas) => canvas.Add<Wrecks>();

    /// <summary>"Your Extractor was destroyed".</summary>
    public static string Told(TowerKind kind) => $"Your {Lessons.TitleOf(kind)} was destroyed";

    protected override void OnEnabled() => Korvath.onTowerDestroyedE += OnDestroyed;

    protected override void OnDisabled() => Korvath.onTowerDestroyedE -= OnDestroyed;

    protected override void OnFrame()
    {
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            var (paint, since) = marks[i];
            since += Time.RealDelta;
            if (since >= Seconds)
            {
                paint[0].Owner.Transform.Parent!.Owner.Destroy();
                marks.RemoveAt(i);
                continue;
            }

            // It beats, and fades over its last second.
            var strength = MathF.Min(1, Seconds - since) * Scalar.Blend(0.6f, 1, 0.5f + 0.5f * MathF.Cos(since * Beats * MathF.Tau));
            foreach (var part in paint)
            {
                part.Material.Color = Palette.Bad.Faded(strength);
            }

            marks[i] = (paint, since);
        }
    }

    private void OnDestroyed(UnitTower tower)
    {
        // A mine that goes off has done its work.
        if (tower.type == _TowerType.Mine || GameControl.IsGameOver())
        {
            return;
        }

        UIMessage.DisplayMessage(Told(Towers.KindOf(tower)));
        var mark = new SceneObject("Wreck");
        mark.Transform.Position = tower.Transform.Position with { Y = tower.Transform.Position.Y + 0.1f };
        marks.Add(([Paint(mark, MarkerShapes.Tile), Paint(mark, MarkerShapes.Brackets)], 0));
    }

    private static MeshRenderer Paint(SceneObject mark, Mesh shape) =>
        mark.AddChild(shape.Name).Add(new MeshRenderer { Mesh = shape, CastsShadow = false, Material = { Shading = Shading.Transparent, Color = Palette.Bad } });
}
