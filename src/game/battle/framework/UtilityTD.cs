/*
 * Strips, switches or recolours the components of a whole hierarchy; Below picks the targets
 * afresh for each recursive call, and nothing is kept between calls.
 */
namespace TowerDefense.Game;

/// <summary>Operations on all that hangs below a transform. They leave the root's own components alone.</summary>
public sealed class UtilityTD : Component
{
    public static Vector3 GetWorldScale(Transform transform) => transform.WorldScale;

    /// <summary>
    /// A collider on the root survives this, so CreateSampleTower removes that one itself.
    /// </summary>
    public static void DestroyColliderRecursively(Transform root) => Below<Collider>(root).ForEach(collider => collider.Remove());

    public static void DisableColliderRecursively(Transform root) => Switch<Collider>(root, on: false);

    public static void DisableAllChildRendererRecursively(Transform root) => Switch<Renderer>(root, on: false);

    public static void EnbleAllChildRendererRecursively(Transform root) => Switch<Renderer>(root, on: true);

    /// <summary><paramref name="materialName"/> names a <see cref="Shading"/>; any other name changes nothing.</summary>
    public static void SetMatRecursively(Transform root, string materialName)
    {
        // The match is case-sensitive, so a name in the wrong case leaves the materials as they
        // were.
        if (Enum.TryParse<Shading>(materialName, out var shading))
        {
            Below<Renderer>(root).ForEach(renderer => renderer.Material.Shading = shading);
        }
    }

    public static void SetMatColorRecursively(Transform root, string colorName, Color color) =>
        Below<Renderer>(root).ForEach(renderer => renderer.Material.SetColor(colorName, color));

    private static void Switch<T>(Transform root, bool on)
        where T : Component => Below<T>(root).ForEach(component => component.Enabled = on);

    /// <summary>
    /// Compares owners: a root with two colliders and a child with one give a list of one. FindAll
    /// fills a new list, so removing components does not disturb the walk.
    /// </summary>
    private static List<T> Below<T>(Transform root)
        where T : Component => root.Owner.Gather<T>().FindAll(component => component.Owner != root.Owner);
}
