namespace TowerDefense.Engine;

public static class Entities
{
    /// <summary>The entity, or a true <c>null</c> once it is destroyed.</summary>
    public static T? OrNone<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
